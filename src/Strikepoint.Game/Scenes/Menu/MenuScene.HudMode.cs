public static partial class MenuScene
{
    /// <summary>The settings row that picks the mission HUD's controls: AUTO, KEYBOARD or TOUCH, in turn.</summary>
    static Button BuildHudModeRow(Transform card, float fromTop, float width)
    {
        var slot = Row(card, "ON-SCREEN CONTROLS", UiIcons.Gear, fromTop, width);
        // Declared before it is built because the press handler captures the variable; it is
        // filled long before a press can happen.
        Button? button = null;
        button = UiKit.Button("HudModeButton", slot, HudModeSetting.Caption(HudModeSetting.Get()), ButtonLook.Ghost, null, 28, () =>
        {
            SoundManager.instance.PlayButtonSound(false);
            // The stored mode is read afresh at each press, and the value saved is also the one
            // captioned, so the two stay in step.
            var next = HudModeSetting.Next(HudModeSetting.Get());
            HudModeSetting.Set(next);
            if (button?.GetComponentInChildren<Text>() is { } caption) caption.text = HudModeSetting.Caption(next);
        });
        UiKit.Place(button, UiKit.RightMid, Vector2.Zero, new Vector2(260f, 64f));
        return button;
    }
}
