/*
 * Checks how a Slider turns pointer positions and assigned numbers into a value, and how that
 * value places its fill and handle. The constructor builds a 400-pixel track centred on the
 * screen, sets the range to end at 10, and records each onValueChanged call in a list. Tests
 * compare that list as a whole, so an extra or missing notification fails as surely as a wrong
 * value.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class SliderTests : IDisposable
{
    readonly Runtime rt = new();
    readonly TestInput input;
    readonly Slider slider;
    readonly RectTransform fill, handle;
    readonly List<float> changes = new();

    public SliderTests()
    {
        input = new TestInput(rt);
        var canvas = UiBuilder.Canvas();
        var track = UiBuilder.Image(canvas.transform, "volume", Vector2.Zero, new Vector2(400, 40));
        slider = track.gameObject.AddComponent<Slider>();
        fill = UiBuilder.Rect(track.transform, "fill", Vector2.Zero, Vector2.Zero);
        fill.gameObject.AddComponent<Image>();
        var area = UiBuilder.Rect(track.transform, "handle area", Vector2.Zero, Vector2.Zero);
        area.Stretch();
        handle = UiBuilder.Rect(area, "handle", Vector2.Zero, new Vector2(40, 40));
        handle.gameObject.AddComponent<Image>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.maxValue = 10f;
        // Attached after maxValue is set, so the list covers only what a test does itself.
        slider.onValueChanged.AddListener(changes.Add);
    }

    public void Dispose() => rt.Dispose();

    [Fact]
    public void Pressing_on_the_track_sets_the_value_there_and_places_fill_and_handle()
    {
        // The track spans x = 760 to 1160, so 1060 is 300 / 400 = 0.75 along it, or 7.5 out of 10.
        input.Click(960 + 100, 540); // three quarters along the 400-pixel track
        rt.Advance(0.05f);

        Assert.Equal(7.5f, slider.value, 3);
        Assert.Equal(0.75f, fill.anchorMax.X, 3);
        Assert.Equal(960 + 100, handle.GetScreenRect().center.X, 1);
        Assert.Equal([7.5f], changes);
    }

    [Fact]
    public void Dragging_moves_the_value_and_whole_numbers_round_it()
    {
        slider.wholeNumbers = true;
        // Four steps of 60 pixels reach 0.15, 0.3, 0.45 and 0.6 of the track. The press at its
        // left end gives 0, the value already held, so it reports nothing.
        input.Drag(new Vector2(960 - 200, 540), new Vector2(960 + 40, 540), steps: 4);
        rt.Advance(0.2f);

        Assert.Equal(6f, slider.value);
        Assert.Equal([2f, 3f, 4f, 6f], changes); // 1.5, 3, 4.5 and 6 rounded to even
        Assert.All(changes, v => Assert.Equal(MathF.Round(v), v));
    }

    [Fact]
    public void Values_from_code_are_clamped_and_only_changes_are_reported()
    {
        // 42 is cut to 10 and reported; the second 10 changes nothing, 2 is set silently, and the
        // normalized 0.5 becomes 5 and is reported.
        slider.value = 42f;
        slider.value = 10f;
        slider.SetValueWithoutNotify(2f);
        slider.normalizedValue = 0.5f;

        Assert.Equal([10f, 5f], changes);
        Assert.Equal(0.5f, fill.anchorMax.X, 3);
    }
}
