/*
 * Builds the combat part of the HUD and connects it to the player's rig. BuildCrosshair makes the
 * aiming mark with its hit marker; BuildFeedback makes the low health vignette, damage arcs, enemy
 * locator and kill feed, and also adds recovery and grenade throwing to the player. The widgets
 * are created here and then handed to components that share the rig's health, shooter, feedback
 * and camera. Parts that appear only on an event start hidden or fully transparent.
 */
using static GamePlayUi;

public static partial class GamePlayHud
{
    /// <summary>
    /// Expects the rig's feedback and shooter to exist already, since their references are copied
    /// into the marker here.
    /// </summary>
    static void BuildCrosshair(Transform canvas, PlayerRig rig)
    {
        var root = Rect("Crosshair", canvas, Center, Vector2.Zero, new Vector2(90, 90)).transform;
        // Each tick has a dark rim, so it reads on white pavement and dark asphalt alike.
        var rim = new Color(0f, 0f, 0f, 0.55f);
        var ticks = new RectTransform[4];
        int i = 0;
        foreach (var (name, size) in new[]
        {
            ("Up", new Vector2(5, 18)), ("Down", new Vector2(5, 18)), ("Left", new Vector2(18, 5)), ("Right", new Vector2(18, 5)),
        })
        {
            // The rim is 4 larger each way, so a 5 by 18 tick gets a 9 by 22 rim with 2 showing on
            // every side.
            var tick = Image(name + " Rim", root, Center, Vector2.Zero, size + new Vector2(4, 4), rim);
            Image(name, tick.transform, Center, Vector2.Zero, size, HudStyle.Text);
            // Stores the rim, not the bright bar inside it: the bar is its child, so moving the
            // rim moves both. The order is Up, Down, Left, Right.
            ticks[i++] = (RectTransform)tick.transform;
        }
        Image("Dot Rim", root, Center, Vector2.Zero, new Vector2(9, 9), rim);
        // Created after its rim so that it draws on top of it.
        Image("Dot", root, Center, Vector2.Zero, new Vector2(5, 5), HudStyle.Accent);
        var marker = Image("Hit Marker", root, Center, Vector2.Zero, new Vector2(60, 60), HudStyle.Text, CombatSprites.HitCross);
        marker.gameObject.SetActive(false);
        var crosshair = root.gameObject.AddComponent<CrosshairMarker>();
        crosshair.hitMarker = marker;
        crosshair.feedback = rig.feedback;
        crosshair.shooter = rig.shooter;
        crosshair.ticks = ticks;
        crosshair.voice = root.gameObject.AddComponent<AudioSource>();
    }

    /// <summary>What tells the player about the fight: where hits come from, low health, and the kills.</summary>
    static void BuildFeedback(Transform canvas, PlayerRig rig)
    {
        // Starts at alpha 0, so it is active but invisible until the warning component raises it.
        // It has a full-screen parent of its own, which can be moved behind the rest of the HUD.
        var vignette = Image("Low Health Vignette", Fill("Low Health", canvas).transform, Center, Vector2.Zero, new Vector2(1920, 1080), HudStyle.Danger.WithAlpha(0f), CombatSprites.Vignette);
        ((RectTransform)vignette.transform).Stretch();
        // under everything else on the HUD
        vignette.transform.parent!.SetSiblingIndex(0);
        var warning = vignette.gameObject.AddComponent<LowHealthWarning>();
        warning.health = rig.health;
        warning.vignette = vignette;
        warning.voice = vignette.gameObject.AddComponent<AudioSource>();

        var ring = Rect("Damage Direction", canvas, Center, Vector2.Zero, new Vector2(420, 420)).transform;
        // One arc per direction, with the array index matching the sprite index given to
        // DamageArc; both must keep the same order.
        var arcs = new Image[CombatSprites.Directions];
        for (int i = 0; i < arcs.Length; i++)
        {
            arcs[i] = Image($"Arc {i}", ring, Center, Vector2.Zero, new Vector2(420, 420), HudStyle.Danger, CombatSprites.DamageArc(i));
            arcs[i].gameObject.SetActive(false);
        }
        // Sits on the ring, which stays active, and not on the arcs, which start inactive.
        var direction = ring.gameObject.AddComponent<DamageDirection>();
        direction.health = rig.health;
        // Directions are taken relative to the camera, not to the player's body.
        direction.view = rig.cameraObject.transform;
        direction.arcs = arcs;

        var chevron = Image("Enemy Locator", canvas, Center, Vector2.Zero, new Vector2(64, 44), HudStyle.Accent, CombatSprites.Chevron);
        chevron.gameObject.SetActive(false);
        // Lives on the canvas because the chevron starts inactive, and a component on an inactive
        // object gets no updates.
        var locator = canvas.gameObject.AddComponent<EnemyLocator>();
        locator.view = rig.cameraObject.GetComponent<Camera>();
        locator.player = rig.player.transform;
        locator.chevron = chevron;

        var feed = Rect("Kill Feed", canvas, TopRight, new Vector2(-28, -236), new Vector2(420, 180)).transform;
        var lines = new Text[KillFeed.Lines];
        for (int i = 0; i < lines.Length; i++)
        {
            // Rows step down by 40 and are 38 high, leaving a gap of 2: they start at 0, -40, -80
            // and so on.
            lines[i] = Label($"Kill {i}", feed, TopRight, new Vector2(0, -i * 40), new Vector2(420, 38), "", 26, HudStyle.Text, TextAnchor.MiddleRight, bold: true);
            lines[i].gameObject.SetActive(false);
        }
        var kills = feed.gameObject.AddComponent<KillFeed>();
        kills.feedback = rig.feedback;
        kills.lines = lines;

        // This and the grenade thrower go on the player object and not on the canvas, so hiding
        // the HUD does not stop them.
        var recovery = rig.player.AddComponent<PlayerRecovery>();
        recovery.health = rig.health;
        recovery.shooter = rig.shooter;
        var grenades = rig.player.AddComponent<GrenadeThrower>();
        grenades.view = rig.cameraObject.transform;
        grenades.hand = rig.body.hand;
        grenades.health = rig.health;
        grenades.feedback = rig.feedback;
        grenades.shooter = rig.shooter;
    }
}
