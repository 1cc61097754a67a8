/*
 * Puts the mission's panels together in code and returns them in one MissionPanels, whose fields
 * the scene code uses for further bindings. Build calls one builder per panel; most begin with
 * Modal, which gives a hidden full-screen object and a plate, and then place labels and buttons on
 * the plate by anchor and offset. Buttons call the mission controller directly, while Announce
 * ties its listeners to the moment a panel becomes active. Activating a panel is therefore enough
 * to run its opening steps.
 */
using System.Globalization;
using static GamePlayUi;

/// <summary>
/// The mission's panels, all hidden at first: the objective briefing, pause, the fail and
/// complete notices and panels, the rate prompt, the bonus panel and the loading screen. Every
/// button is bound to the mission controller's operation for it.
/// </summary>
public static partial class GamePlayPanels
{
    /// <summary>
    /// The builders share one MissionPanels and fill in their own fields, so the result is complete
    /// only after the last of them. The loading screen goes on a canvas of its own, and
    /// startMission is passed only to the briefing.
    /// </summary>
    public static MissionPanels Build(Transform canvas, Transform loadingCanvas, MissionSetup setup, GamePlayHandler mission, Action startMission)
    {
        var panels = new MissionPanels();
        BuildObjective(canvas, setup, mission, startMission, panels);
        BuildPause(canvas, mission, panels);
        BuildFail(canvas, mission, panels);
        BuildComplete(canvas, mission, panels);
        BuildRateAndBonus(canvas, mission, panels);
        panels.loading = GamePlayLoading.Build(loadingCanvas);
        return panels;
    }

    /// <summary>A hidden full-screen panel: a dark backdrop with a plate in the middle.</summary>
    static (GameObject panel, Transform plate) Modal(Transform canvas, string name, Vector2 size)
    {
        // Created inactive, so what the builders add afterwards, such as the opening listeners and
        // the fail sound, does not start until the panel is first shown.
        var panel = Fill(name, canvas, active: false);
        Backdrop("Backdrop", panel.transform, HudStyle.Backdrop);
        var plate = Image("Plate", panel.transform, Center, Vector2.Zero, size, HudStyle.PlateSolid, HudStyle.Rounded, blocks: true).transform;
        // The strip is 60 narrower than the plate, 30 on each side: a 900 plate gets an 840 strip.
        Image("Accent", plate, Top, new Vector2(0, -6), new Vector2(size.X - 60, 6), HudStyle.Accent, HudStyle.Pill);
        // The effect goes on the plate and not on the panel, so the backdrop does not grow with
        // it.
        PopIn(plate.gameObject);
        return (panel, plate);
    }

    /// <summary>
    /// The width is fixed at 820, more than the 640 of the pause plate, so a title has to be short
    /// enough for its plate; the label's own edge does not hold it in.
    /// </summary>
    static Text Title(Transform plate, string text, Color color) =>
        Label("Title", plate, Top, new Vector2(0, -34), new Vector2(820, 70), text, 58, color, bold: true);

    static void BuildObjective(Transform canvas, MissionSetup setup, GamePlayHandler mission, Action startMission, MissionPanels panels)
    {
        var plan = setup.Plan;
        var (panel, plate) = Modal(canvas, "Objective Panel", new Vector2(960, 470));
        // Numbers are written in the invariant culture, so they look the same whatever the
        // player's regional settings.
        var c = CultureInfo.InvariantCulture;
        Label("Heading", plate, Top, new Vector2(0, -30), new Vector2(900, 40),
            ("Mission " + setup.Level.ToString(c) + "  ·  " + MissionSetup.ModeTitle(setup.Mode) + "  ·  " + MissionSetup.WorldTitle(setup.World)).ToUpperInvariant(),
            26, HudStyle.Accent, bold: true);
        Label("Objective Title", plate, Top, new Vector2(0, -72), new Vector2(900, 64), "OBJECTIVE", 54, HudStyle.Text, bold: true);

        // A coin mission's own wording wins; when Objective returns null the text of the plan is
        // used.
        var line = Label("Objective Text", plate, Top, new Vector2(0, -150), new Vector2(840, 120), CoinMissions.Objective(setup) ?? plan.Objective, 36, HudStyle.Text);
        line.shadow = false;
        // Typed out when the panel opens.
        var typing = line.gameObject.AddComponent<AutoTyping>();
        typing.typingText = line;
        typing.typingDelay = 0.025f;

        // The limit is in seconds and fractions are cut off: 150 gives 2 and 30, shown as 2:30,
        // and 125.9 gives 2:05, where D2 supplies the leading zero.
        var minutes = (int)(plan.TimeLimit / 60f);
        var seconds = (int)(plan.TimeLimit % 60f);
        Label("Details", plate, Top, new Vector2(0, -278), new Vector2(840, 36),
            "TIME LIMIT " + minutes.ToString(c) + ":" + seconds.ToString("D2", c) + "   ·   ENEMIES " + plan.Enemies.ToString(c), 26, HudStyle.TextSoft, bold: true);

        // The briefing closes first, then the mission starts, then the caller's action runs. The
        // scene code later adds more listeners to this button's onClick, which count on this one
        // having run before them.
        panels.objectiveStart = Primary("Start Button", plate, Bottom, new Vector2(0, 40), new Vector2(420, 84), "START MISSION", () =>
        {
            mission.HideObjectivePanel();
            mission.StartGame();
            startMission();
        });
        // Escape closes the briefing as it does other panels: the mission starts
        panels.objectiveStart.gameObject.AddComponent<CancelButton>();
        Label("Start Hint", plate, BottomRight, new Vector2(-30, 14), new Vector2(200, 28), "ENTER", 20, HudStyle.TextSoft, TextAnchor.MiddleRight, bold: true);
        panels.objective = panel;
    }

    static void BuildPause(Transform canvas, GamePlayHandler mission, MissionPanels panels)
    {
        var (panel, plate) = Modal(canvas, "Pause Panel", new Vector2(640, 520));
        Title(plate, "PAUSED", HudStyle.Text);
        // Escape and the pad's B resume, as the hint says
        Primary("Resume", plate, Top, new Vector2(0, -150), new Vector2(420, 84), "RESUME", mission.Resume).gameObject.AddComponent<CancelButton>();
        Secondary("Restart", plate, Top, new Vector2(0, -254), new Vector2(420, 84), "RESTART", mission.Replay);
        Secondary("Home", plate, Top, new Vector2(0, -358), new Vector2(420, 84), "MAIN MENU", mission.Home);
        // True only while the CancelButton stays on Resume; move both together.
        Label("Hint", plate, Bottom, new Vector2(0, 20), new Vector2(600, 30), "ESC TO RESUME", 20, HudStyle.TextSoft, bold: true);
        NativeAdBeside(panel, 620f, new Vector2(540, 304));
        Announce(panel, mission.OnPausedListner);
        panels.pause = panel;
    }

    /// <summary>
    /// Builds two stages: a notice over the open view, then the full panel with its buttons. Both
    /// carry a reason label.
    /// </summary>
    static void BuildFail(Transform canvas, GamePlayHandler mission, MissionPanels panels)
    {
        // Made without Modal, so no backdrop hides the view behind it. The defeat camera is later
        // tied to this object being enabled and disabled.
        var notice = Rect("Fail Notice", canvas, Center, new Vector2(0, 120), new Vector2(900, 190), active: false);
        Image("Band", notice.transform, Center, Vector2.Zero, new Vector2(900, 190), HudStyle.Danger.WithAlpha(0.88f), HudStyle.Rounded);
        Label("Text", notice.transform, Center, new Vector2(0, 28), new Vector2(860, 80), "MISSION FAILED", 66, HudStyle.Text, bold: true);
        var noticeReason = Label("Reason", notice.transform, Center, new Vector2(0, -46), new Vector2(860, 44), "TIME IS UP", 30, HudStyle.Text, bold: true);
        panels.preFail = notice;

        var (panel, plate) = Modal(canvas, "Level Fail Panel", new Vector2(760, 400));
        Title(plate, "MISSION FAILED", HudStyle.Danger);
        var reason = Label("Reason", plate, Top, new Vector2(0, -118), new Vector2(700, 44), "TIME IS UP", 30, HudStyle.TextSoft, bold: true);
        Label("Advice", plate, Top, new Vector2(0, -170), new Vector2(700, 40), "Regroup and try again.", 28, HudStyle.Text);
        LockAfterClick(Primary("Restart", plate, Bottom, new Vector2(-170, 44), new Vector2(300, 84), "RETRY", mission.Replay));
        LockAfterClick(Secondary("Home", plate, Bottom, new Vector2(170, 44), new Vector2(300, 84), "MAIN MENU", mission.Home));
        NativeAdBeside(panel, 670f, new Vector2(540, 304));
        Announce(panel, mission.OnFailedListner);
        // The sound parts live on the panel itself, so they wake with it and not with the earlier
        // notice.
        FailSting(panel);
        panels.fail = panel;
        // Both labels are handed over together so one cause can be written to the notice and the
        // panel alike; "TIME IS UP" stays wherever nothing is written.
        panels.failReason = [noticeReason, reason];
    }
}
