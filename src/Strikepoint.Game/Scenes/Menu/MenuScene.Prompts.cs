public static partial class MenuScene
{
    /// <summary>The exit confirmation and the rate-us prompt.</summary>
    static void BuildPrompts(MenuRig rig)
    {
        var menu = rig.menu;
        // Modal and the STAY button below both get menu.HideExitPanel, so cancelling runs the same
        // code by either way.
        var exit = Modal(rig, "ExitPanel", new Vector2(940f, 480f), "LEAVE THE BATTLEFIELD?", out var exitCard, menu.HideExitPanel);
        var note = UiKit.Label("Text", exitCard, "Your progress and coins are saved. Come back soon, soldier.", UiTextStyle.Body.In(UiTheme.TextSoft));
        UiKit.Place(note, UiKit.Centre, new Vector2(0f, 20f), new Vector2(800f, 100f));
        var stay = UiKit.Button("Stay", exitCard, "STAY", ButtonLook.Secondary, UiIcons.Back, 32, menu.HideExitPanel);
        UiKit.Place(stay, UiKit.Bottom, new Vector2(-210f, 50f), new Vector2(360f, 92f));
        // the safe answer has the focus, so a stray Enter does not quit
        stay.focusPriority = 1;
        var quit = UiKit.Button("Quit", exitCard, "EXIT GAME", ButtonLook.Danger, UiIcons.Power, 32, menu.ExitGame);
        UiKit.Place(quit, UiKit.Bottom, new Vector2(210f, 50f), new Vector2(360f, 92f));
        menu.exitPanel = exit;

        var rate = Modal(rig, "RateUsPanel", new Vector2(1040f, 600f), "RATE STRIKEPOINT", out var rateCard, menu.HideRateUsPanel);
        // The helper is created before the stars because their click handlers capture it; its own
        // fields are filled at the end of this method, once the stars and the label exist.
        var helper = rate.AddComponent<RateUsHelper>();
        var info = UiKit.Label("Info", rateCard, "How are we doing, soldier? Four stars or more takes you to the store page.", UiTextStyle.Body.In(UiTheme.TextSoft));
        UiKit.Place(info, UiKit.Top, new Vector2(0f, -150f), new Vector2(880f, 90f));
        var stars = new Button[5];
        for (int i = 0; i < stars.Length; i++)
        {
            // Each pass needs its own copy. The handlers run after the loop, when the shared i has
            // reached 5, so capturing i + 1 would make each star report 6.
            int count = i + 1;
            var star = UiKit.Node("Star " + count, rateCard);
            // The offsets run -300, -150, 0, 150, 300, which centres the row on the card with 30
            // between stars 120 wide.
            UiKit.Place(star, UiKit.Centre, new Vector2((i - 2) * 150f, -30f), new Vector2(120f, 120f));
            var image = star.AddComponent<Image>();
            image.sprite = UiIcons.StarEmpty;
            image.preserveAspect = true;
            stars[i] = UiKit.MakeClickable(star, image, UiTheme.CardTints, () => helper.RateUs(count));
        }
        var reset = rate.AddComponent<OnEnable_Event>();
        // The helper holds these same stars and this label, so whatever was changed on them is put
        // back whenever the panel is enabled. A star whose target graphic is not an Image is
        // passed over.
        reset.onEnable.AddListener(() =>
        {
            foreach (var s in stars) if (s.targetGraphic is Image img) img.sprite = UiIcons.StarEmpty;
            info.color = UiTheme.TextSoft;
            // Same wording as the Info label is built with above; change both together.
            info.text = "How are we doing, soldier? Four stars or more takes you to the store page.";
        });
        var more = UiKit.Button("MoreGames", rateCard, "MORE GAMES", ButtonLook.Ghost, UiIcons.Globe, 26, () => helper.MoreApps(GameLinks.MoreGames));
        UiKit.Place(more, UiKit.Bottom, new Vector2(-210f, 46f), new Vector2(360f, 84f));
        var later = UiKit.Button("Later", rateCard, "CLOSE", ButtonLook.Secondary, UiIcons.Close, 26, menu.HideRateUsPanel);
        UiKit.Place(later, UiKit.Bottom, new Vector2(210f, 46f), new Vector2(360f, 84f));
        helper.startButtons = stars;
        helper.rateUsGoldStarts = UiIcons.StarGold;
        helper.infoText = info;
        menu.rateUsPanel = rate;
    }

    /// <summary>The alert pop-up: grows in, stays a few seconds, shrinks away.</summary>
    static void BuildAlert(MenuRig rig)
    {
        var popUp = UiKit.Node("AlertPopUp", rig.canvas, active: false);
        var rt = UiKit.Place(popUp, UiKit.Top, new Vector2(0f, -220f), new Vector2(1080f, 112f));
        // Set after Place so that this pivot stands: scaling then works evenly around the middle
        // of the card, not from its top edge.
        rt.pivot = UiKit.Centre;
        var face = popUp.AddComponent<Image>();
        face.sprite = UiSprites.Card;
        face.color = UiTheme.Night.WithAlpha(0.96f);
        // The card takes no pointer hits, so it does not block what lies under it.
        face.raycastTarget = false;
        var edge = UiKit.Picture("Edge", popUp.transform, UiSprites.CardOutline, UiTheme.Accent);
        _ = edge;
        var icon = UiKit.Icon("Icon", popUp.transform, UiIcons.Info, UiTheme.Accent, 56f);
        UiKit.Place(icon, UiKit.LeftMid, new Vector2(34f, 0f), new Vector2(56f, 56f));
        var text = UiKit.Label("Text", popUp.transform, "", UiTextStyle.Label.Sized(32), TextAnchor.MiddleLeft);
        // The icon ends at 34 + 56 = 90 and the text starts at 116; it ends at 1046 of 1080, which
        // leaves the same margin of 34 as on the left.
        UiKit.Place(text, UiKit.LeftMid, new Vector2(116f, 0f), new Vector2(930f, 90f));
        var alert = popUp.AddComponent<AlertHandler>();
        alert.popUpDelay = 2.6f;
        alert.infoText = text;
        alert.animator = UiPopUpAnimations.AddTo(popUp);
        // Cleared on completion, so the old message cannot show when the next alert grows in.
        alert.OnComplete.AddListener(() => text.text = "");
        // Builders that Build calls before this one can use rig.alert only from handlers that run
        // later, since it is set here.
        rig.alert = alert;
        rig.alertText = text;
    }
}
