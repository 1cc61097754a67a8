public static partial class MenuScene
{
    /// <summary>
    /// Tile size and spacing in canvas units. Seven tiles and six gaps take 7 * 200 + 6 * 20 =
    /// 1520, which fits the 1660-wide card; a wider tile or gap has to stay within that.
    /// </summary>
    const float DayW = 200f, DayH = 360f, DayGap = 20f;

    /// <summary>The supply-drop calendar: seven days, the countdown and the missed-day notice.</summary>
    static void BuildDailyReward(MenuRig rig)
    {
        // OpenDailyReward and CloseDailyReward find the panel by this name directly under the
        // canvas, so a rename here must be made there as well.
        var panel = Modal(rig, "DailyRewardPanel", new Vector2(1660f, 820f), "DAILY SUPPLY DROP", out var card, () => CloseDailyReward(rig));
        var reward = panel.AddComponent<DailyReward>();
        var view = panel.AddComponent<DailyRewardCalendar>();
        int days = DailyRewardTable.Days;
        // These tables are indexed by day from 0, and Day reads the same ones for its labels, so
        // what a tile shows and what DailyReward is given come from one source.
        reward.dailyRewardCoins = DailyRewardTable.Coins;
        reward.dailyRewardCash = DailyRewardTable.Cash;
        reward.dailyRewardGrenade = DailyRewardTable.Grenades;
        reward.dailyRewardhealthKit = DailyRewardTable.MediKits;
        var buttons = new Button?[days];
        var effects = new GameObject?[days];
        var posts = new GameObject?[days];
        // Offsets are counted from the middle day so that the row is centred: with seven days, day
        // 0 lands at -3 * 220 = -660, day 3 at 0 and day 6 at 660.
        for (int d = 0; d < days; d++)
            buttons[d] = Day(card, d, (d - (days - 1) * 0.5f) * (DayW + DayGap), reward, view, rig, out effects[d], out posts[d]);

        var due = UiKit.Label("Countdown", card, "", UiTextStyle.Label.Sized(30).In(UiTheme.Khaki));
        UiKit.Place(due, UiKit.Bottom, new Vector2(0f, 60f), new Vector2(1200f, 50f));

        // Built after the tiles so that it lies over them, and hidden until a missed day calls for
        // it.
        var notice = UiKit.Panel("MissedNotice", card, UiTheme.Night.WithAlpha(0.94f), UiSprites.Card);
        UiKit.Place(notice, UiKit.Centre, new Vector2(0f, -30f), new Vector2(1100f, 300f));
        var noticeText = UiKit.Label("Text", notice.transform, "", UiTextStyle.Body.Sized(34));
        UiKit.Place(noticeText, UiKit.Top, new Vector2(0f, -40f), new Vector2(980f, 120f));
        var restart = UiKit.Button("NewWeek", notice.transform, "START A NEW WEEK", ButtonLook.Primary, UiIcons.Gift, 30, view.StartNewWeek);
        UiKit.Place(restart, UiKit.Bottom, new Vector2(0f, 40f), new Vector2(480f, 92f));
        notice.gameObject.SetActive(false);

        // All the wiring has to be done before the panel is activated at the end, since enabling
        // it makes the components use these references. Both are given the same button and
        // claimed-mark arrays, so they act on the same tiles. rig.dailyRewardButton must already
        // exist.
        reward.dailyRewardButtons = buttons;
        reward.dailyRewardEffect = effects;
        reward.dailyRewardEffectPost = posts;
        reward.mainDailyRewardBtn = rig.dailyRewardButton;
        reward.textTimeDue = due;
        reward.infoText = notice.gameObject;
        view.reward = reward;
        view.claimedMarks = posts;
        view.dayButtons = buttons;
        view.notice = notice.gameObject;
        view.noticeText = noticeText;
        // Opened and closed once now: readiness (and the menu's badge) is decided when the panel is enabled.
        panel.SetActive(true);
        panel.SetActive(false);
    }

    /// <summary>
    /// Enabling the panel is what decides readiness anew, so every opening starts from the current
    /// state. If the panel is not found, only the cue plays.
    /// </summary>
    static void OpenDailyReward(MenuRig rig)
    {
        SoundManager.instance.PlayPopUpSound(false);
        var panel = rig.canvas.Find("DailyRewardPanel");
        if (panel is not null) panel.gameObject.SetActive(true);
    }

    /// <summary>
    /// Serves as the close action of the dialog's cross; the panel is only deactivated, so its
    /// tiles and wiring last until the next opening.
    /// </summary>
    static void CloseDailyReward(MenuRig rig)
    {
        SoundManager.instance.PlayButtonSound(false);
        var panel = rig.canvas.Find("DailyRewardPanel");
        if (panel is not null) panel.gameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one day's tile centred at x and returns its button. The ready outline and the claimed
    /// overlay go out through effect and post, both hidden, for DailyReward and the calendar view
    /// to switch; d counts from 0 while the label counts from 1.
    /// </summary>
    static Button Day(Transform card, int d, float x, DailyReward reward, DailyRewardCalendar view, MenuRig rig, out GameObject effect, out GameObject post)
    {
        var tile = UiKit.Node("Day " + (d + 1), card);
        UiKit.Place(tile, UiKit.Centre, new Vector2(x, 20f), new Vector2(DayW, DayH));
        var face = tile.AddComponent<Image>();
        face.sprite = UiSprites.Card;
        // The last day is set apart from the others by a darker olive face here and a gold gift
        // below.
        face.color = d == DailyRewardTable.Days - 1 ? UiTheme.OliveDark : UiTheme.PanelRaised;
        var glow = UiKit.Picture("Ready", tile.transform, UiSprites.CardOutline, UiTheme.Accent);
        // A negative inset pushes the outline 6 units beyond the tile on every side.
        UiKit.Stretch(glow.gameObject, -6f);
        glow.gameObject.SetActive(false);
        effect = glow.gameObject;
        var dayLabel = UiKit.Label("Day", tile.transform, "DAY " + (d + 1), UiTextStyle.Tag.Sized(26));
        UiKit.Place(dayLabel, UiKit.Top, new Vector2(0f, -22f), new Vector2(DayW, 36f));
        var gift = UiKit.Icon("Gift", tile.transform, UiIcons.Gift, d == DailyRewardTable.Days - 1 ? UiTheme.Gold : UiTheme.Accent, 70f);
        UiKit.Place(gift, UiKit.Top, new Vector2(0f, -70f), new Vector2(70f, 70f));
        // A running position that Amount moves down only when it draws a row, so zero amounts
        // leave no gap: a day with just coins and grenades has rows at -160 and -204. All four
        // reach -292 and, being 40 high, still end inside the 360-high tile.
        float y = -160f;
        Amount(tile.transform, UiIcons.Coin, DailyRewardTable.Coins[d], ref y);
        Amount(tile.transform, UiIcons.Cash, DailyRewardTable.Cash[d], ref y);
        Amount(tile.transform, UiIcons.MediKit, DailyRewardTable.MediKits[d], ref y);
        Amount(tile.transform, UiIcons.Grenade, DailyRewardTable.Grenades[d], ref y);

        // Added last so that its veil covers the gift and the amounts. The veil takes no pointer
        // events, leaving them to the tile's own face.
        var claimed = UiKit.Node("Claimed", tile.transform);
        var veil = claimed.AddComponent<Image>();
        veil.sprite = UiSprites.Card;
        veil.color = UiTheme.Night.WithAlpha(0.78f);
        veil.raycastTarget = false;
        var check = UiKit.Icon("Check", claimed.transform, UiIcons.Check, UiTheme.Success, 90f);
        UiKit.Place(check, UiKit.Centre, new Vector2(0f, 20f), new Vector2(90f, 90f));
        var caption = UiKit.Label("Caption", claimed.transform, "CLAIMED", UiTextStyle.Tag.Sized(24).In(UiTheme.Success));
        UiKit.Place(caption, UiKit.Centre, new Vector2(0f, -50f), new Vector2(DayW, 36f));
        claimed.SetActive(false);
        post = claimed;

        var button = UiKit.MakeClickable(tile, face, UiTheme.CardTints, () =>
        {
            // ClaimDailyReward returns nothing used here, so the count of received days before and
            // after tells whether the claim went through. When it has not changed, the calendar is
            // not redrawn and no alert appears.
            int before = reward.GetRecievedRewardDays();
            reward.ClaimDailyReward();
            if (reward.GetRecievedRewardDays() == before) return;
            view.Refresh();
            rig.Alert("SUPPLY DROP CLAIMED  ·  +" + DailyRewardTable.Coins[d] + " COINS");
        });
        // Locked from the start, so a tile cannot be claimed before readiness has been worked out
        // on enabling the panel.
        button.interactable = false;
        return button;
    }

    /// <summary>
    /// Draws one icon with its "+n" and moves y down by 44 for the next: a 40-high row and a gap of
    /// 4. For zero or less it draws nothing and leaves y as it was.
    /// </summary>
    static void Amount(Transform tile, Sprite icon, int amount, ref float y)
    {
        if (amount <= 0) return;
        var row = UiKit.Node("Amount", tile);
        UiKit.Place(row, UiKit.Top, new Vector2(0f, y), new Vector2(DayW - 24f, 40f));
        var glyph = UiKit.Icon("Icon", row.transform, icon, Color.White, 36f);
        UiKit.Place(glyph, UiKit.LeftMid, new Vector2(14f, 0f), new Vector2(36f, 36f));
        var text = UiKit.Label("Value", row.transform, "+" + amount, UiTextStyle.Label.Sized(28), TextAnchor.MiddleLeft);
        UiKit.Place(text, UiKit.LeftMid, new Vector2(62f, 0f), new Vector2(110f, 40f));
        y -= 44f;
    }
}
