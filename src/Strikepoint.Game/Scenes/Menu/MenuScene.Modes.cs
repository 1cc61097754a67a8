public static partial class MenuScene
{
    /// <summary>
    /// Cards repeat every 328 units across, the width and the gap together; RowX and Section both
    /// depend on this.
    /// </summary>
    const float CardW = 300f, CardH = 264f, CardGap = 28f;

    /// <summary>
    /// The mode panel: a campaign card per world and a card per special mode, each with its
    /// <see cref="EnumsHelper"/>. Chapters not open yet show locked (<see cref="ModeCardLocks"/>).
    /// </summary>
    static void BuildModes(MenuRig rig)
    {
        var menu = rig.menu;
        var panel = Screen(rig, "ModeSelectionPanel", "SELECT OPERATION", "CHOOSE A CAMPAIGN WORLD OR A SPECIAL OPERATION", out _, out _);
        var p = panel.transform;
        var modes = panel.AddComponent<ModeSelectionNormal>();
        var locks = panel.AddComponent<ModeCardLocks>();

        // Four lists run in parallel: Card adds one entry to each, so index i is the same card in
        // all of them. Campaign cards come first and special ones after, and that order carries
        // over into the arrays handed out at the end.
        var cards = new List<EnumsHelper>();
        var buttons = new List<Button>();
        var hovers = new List<GameObject>();
        var overlays = new List<GameObject>();
        Section(p, "CAMPAIGN  ·  ALWAYS OPEN", -300f, ModeCards.Campaign.Length);
        for (int i = 0; i < ModeCards.Campaign.Length; i++)
            Card(rig, p, ModeCards.Campaign[i], RowX(i, ModeCards.Campaign.Length), -330f, modes, cards, buttons, hovers, overlays);
        Section(p, "SPECIAL OPERATIONS  ·  UNLOCK CHAPTER BY CHAPTER", -610f, ModeCards.Special.Length);
        for (int i = 0; i < ModeCards.Special.Length; i++)
            Card(rig, p, ModeCards.Special[i], RowX(i, ModeCards.Special.Length), -640f, modes, cards, buttons, hovers, overlays);

        BackButton(p, () =>
        {
            // The panel closes itself before asking the controller for the next screen; the
            // continue handler does the same.
            panel.SetActive(false);
            menu.ShowMainMenuPanle();
        });
        var next = ContinueButton(p, "CONTINUE", () =>
        {
            panel.SetActive(false);
            menu.ShowLevelSelectionPanel();
        });
        // No card is chosen when the screen is built, so there is nothing to continue with. Both
        // ModeSelectionNormal and ModeCardLocks receive the button.
        next.interactable = false;

        foreach (var b in buttons)
        {
            // a chosen card hands the focus to the continue button, so Enter, Enter goes on
            b.focusPriority = 1;
            b.focusOnSubmit = next;
        }
        modes.ModesBtns = [.. buttons];
        modes.ModesHover = [.. hovers];
        modes.playBtn = next;
        locks.cards = [.. cards];
        locks.cardButtons = [.. buttons];
        locks.lockOverlays = [.. overlays];
        locks.continueBtn = next;
        // BuildChapterProgress hangs its button on this panel and needs the field filled.
        menu.missionSelectionPanel = panel;
    }

    /// <summary>
    /// The centre of card i in a row laid out evenly around 0. Four cards give -492, -164, 164 and
    /// 492, and a single card gives 0.
    /// </summary>
    static float RowX(int i, int count) => (i - (count - 1) * 0.5f) * (CardW + CardGap);

    static void Section(Transform panel, string caption, float y, int count)
    {
        var label = UiKit.Label("Section", panel, caption, UiTextStyle.Tag.Sized(24), TextAnchor.MiddleLeft);
        // Lines the caption up with the left edge of the row's first card. The label is placed by
        // its middle, so half its 940 width is added: with four cards the edge is at -492 - 150 =
        // -642 and the label's centre at -172.
        UiKit.Place(label, UiKit.Top, new Vector2(RowX(0, count) - CardW * 0.5f + 470f, y), new Vector2(940f, 34f));
    }

    static void Card(MenuRig rig, Transform panel, ModeCards.Card data, float x, float top, ModeSelectionNormal modes,
        List<EnumsHelper> cards, List<Button> buttons, List<GameObject> hovers, List<GameObject> overlays)
    {
        // The campaign has a card for each world, all with the same mode, so the world goes into
        // the name to tell them apart.
        string key = data.mode == ModeType.Campaign ? "Campaign-" + data.world : data.mode.ToString();
        var card = UiKit.Node("Card " + key, panel);
        UiKit.Place(card, UiKit.Top, new Vector2(x, top), new Vector2(CardW, CardH));
        var face = card.AddComponent<Image>();
        face.sprite = UiSprites.Card;
        face.color = UiTheme.PanelRaised;
        var helper = card.AddComponent<EnumsHelper>();
        helper.modeType = data.mode;
        helper.environmentType = data.world;
        // The unlocking type is taken from the mode by number, so the two enums have to stay in
        // step. Max turns a negative mode number into 0.
        helper.levelUnlockingType = (LevelsUnlockingType)Math.Max(0, (int)data.mode);

        var art = UiKit.Picture("Art", card.transform, CardArt.Mode(data.mode, data.world), Color.White);
        UiKit.Place(art, UiKit.Top, new Vector2(0f, -6f), new Vector2(CardW - 12f, 162f));
        var badge = UiKit.Picture("Badge", card.transform, UiSprites.Disc, UiTheme.Night);
        // The disc reaches from 140 to 196 below the card's top, so it straddles the picture's
        // lower edge at 168.
        UiKit.Place(badge, UiKit.TopLeft, new Vector2(14f, -140f), new Vector2(56f, 56f));
        var icon = UiKit.Picture("Icon", badge.transform, ModeCards.Icon(data.mode), UiTheme.Accent);
        UiKit.Stretch(icon.gameObject, 12f);
        icon.preserveAspect = true;
        if (data.mode != ModeType.Campaign)
        {
            var chip = UiKit.Panel("Chapter", card.transform, UiTheme.Night.WithAlpha(0.8f), UiSprites.Pill, 0f, blocksClicks: false);
            UiKit.Place(chip, UiKit.TopRight, new Vector2(-14f, -14f), new Vector2(150f, 34f));
            // The chapter number is the mode's own number, whereas the chapter dialog counts by
            // position in ModeCards.Special. The two captions agree as long as that list runs in
            // mode order from 1.
            UiKit.Label("Caption", chip.transform, "CHAPTER " + (int)data.mode, UiTextStyle.Tag.Sized(20));
        }
        var title = UiKit.Label("Title", card.transform, data.title, UiTextStyle.Label.Sized(29), TextAnchor.MiddleLeft);
        UiKit.Place(title, UiKit.TopLeft, new Vector2(18f, -176f), new Vector2(CardW - 30f, 40f));
        title.wrap = false;
        var sub = UiKit.Label("Subtitle", card.transform, data.subtitle, UiTextStyle.Caption.Sized(21), TextAnchor.MiddleLeft);
        UiKit.Place(sub, UiKit.TopLeft, new Vector2(18f, -216f), new Vector2(CardW - 30f, 32f));
        sub.wrap = false;

        var hover = UiKit.Picture("Hover", card.transform, UiSprites.CardOutline, UiTheme.Accent);
        // A negative inset makes the outline larger than the card, 7 units on each side.
        UiKit.Stretch(hover.gameObject, -7f);
        hover.gameObject.SetActive(false);

        // Made after the other parts, so it covers them all when it is shown.
        var overlay = UiKit.Node("Locked", card.transform);
        var veil = overlay.AddComponent<Image>();
        veil.sprite = UiSprites.Card;
        veil.color = UiTheme.Night.WithAlpha(0.86f);
        UiKit.Picture("Stripes", overlay.transform, UiSprites.Hazard, Color.White.WithAlpha(0.6f));
        var lockIcon = UiKit.Icon("Lock", overlay.transform, UiIcons.Lock, UiTheme.Text, 64f);
        UiKit.Place(lockIcon, UiKit.Centre, new Vector2(0f, 44f), new Vector2(64f, 64f));
        var hint = UiKit.Label("Hint", overlay.transform, ModeCards.UnlockHint(data.mode), UiTextStyle.Caption.Sized(21).In(UiTheme.Text));
        UiKit.Place(hint, UiKit.Centre, new Vector2(0f, -26f), new Vector2(CardW - 40f, 60f));
        // The overlay is clickable in its own right, so a press on a locked card gives the notice
        // and does not reach the card's button beneath.
        UiKit.MakeClickable(overlay, veil, UiTheme.CardTints, () =>
        {
            SoundManager.instance.PlayAlertSound(false);
            rig.Alert("LOCKED  ·  " + ModeCards.UnlockHint(data.mode).ToUpperInvariant());
        });
        // Only the starting state: special cards begin locked and campaign cards open.
        // ModeCardLocks gets the overlays and the cards to work with.
        overlay.SetActive(data.mode != ModeType.Campaign);

        // The handler keeps this card's own helper and outline, so it needs no index into the
        // lists.
        var button = UiKit.MakeClickable(card, face, UiTheme.CardTints, () =>
        {
            modes.SelectMode(helper);
            modes.SetHover(hover.gameObject);
        });
        cards.Add(helper);
        buttons.Add(button);
        hovers.Add(hover.gameObject);
        overlays.Add(overlay);
    }
}
