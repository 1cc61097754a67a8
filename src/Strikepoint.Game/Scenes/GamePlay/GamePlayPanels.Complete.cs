/*
 * Builds what the player sees once a mission is won: a short notice, the complete panel with its
 * stars, summary and reward, and the rate prompt. BuildComplete and BuildRateAndBonus only create
 * objects, leave them hidden and store them in the shared MissionPanels, from which other code
 * switches them on. Button presses go to the mission controller, some after a delay.
 * BuildRateAndBonus ends by calling BuildBonus, so the caller gets the bonus panel from the same
 * call.
 */
using static GamePlayUi;

public static partial class GamePlayPanels
{
    static void BuildComplete(Transform canvas, GamePlayHandler mission, MissionPanels panels)
    {
        // The controller writes "Mission N Compeleted" into the notice's first child.
        var notice = Image("Complete Notice", canvas, Center, new Vector2(0, 120), new Vector2(900, 150), HudStyle.Accent.WithAlpha(0.92f), HudStyle.Rounded);
        // The text is found by position, not by name, so this label has to stay the notice's first
        // child. It starts empty and shows nothing until it is written.
        var info = Label("Info", notice.transform, Center, Vector2.Zero, new Vector2(860, 100), "", 60, HudStyle.AccentText, bold: true);
        info.shadow = false;
        // The controller leaves the notice up; it clears itself before the next panel opens.
        notice.gameObject.AddComponent<AutoDisable>().disableDelay = 2.2f;
        // Goes off as soon as it is put together; whoever shows the notice activates the object
        // now held in preComplete.
        notice.gameObject.SetActive(false);
        panels.preComplete = notice.gameObject;

        var (panel, plate) = Modal(canvas, "Level Complete Panel", new Vector2(900, 640));
        Title(plate, "MISSION COMPLETE", HudStyle.Accent);

        var stars = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // The middle star is larger and sits higher: i = 0, 1, 2 gives x = -170, 0, 170, sizes
            // 120, 150, 120 and y = -170, -150, -170.
            float size = i == 1 ? 150f : 120f;
            var at = new Vector2((i - 1) * 170f, i == 1 ? -150f : -170f);
            Image($"Star Slot {i + 1}", plate, Top, at, new Vector2(size, size), HudStyle.Track, HudStyle.Star);
            // The gold star takes the same place and size as its grey slot and is added after it,
            // so switching it on covers the slot. Change position or size through the shared
            // locals, or the two drift apart.
            stars[i] = Image($"Star {i + 1}", plate, Top, at, new Vector2(size, size), HudStyle.Gold, HudStyle.Star).gameObject;
            stars[i].SetActive(false);
        }
        panels.stars = stars;

        var summary = Label("Summary", plate, Top, new Vector2(0, -326), new Vector2(840, 36), "", 24, HudStyle.TextSoft, bold: true);
        var summaryWriter = panel.AddComponent<CompleteSummary>();
        summaryWriter.line = summary;
        summaryWriter.mission = mission;

        Label("Reward Caption", plate, Top, new Vector2(-140, -376), new Vector2(240, 64), "REWARD", 34, HudStyle.TextSoft, TextAnchor.MiddleRight, bold: true);
        Image("Reward Coin", plate, Top, new Vector2(14, -386), new Vector2(44, 44), HudStyle.Gold, HudStyle.Disc);
        var reward = Label("Reward", plate, Top, new Vector2(162, -372), new Vector2(220, 72), "0", 56, HudStyle.Gold, TextAnchor.MiddleLeft, bold: true);
        // The counter sits on the reward label itself and writes to it, and the same label goes
        // out as panels.reward; the "0" is what shows before either is used.
        var counter = reward.gameObject.AddComponent<CounnterEffect>();
        counter.duration = 1.5f;
        counter.ScoreCounttext = reward;
        panels.reward = reward;

        panels.home = LockAfterClick(Secondary("Home", plate, Bottom, new Vector2(-280, 44), new Vector2(250, 84), "MAIN MENU", mission.Home)).gameObject;
        panels.restart = LockAfterClick(Secondary("Restart", plate, Bottom, new Vector2(0, 44), new Vector2(250, 84), "REPLAY", mission.Replay)).gameObject;
        // The click action is empty on purpose: the press helper added below carries mission.Next
        // in its clickEvent. Binding it here as well would run it twice for one press.
        panels.next = Primary("Next", plate, Bottom, new Vector2(280, 44), new Vector2(250, 84), "NEXT", static () => { }).gameObject;
        // One press moves one level on: the button locks at once and acts a moment later.
        var next = panels.next.AddComponent<ButtonPressHelper>();
        next.callEventOn = CallEvventOn.None;
        next.delayTocallEvent = 0.25f;
        next.clickEvent.AddListener(mission.Next);
        NativeAdBeside(panel, 712f, new Vector2(476, 268));
        // The clock stops behind the panel, however the mission was completed.
        Announce(panel, mission.OnCompleteListner, mission.PauseGameRunTime);
        panels.complete = panel;
    }

    /// <summary>The rate prompt: five stars that light up to the one chosen, then the complete panel follows.</summary>
    static void BuildRateAndBonus(Transform canvas, GamePlayHandler mission, MissionPanels panels)
    {
        var (rate, ratePlate) = Modal(canvas, "Rate Us Panel", new Vector2(760, 460));
        Title(ratePlate, "ENJOYING STRIKEPOINT?", HudStyle.Text);
        var info = Label("Ask", ratePlate, Top, new Vector2(0, -124), new Vector2(680, 80), "Tap a star to rate the game.", 30, HudStyle.TextSoft);
        var helper = rate.AddComponent<RateUsHelper>();
        helper.infoText = info;
        helper.rateUsGoldStarts = UiIcons.StarGold;
        // The slots are filled one by one in the loop below, index 0 for one star up to index 4
        // for five.
        helper.startButtons = new Button[5];
        for (int i = 0; i < 5; i++)
        {
            // A fresh copy for each pass: the click lambda keeps the variable, not its value, and
            // all five would share i, which is 5 once the loop ends.
            int stars = i + 1;
            // Offsets run from -192 to 192 in steps of 96, so the third star is centred and 12
            // units stay free between the 84-wide buttons.
            var star = Button($"Star {stars}", ratePlate, Top, new Vector2((i - 2) * 96f, -236), new Vector2(84, 84), "", Color.White, Color.White, () =>
            {
                helper.RateUs(stars);
                // Long enough to read the thanks; the manager cancels the earlier call of a second tap.
                mission.Invoke(mission.CompleteRatePanelManage, 1.5f);
            });
            star.GetComponent<Image>()!.sprite = UiIcons.StarEmpty;
            helper.startButtons[i] = star;
        }
        Primary("Rate", ratePlate, Bottom, new Vector2(-170, 36), new Vector2(300, 84), "STORE PAGE", mission.Rateus);
        // CancelButton sits on LATER, so Escape declines the prompt by the same path as a click,
        // without rating.
        Secondary("Later", ratePlate, Bottom, new Vector2(170, 36), new Vector2(300, 84), "LATER", mission.HideRateUsPanel).gameObject.AddComponent<CancelButton>();
        panels.rate = rate;

        BuildBonus(canvas, mission, panels);
    }
}
