public static partial class MenuScene
{
    /// <summary>The controls dialog over the settings: every action's keys, rebinding, reset.</summary>
    static GameObject BuildControls(MenuRig rig)
    {
        // The cross and the DONE button close by name through rig.subPanels, so the returned panel
        // has to be added to that list and keep the name "ControlsPanel"; otherwise both only
        // click.
        var panel = Modal(rig, "ControlsPanel", new Vector2(1500f, 940f), "CONTROLS", out var card, () => CloseSubPanel(rig, "ControlsPanel"));
        var screen = panel.AddComponent<ControlsScreen>();
        var list = UiKit.Node("List", card);
        UiKit.Place(list, UiKit.TopLeft, new Vector2(70f, -150f), new Vector2(1380f, 620f));
        // The list node is left empty here and handed to ControlsScreen, as is the blank message
        // label.
        screen.list = list.transform;
        var message = UiKit.Label("Message", card, "", UiTextStyle.Caption.Sized(24).In(UiTheme.Accent));
        UiKit.Place(message, UiKit.Bottom, new Vector2(0f, 150f), new Vector2(1360f, 40f));
        screen.message = message;
        var note = UiKit.Label("Pad", card, "GAMEPAD: LEFT STICK MOVES · RIGHT STICK LOOKS · RT FIRES · LT AIMS · A JUMPS · B CROUCHES · X RELOADS · Y USES · START PAUSES",
            UiTextStyle.Caption.Sized(20).In(UiTheme.TextMuted));
        UiKit.Place(note, UiKit.Bottom, new Vector2(0f, 120f), new Vector2(1400f, 30f));
        var reset = UiKit.Button("ResetKeys", card, "RESET TO DEFAULTS", ButtonLook.Ghost, UiIcons.Back, 26, screen.ResetToDefaults);
        UiKit.Place(reset, UiKit.BottomLeft, new Vector2(70f, 34f), new Vector2(400f, 76f));
        var done = UiKit.Button("Done", card, "DONE", ButtonLook.Primary, UiIcons.Check, 30, () => CloseSubPanel(rig, "ControlsPanel"));
        UiKit.Place(done, UiKit.BottomRight, new Vector2(-70f, 34f), new Vector2(300f, 80f));
        return panel;
    }

    /// <summary>A dialog opened from the settings closes back onto them, with the click cue.</summary>
    static void CloseSubPanel(MenuRig rig, string name)
    {
        SoundManager.instance.PlayButtonSound(false);
        // Destroyed entries are skipped before their name is read. Only the dialog is switched
        // off; the settings under it are not touched, so they show again.
        foreach (var p in rig.subPanels)
            if (p.IsAlive() && p.name == name) p.SetActive(false);
    }

    /// <summary>
    /// Takes the panel itself rather than a name and plays the pop-up cue. Activating the display
    /// dialog also runs its refresh listener.
    /// </summary>
    static void OpenSubPanel(GameObject panel)
    {
        SoundManager.instance.PlayPopUpSound(false);
        panel.SetActive(true);
    }
}
