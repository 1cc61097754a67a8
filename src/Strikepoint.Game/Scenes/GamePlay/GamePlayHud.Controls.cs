using static GamePlayUi;

public static partial class GamePlayHud
{
    /// <summary>
    /// The play controls: the touch-input package's on-screen stick and buttons (their root also
    /// switches the character's controls) and a key guide for the keyboard and mouse; the HUD
    /// mode decides which of the two is on show.
    /// </summary>
    static GameObject[] BuildControls(Transform canvas, PlayerRig rig)
    {
        var touch = TouchControls.Build(canvas);
        Restyle(touch);
        touch.root.SetActive(false);
        touch.root.AddComponent<PlayerControlsSwitch>().rig = rig;

        var guide = Image("Key Guide", canvas, Bottom, new Vector2(0, 22), new Vector2(1500, 50), HudStyle.Plate, HudStyle.Pill);
        var keys = Label("Keys", guide.transform, Center, Vector2.Zero, new Vector2(1480, 46),
            HudModeSwitch.KeyHints(GameManager.Instance.GetGrenades(), GameManager.Instance.GetMediKit()), 22, HudStyle.TextSoft, bold: true);
        guide.gameObject.SetActive(false);
        var modes = touch.root.AddComponent<HudModeSwitch>();
        modes.touch = touch;
        modes.keyGuide = guide.gameObject;
        modes.keyText = keys;
        return [touch.root, guide.gameObject];
    }

    /// <summary>Dark translucent plates with a coloured rim, so the buttons read on bright sand and sky alike.</summary>
    static void Restyle(TouchControls touch)
    {
        var plate = HudStyle.Hex(0x151B21, 0.55f);
        foreach (var (button, rim) in new[]
        {
            (touch.fire, HudStyle.Danger), (touch.aim, HudStyle.Info), (touch.jump, HudStyle.TextSoft),
            (touch.crouch, HudStyle.TextSoft), (touch.reload, HudStyle.Gold), (touch.use, HudStyle.Health),
        })
        {
            var face = button.face;
            if (face is null) continue;
            button.idleColor = button == touch.fire ? HudStyle.Danger.WithAlpha(0.75f) : plate;
            button.heldColor = rim.WithAlpha(0.85f);
            face.color = button.idleColor;
            var size = ((RectTransform)button.transform).sizeDelta;
            var ring = Image("Rim", button.transform, Center, Vector2.Zero, size, rim.WithAlpha(0.8f), HudStyle.Ring);
            // Behind the caption, which is the button's first child.
            ring.transform.SetSiblingIndex(0);
        }
        if (touch.stick.GetComponent<Image>() is { } back) back.color = HudStyle.Hex(0x151B21, 0.35f);
        if (touch.stick.knob?.GetComponent<Image>() is { } knob) knob.color = HudStyle.Text.WithAlpha(0.55f);
    }
}
