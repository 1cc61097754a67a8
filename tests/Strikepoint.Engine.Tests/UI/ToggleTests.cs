/*
 * Checks a Toggle alone and in a ToggleGroup. Make builds a 100-pixel toggle with a check mark and
 * an optional group, and the tests click at screen positions worked out from the canvas centre at
 * (960, 540). Time must advance after a click before the result is read.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class ToggleTests : IDisposable
{
    readonly Runtime rt = new();
    readonly TestInput input;
    public ToggleTests() => input = new TestInput(rt);
    public void Dispose() => rt.Dispose();

    Toggle Make(Transform parent, string name, Vector2 at, ToggleGroup? group = null)
    {
        var t = UiBuilder.Image(parent, name, at, new Vector2(100, 100)).gameObject.AddComponent<Toggle>();
        t.graphic = UiBuilder.Image(t.transform, "check", Vector2.Zero, new Vector2(50, 50));
        t.group = group;
        return t;
    }

    [Fact]
    public void A_click_flips_the_toggle_reports_it_and_fades_the_check_mark()
    {
        var canvas = UiBuilder.Canvas();
        var toggle = Make(canvas.transform, "music", Vector2.Zero);
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);

        // A new toggle starts on, so one click turns it off; the 0.3 seconds also give the check
        // mark time to fade out.
        input.Click(960, 540);
        rt.Advance(0.3f);

        Assert.False(toggle.isOn);
        Assert.Equal([false], seen);
        Assert.Equal(0f, toggle.graphic!.tint.a, 3);
    }

    [Fact]
    public void Toggles_in_a_group_are_exclusive_and_one_stays_on()
    {
        var canvas = UiBuilder.Canvas();
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var easy = Make(canvas.transform, "easy", new Vector2(-200, 0), group);
        var hard = Make(canvas.transform, "hard", new Vector2(200, 0), group);
        // Either toggle may be the one left on, so the test finds out which and works from there.
        Assert.False(easy.isOn && hard.isOn);
        var on = easy.isOn ? easy : hard;

        // The group refuses to switch off its only active toggle, so this assignment must leave it
        // on.
        on.isOn = false;
        Assert.True(on.isOn);

        // The toggles sit 200 pixels either side of 960, at 760 and 1160; the click goes to the
        // one that is off.
        input.Click(on == easy ? 1160 : 760, 540);
        rt.Advance(0.1f);
        Assert.False(on.isOn);
        Assert.True((on == easy ? hard : easy).isOn);
    }
}
