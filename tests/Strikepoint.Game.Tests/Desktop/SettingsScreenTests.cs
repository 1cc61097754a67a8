/*
 * Plays through the settings menu with simulated clicks and key presses, then checks both what the
 * dialogs show and what is stored. A test opens the main menu with StartMenu, goes through the
 * settings button to the controls or display dialog, and acts there. Key presses go through a
 * helper that also lets 0.1 s pass, so the menu has reacted before the next assertion. Key
 * captions are compared with KeyBindings and display choices with DisplaySettings, so a caption
 * that drifts from the stored value fails.
 */
using Strikepoint.Engine;

/// <summary>The settings' controls and display dialogs as a player meets them.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    readonly MenuSceneRig game = new();

    public void Dispose() => game.Dispose();

    void Key(KeyCode key)
    {
        game.input.PressKey(key);
        game.rt.Advance(0.1f);
    }

    /// <summary>
    /// First throws when no binding has this id, so a mistyped id fails the test at once.
    /// </summary>
    static KeyCode[] Keys(string id) => KeyBindings.All().First(b => b.id == id).keys;

    string Message => game.Get<Text>("Message", game.Find("ControlsPanel")).text;

    [Fact]
    public void A_key_is_rebound_from_the_controls_dialog_and_a_clash_is_said()
    {
        game.StartMenu();
        game.Click("SettingsMenuButton").Click("ControlsButton");
        Assert.True(game.Shown("ControlsPanel"));
        Assert.Equal("R", game.Get<Text>("Caption", game.Find("Keys Reload")).text);
        Assert.Equal("RIGHT MOUSE", game.Get<Text>("Caption", game.Find("Keys Aim")).text);
        Assert.Equal("L-CTRL / LEFT MOUSE", game.Get<Text>("Caption", game.Find("Keys Fire1")).text);
        Assert.Equal("MOVE FORWARD", KeyBindings.All()[0].label);

        game.Click("Keys Reload");
        Assert.Equal("PRESS A KEY", game.Get<Text>("Caption", game.Find("Keys Reload")).text);
        Key(KeyCode.T);
        Assert.Equal([KeyCode.T], Keys("Reload"));
        Assert.Equal("T", game.Get<Text>("Caption", game.Find("Keys Reload")).text);

        // C is already on Crouch, so giving it to Jump must move Crouch to Space rather than leave
        // it with no key.
        game.Click("Keys Jump");
        Key(KeyCode.C);
        Assert.Equal([KeyCode.C], Keys("Jump"));
        Assert.Equal([KeyCode.Space], Keys("Crouch"));
        Assert.Equal("C WAS ON CROUCH  ·  CROUCH NOW USES SPACE", Message);

        game.Click("Keys Use");
        Key(KeyCode.Escape);
        Assert.Equal([KeyCode.E], Keys("Use"));
        Assert.True(game.Shown("ControlsPanel"), "Escape while waiting keeps the key and the dialog");

        game.Click("ResetKeys");
        Assert.Equal([KeyCode.R], Keys("Reload"));
        // Each Escape may close just one layer: first the dialog, then the settings, and the exit
        // question must not open on the way.
        Key(KeyCode.Escape);
        Assert.False(game.Shown("ControlsPanel"));
        Assert.True(game.Shown("SettingPanel"), "the dialog closes back onto the settings");
        Key(KeyCode.Escape);
        Assert.False(game.Shown("SettingPanel"));
        Assert.False(game.Shown("ExitPanel"));
    }

    [Fact]
    public void Enter_on_a_focused_row_waits_for_the_key_without_taking_Enter_itself()
    {
        game.StartMenu();
        game.Click("SettingsMenuButton").Click("ControlsButton");
        // The row is focused, not clicked, so Return is what starts the wait. The caption must
        // still ask for a key afterwards, which shows that the same press was not stored as the
        // binding.
        EventSystem.current.SetSelectedGameObject(game.Find("Keys Fire1"));
        Key(KeyCode.Return);
        Assert.Equal("PRESS A KEY", game.Get<Text>("Caption", game.Find("Keys Fire1")).text);
        Key(KeyCode.F);
        Assert.Equal([KeyCode.F], Keys("Fire1"));
        Assert.True(EventSystem.current.navigationEnabled);
    }

    [Fact]
    public void The_display_dialog_keeps_its_choices_in_the_profile_for_the_host()
    {
        game.StartMenu();
        game.Click("SettingsMenuButton").Click("DisplayButton");
        // Read before the clicks, so the later check asks for growth and not for an exact number
        // of changes.
        int version = DisplaySettings.Version;

        game.Click("FullscreenSwitch").Click("VsyncSwitch").Click("LargerWindow").Click("CaptionsSwitch");

        Assert.True(DisplaySettings.fullscreen);
        Assert.False(DisplaySettings.vsync);
        Assert.Equal((2560, 1440), DisplaySettings.windowSize);
        Assert.True(DisplaySettings.captions);
        Assert.True(DisplaySettings.Version > version);
        Assert.Equal("2560 × 1440", game.Get<Text>("SizeText", game.Find("DisplayPanel")).text);

        // The search is limited to the display panel, so a button called Done elsewhere cannot be
        // clicked instead.
        game.Click("Done", game.Find("DisplayPanel"));
        Assert.False(game.Shown("DisplayPanel"));
        Assert.True(game.Shown("SettingPanel"));
    }
}
