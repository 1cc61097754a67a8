/*
 * Checks which of the two HUD layouts is on screen, touch controls or key hints, by looking up
 * named scene objects and asking whether they are active. The mode is stored through
 * HudModeSetting before the mission starts, because it is read when the controls first come on. In
 * auto mode the last kind of input decides, so one test sends a press and then a key.
 */
using System.Numerics;
using Strikepoint.Engine;

public class HudModeTests
{
    static bool Shown(string name) => GamePlayWorld.Object(name).activeInHierarchy;

    [Theory]
    [InlineData(HudMode.Auto, false)]
    [InlineData(HudMode.Keyboard, false)]
    [InlineData(HudMode.Touch, true)]
    public void The_setting_decides_between_touch_controls_and_key_hints(HudMode mode, bool touch)
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1, testMode: true);
        // read when the mission's controls first come on
        HudModeSetting.Set(mode);
        w.Start();
        w.Advance(0.2f);

        Assert.Equal(touch, Shown("Fire Button"));
        Assert.Equal(touch, Shown("Move Stick"));
        Assert.Equal(!touch, Shown("Key Guide"));
        // the controls work either way
        Assert.True(w.Player.GetComponent<PlayerShooter>()!.inputEnabled);
        Assert.Contains("G grenade (5)", GamePlayWorld.Object<Text>("Keys").text);
    }

    [Fact]
    public void In_auto_a_press_on_the_controls_brings_them_up_and_a_key_brings_the_hints_back()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1, testMode: true);
        HudModeSetting.Set(HudMode.Auto);
        w.Start();
        w.Advance(0.2f);
        Cursor.lockState = CursorLockMode.None;
        var modes = GamePlayWorld.Object<HudModeSwitch>("Touch Controls");
        // Switched off so that it cannot take the cursor back while the press is simulated.
        w.Player.GetComponent<PlayCursorLock>()!.enabled = false;

        // a touch where the stick sits, with the cursor free
        new TestInput(w.rt).MouseDown(150, 150).Wait(2).MouseUp();
        w.Advance(0.1f);
        Assert.True(modes.showsTouch);
        Assert.True(Shown("Fire Button"));
        Assert.False(Shown("Key Guide"));

        new TestInput(w.rt).PressKey(KeyCode.W);
        w.Advance(0.1f);
        Assert.False(modes.showsTouch);
        Assert.False(Shown("Fire Button"));
        Assert.True(Shown("Key Guide"));
    }

    [Fact]
    public void A_stored_mode_out_of_range_reads_as_auto_and_the_button_cycles_the_three()
    {
        using var rt = new Runtime();
        // A stored number that matches none of the three modes.
        Prefs.SetInt(HudModeSetting.Key, 42);
        Assert.Equal(HudMode.Auto, HudModeSetting.Get());
        var seen = new List<HudMode>();
        var m = HudMode.Auto;
        // The assignment inside Add feeds each result into the next call, so three steps from Auto
        // must end on Auto again.
        for (int i = 0; i < 3; i++) seen.Add(m = HudModeSetting.Next(m));
        Assert.Equal([HudMode.Keyboard, HudMode.Touch, HudMode.Auto], seen);
    }
}
