using static GamePlayUi;

public static partial class GamePlayHud
{
    /// <summary>The play controls: the on-screen buttons (which also switch the character's controls) and the key guide.</summary>
    static GameObject[] BuildControls(Transform canvas, PlayerRig rig)
    {
        var pad = Rect("Play Controls", canvas, BottomRight, new Vector2(-380, 24), new Vector2(420, 330), active: false);
        pad.AddComponent<PlayerControlsSwitch>().rig = rig;
        var p = pad.transform;
        HoldButton(p, "Fire", "Fire1", "FIRE", "LMB", BottomRight, new Vector2(-10, 10), 168, HudStyle.Danger.WithAlpha(0.85f));
        HoldButton(p, "Aim", "Aim", "AIM", "RMB", BottomRight, new Vector2(-190, 20), 112, HudStyle.Steel.WithAlpha(0.85f));
        HoldButton(p, "Reload", "Reload", "RELOAD", "R", BottomRight, new Vector2(-40, 196), 112, HudStyle.Steel.WithAlpha(0.85f));
        HoldButton(p, "Jump", "Jump", "JUMP", "SPACE", BottomRight, new Vector2(-312, 60), 100, HudStyle.Steel.WithAlpha(0.85f));
        HoldButton(p, "Crouch", "Crouch", "CROUCH", "C", BottomRight, new Vector2(-184, 150), 100, HudStyle.Steel.WithAlpha(0.85f));

        var guide = Image("Key Guide", canvas, BottomLeft, new Vector2(28, 28), new Vector2(760, 52), HudStyle.Plate, HudStyle.Pill);
        Label("Keys", guide.transform, Center, Vector2.Zero, new Vector2(740, 48),
            "WASD move   SHIFT run   MOUSE aim   LMB fire   R reload   ESC pause", 22, HudStyle.TextSoft, bold: true);
        guide.gameObject.SetActive(false);
        return [pad, guide.gameObject];
    }

    static void HoldButton(Transform parent, string name, string button, string caption, string key, Vector2 anchor, Vector2 position, float size, Color face)
    {
        var disc = Image(name, parent, anchor, position, new Vector2(size, size), face, HudStyle.Disc, blocks: true);
        Image("Rim", disc.transform, Center, Vector2.Zero, new Vector2(size, size), HudStyle.Text.WithAlpha(0.35f), HudStyle.Ring);
        Label("Caption", disc.transform, Center, new Vector2(0, size * 0.08f), new Vector2(size, size * 0.3f), caption, (int)(size * 0.2f), HudStyle.Text, bold: true);
        Label("Key", disc.transform, Center, new Vector2(0, -size * 0.2f), new Vector2(size, size * 0.22f), key, (int)(size * 0.13f), HudStyle.TextSoft, bold: true);
        disc.gameObject.AddComponent<TouchHoldButton>().buttonName = button;
    }
}
