/*
 * Builds the mission's on-screen display in code, section by section, on one canvas. Widgets that
 * the mission updates later are handed out through the shared MissionHud, while health, ammo and
 * enemy count get readout components that hold their own widgets. Build fixes the order: the pause
 * button made with the coins must exist before the list of play controls is put together. Short
 * messages are made hidden with an AutoDisable beside them, so showing one means switching its
 * object on.
 */
using System.Globalization;
using static GamePlayUi;

/// <summary>
/// The mission's HUD: mission and health plate top left, the clock with its bar and the enemy
/// count top centre, coins, pause and the weapon's rounds top right, the crosshair, the play
/// controls along the bottom and a key guide between them.
/// </summary>
public static partial class GamePlayHud
{
    public static MissionHud Build(Transform canvas, MissionSetup setup, PlayerRig rig, Action pause)
    {
        var hud = new MissionHud();
        BuildDamageOverlay(canvas, rig);
        BuildMissionPlate(canvas, setup, rig, hud);
        BuildClock(canvas, hud);
        BuildCoins(canvas, hud, pause);
        BuildCrosshair(canvas, rig);
        BuildFeedback(canvas, rig);
        BuildAmmo(canvas, rig);
        BuildAlerts(canvas, hud);
        // The pause button shows only while the mission can be paused.
        hud.controls = [.. BuildControls(canvas, rig), hud.pauseButton.gameObject];
        // Hidden at first although it is in hud.controls, so it appears when that list is switched
        // on and not before.
        hud.pauseButton.gameObject.SetActive(false);
        return hud;
    }

    /// <summary>
    /// The labels here are written once, as the mission's number, mode and world don't change
    /// during play; only the health bar and its number are passed to a component that follows
    /// rig.health.
    /// </summary>
    static void BuildMissionPlate(Transform canvas, MissionSetup setup, PlayerRig rig, MissionHud hud)
    {
        var plate = Image("Mission Plate", canvas, TopLeft, new Vector2(28, -24), new Vector2(470, 150), HudStyle.Plate, HudStyle.Rounded).transform;
        hud.levelInfo = Label("Level Info", plate, TopLeft, new Vector2(24, -14), new Vector2(430, 46),
            "Mission No :" + setup.Level.ToString(CultureInfo.InvariantCulture), 36, HudStyle.Text, TextAnchor.MiddleLeft, bold: true);
        Label("Mode", plate, TopLeft, new Vector2(24, -60), new Vector2(430, 30),
            (MissionSetup.ModeTitle(setup.Mode) + "  ·  " + MissionSetup.WorldTitle(setup.World)).ToUpperInvariant(), 24, HudStyle.Accent, TextAnchor.MiddleLeft, bold: true);

        Label("HP", plate, TopLeft, new Vector2(24, -100), new Vector2(50, 34), "HP", 24, HudStyle.TextSoft, TextAnchor.MiddleLeft, bold: true);
        var bar = Bar("Health Bar", plate, TopLeft, new Vector2(76, -104), new Vector2(300, 26), HudStyle.Health);
        var value = Label("Health Value", plate, TopLeft, new Vector2(386, -100), new Vector2(70, 34), "100", 26, HudStyle.Text, TextAnchor.MiddleLeft, bold: true);
        // The plate is already active when the readout is added and its fields are filled just
        // after, so the readout can't count on them at the moment it is added.
        var readout = plate.gameObject.AddComponent<HealthReadout>();
        readout.health = rig.health;
        readout.bar = bar;
        readout.value = value;
    }

    /// <summary>
    /// The plates at the top centre are stacked by hand: the clock ends at 24 + 104 = 128 and the
    /// enemy count starts at 138, ends at 184, and is followed by the halfway alert at 200, the
    /// notice at 276 and the objective banner at 334. Making one taller means moving those below
    /// it.
    /// </summary>
    static void BuildClock(Transform canvas, MissionHud hud)
    {
        var plate = Image("Clock Plate", canvas, Top, new Vector2(0, -24), new Vector2(300, 104), HudStyle.Plate, HudStyle.Rounded).transform;
        hud.timeText = Label("Time", plate, Top, new Vector2(0, -8), new Vector2(280, 64), "", 54, HudStyle.Text, bold: true);
        hud.timeFill = Bar("Time Bar", plate, Top, new Vector2(0, -76), new Vector2(250, 16), HudStyle.Accent);

        var count = Image("Enemy Count", canvas, Top, new Vector2(0, -138), new Vector2(300, 46), HudStyle.Plate, HudStyle.Pill);
        var label = Label("Label", count.transform, Center, Vector2.Zero, new Vector2(280, 40), "", 26, HudStyle.Text, bold: true);
        // The readout sits on the canvas, so it keeps counting while its plate is hidden.
        var readout = canvas.gameObject.AddComponent<EnemyCountReadout>();
        readout.label = label;
        // The readout needs the plate itself as well as the label, because the plate starts hidden
        // and is a different object from the one the readout sits on.
        readout.plate = count.gameObject;
        count.gameObject.SetActive(false);
        hud.enemyCount = readout;
    }

    static void BuildCoins(Transform canvas, MissionHud hud, Action pause)
    {
        var plate = Image("Coin Plate", canvas, TopRight, new Vector2(-132, -28), new Vector2(260, 72), HudStyle.Plate, HudStyle.Pill).transform;
        Image("Coin", plate, Left, new Vector2(14, 0), new Vector2(44, 44), HudStyle.Gold, HudStyle.Disc);
        // Centred on the coin by its offset: 14 + 44 / 2 and 27 + 18 / 2 both give 36.
        Image("Coin Mark", plate, Left, new Vector2(27, 0), new Vector2(18, 18), HudStyle.Hex(0xC9932A), HudStyle.Disc);
        // The amount is read once while building, so later changes to the coins show only when
        // hud.coins is written again.
        hud.coins = Label("Coins", plate, Right, new Vector2(-22, 0), new Vector2(180, 60),
            GameManager.Instance.GetCoins().ToString(CultureInfo.InvariantCulture), 36, HudStyle.Text, TextAnchor.MiddleRight, bold: true);

        // Sits just left of the coin plate, whose far edge is 132 + 260 = 392 from the right; 404
        // leaves a gap of 12.
        var effect = Label("Coin Gain", canvas, TopRight, new Vector2(-404, -38), new Vector2(200, 56), "+ COINS", 30, HudStyle.Gold, TextAnchor.MiddleRight, bold: true);
        effect.gameObject.AddComponent<AutoDisable>().disableDelay = 1.2f;
        effect.gameObject.SetActive(false);
        hud.coinEffect = effect.gameObject;

        hud.pauseButton = Secondary("Pause Button", canvas, TopRight, new Vector2(-28, -28), new Vector2(88, 72), "II", pause);
    }

    /// <summary>
    /// BuildReloadBar looks this plate up by the name "Ammo Plate" directly under the canvas, so
    /// renaming or reparenting it moves the reload bar. Both labels start empty and are left to the
    /// readout, which takes the whole rig.
    /// </summary>
    static void BuildAmmo(Transform canvas, PlayerRig rig)
    {
        // Under the coins, clear of the on-screen buttons at the bottom right.
        var plate = Image("Ammo Plate", canvas, TopRight, new Vector2(-28, -112), new Vector2(320, 110), HudStyle.Plate, HudStyle.Rounded).transform;
        var name = Label("Weapon", plate, TopRight, new Vector2(-22, -10), new Vector2(300, 34), "", 24, HudStyle.TextSoft, TextAnchor.MiddleRight, bold: true);
        var rounds = Label("Rounds", plate, BottomRight, new Vector2(-22, 10), new Vector2(300, 62), "", 50, HudStyle.Text, TextAnchor.MiddleRight, bold: true);
        var readout = plate.gameObject.AddComponent<AmmoReadout>();
        readout.rig = rig;
        readout.rounds = rounds;
        readout.weaponName = name;
    }

    /// <summary>
    /// Both messages start inactive and are reached through the hud. The alert's wording is fixed,
    /// so it only needs switching on, while the notice is empty and needs its text set as well.
    /// </summary>
    static void BuildAlerts(Transform canvas, MissionHud hud)
    {
        var alert = Image("Halfway Alert", canvas, Top, new Vector2(0, -200), new Vector2(640, 64), HudStyle.Accent.WithAlpha(0.92f), HudStyle.Pill);
        Label("Text", alert.transform, Center, Vector2.Zero, new Vector2(620, 56), "HALF OF THEM ARE DOWN. KEEP PUSHING!", 28, HudStyle.AccentText, bold: true).shadow = false;
        alert.gameObject.AddComponent<AutoDisable>().disableDelay = 3f;
        alert.gameObject.SetActive(false);
        hud.halfwayAlert = alert.gameObject;

        hud.notice = Label("Notice", canvas, Top, new Vector2(0, -276), new Vector2(900, 44), "", 30, HudStyle.Text, bold: true);
        hud.notice.gameObject.AddComponent<AutoDisable>().disableDelay = 2.5f;
        hud.notice.gameObject.SetActive(false);
    }
}
