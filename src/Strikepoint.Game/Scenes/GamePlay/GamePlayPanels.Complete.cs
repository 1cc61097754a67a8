using static GamePlayUi;

public static partial class GamePlayPanels
{
    static void BuildComplete(Transform canvas, GamePlayHandler mission, MissionPanels panels)
    {
        // The controller writes "Mission N Compeleted" into the notice's first child.
        var notice = Image("Complete Notice", canvas, Center, new Vector2(0, 120), new Vector2(900, 150), HudStyle.Accent.WithAlpha(0.92f), HudStyle.Rounded);
        var info = Label("Info", notice.transform, Center, Vector2.Zero, new Vector2(860, 100), "", 60, HudStyle.AccentText, bold: true);
        info.shadow = false;
        // The controller leaves the notice up; it clears itself before the next panel opens.
        notice.gameObject.AddComponent<AutoDisable>().disableDelay = 2.2f;
        notice.gameObject.SetActive(false);
        panels.preComplete = notice.gameObject;

        var (panel, plate) = Modal(canvas, "Level Complete Panel", new Vector2(900, 640));
        Title(plate, "MISSION COMPLETE", HudStyle.Accent);

        var stars = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            float size = i == 1 ? 150f : 120f;
            var at = new Vector2((i - 1) * 170f, i == 1 ? -150f : -170f);
            Image($"Star Slot {i + 1}", plate, Top, at, new Vector2(size, size), HudStyle.Track, HudStyle.Star);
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
        var counter = reward.gameObject.AddComponent<CounnterEffect>();
        counter.duration = 1.5f;
        counter.ScoreCounttext = reward;
        panels.reward = reward;

        panels.home = Secondary("Home", plate, Bottom, new Vector2(-280, 44), new Vector2(250, 84), "MAIN MENU", mission.Home).gameObject;
        panels.restart = Secondary("Restart", plate, Bottom, new Vector2(0, 44), new Vector2(250, 84), "REPLAY", mission.Replay).gameObject;
        panels.next = Primary("Next", plate, Bottom, new Vector2(280, 44), new Vector2(250, 84), "NEXT", mission.Next).gameObject;
        panels.complete = panel;
    }

    static void BuildRateAndBonus(Transform canvas, GamePlayHandler mission, MissionPanels panels)
    {
        var (rate, ratePlate) = Modal(canvas, "Rate Us Panel", new Vector2(760, 420));
        Title(ratePlate, "ENJOYING STRIKEPOINT?", HudStyle.Text);
        Label("Ask", ratePlate, Top, new Vector2(0, -130), new Vector2(680, 90), "A rating helps us build more missions.", 30, HudStyle.TextSoft);
        for (int i = 0; i < 5; i++) Image($"Star {i + 1}", ratePlate, Top, new Vector2((i - 2) * 74f, -232), new Vector2(64, 64), HudStyle.Gold, HudStyle.Star);
        Primary("Rate", ratePlate, Bottom, new Vector2(-170, 40), new Vector2(300, 84), "RATE NOW", mission.Rateus);
        Secondary("Later", ratePlate, Bottom, new Vector2(170, 40), new Vector2(300, 84), "LATER", mission.HideRateUsPanel).gameObject.AddComponent<CancelButton>();
        panels.rate = rate;

        var (bonus, bonusPlate) = Modal(canvas, "Level Complete Bonus Panel", new Vector2(760, 470));
        Title(bonusPlate, "MISSION BONUS", HudStyle.Accent);
        Image("Medal", bonusPlate, Top, new Vector2(0, -118), new Vector2(120, 120), HudStyle.Gold, HudStyle.Star);
        Label("Info", bonusPlate, Top, new Vector2(0, -250), new Vector2(680, 44), "Charge delivered. Command has a reward for you.", 28, HudStyle.Text);
        Primary("Claim", bonusPlate, Bottom, new Vector2(0, 36), new Vector2(360, 84), "CLAIM", mission.HideGunUnlockPanel);
        panels.bonus = bonus;
    }
}
