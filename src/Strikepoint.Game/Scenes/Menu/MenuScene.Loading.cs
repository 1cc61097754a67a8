public static partial class MenuScene
{
    /// <summary>The loading screen over everything: the world's painting, the mission, a tip, the bar, the spinner and the percentage.</summary>
    static void BuildLoading(MenuRig rig)
    {
        // Created inactive, so the screen stays hidden while its components are added and wired
        // below.
        var root = UiKit.Node("LoadingScreen", rig.canvas, active: false);
        var info = root.AddComponent<LoadingScreenInfo>();
        var loading = root.AddComponent<AsynLoadingScreen>();
        // Siblings draw in the order they are made, so this goes first as the backdrop, followed
        // by painting, vignette, shade and text. It also takes the pointer hits, which keeps the
        // screens below from being pressed during a load.
        UiKit.Picture("Black", root.transform, UiSprites.Solid, UiTheme.Night).raycastTarget = true;
        // The city is only the picture to begin with; the image is handed to LoadingScreenInfo
        // below. At 55 percent opacity the dark backdrop shows through and keeps the text
        // readable.
        var art = UiKit.Picture("Art", root.transform, CardArt.World(EnvironmentType.City, card: false), Color.White.WithAlpha(0.55f));
        UiKit.Picture("Vignette", root.transform, UiSprites.Vignette, Color.White);
        var shade = UiKit.Picture("Shade", root.transform, UiSprites.Get("ui-fade-down", () => Sprite.Gradient("ui-fade-down", Color.Clear, UiTheme.Night.WithAlpha(0.85f))), Color.White);
        var srt = (RectTransform)shade.transform;
        // Stretched along the bottom edge and 330 high, so it lies behind the bar, the percentage
        // and the tip, whose top is at 254.
        srt.anchorMin = Vector2.Zero;
        srt.anchorMax = new Vector2(1f, 0f);
        srt.pivot = UiKit.Bottom;
        srt.sizeDelta = new Vector2(0f, 330f);

        var tag = UiKit.Label("Tag", root.transform, "DEPLOYING", UiTextStyle.Tag.Sized(30), TextAnchor.MiddleLeft);
        UiKit.Place(tag, UiKit.TopLeft, new Vector2(110f, -110f), new Vector2(900f, 40f));
        var title = UiKit.Label("Title", root.transform, "", UiTextStyle.Display.Sized(84), TextAnchor.MiddleLeft);
        UiKit.Place(title, UiKit.TopLeft, new Vector2(104f, -156f), new Vector2(1700f, 110f));
        title.wrap = false;
        var mission = UiKit.Label("Mission", root.transform, "", UiTextStyle.Heading.Sized(46).In(UiTheme.Accent), TextAnchor.MiddleLeft);
        UiKit.Place(mission, UiKit.TopLeft, new Vector2(110f, -280f), new Vector2(900f, 60f));
        var objective = UiKit.Label("Objective", root.transform, "", UiTextStyle.Body.Sized(36), TextAnchor.UpperLeft);
        UiKit.Place(objective, UiKit.TopLeft, new Vector2(110f, -352f), new Vector2(1100f, 120f));

        var tip = UiKit.Label("Tip", root.transform, "", UiTextStyle.Caption.Sized(28).In(UiTheme.TextSoft), TextAnchor.MiddleLeft);
        UiKit.Place(tip, UiKit.BottomLeft, new Vector2(110f, 210f), new Vector2(1700f, 44f));
        var fill = UiKit.Bar("LoadingBar", root.transform, UiTheme.Accent);
        // UiKit.Bar returns the moving fill, not the frame around it, so the frame is reached as
        // the fill's parent and placed in its stead.
        UiKit.Place(fill.transform.parent!.gameObject, UiKit.Bottom, new Vector2(0f, 110f), new Vector2(1700f, 28f));
        var spinner = UiKit.Icon("Spinner", root.transform, UiIcons.Crosshair, UiTheme.Accent, 64f);
        UiKit.Place(spinner, UiKit.BottomLeft, new Vector2(110f, 150f), new Vector2(52f, 52f));
        // The spinner has to turn about its middle. Changing the pivot alone would shift it by
        // half its size, so the position is moved to match: 110 + 26 = 136 and 150 + 26 = 176. A
        // new size needs new numbers here.
        spinner.rectTransform!.pivot = UiKit.Centre;
        spinner.rectTransform.anchoredPosition = new Vector2(136f, 176f);
        var percent = UiKit.Label("Percentage", root.transform, "Initilizing GamePlay Assets... 0%", UiTextStyle.Label.Sized(30), TextAnchor.MiddleRight);
        UiKit.Place(percent, UiKit.BottomRight, new Vector2(-110f, 154f), new Vector2(900f, 44f));

        info.art = art;
        info.titleText = title;
        info.missionText = mission;
        info.objectiveText = objective;
        info.tipText = tip;
        loading.LoadingFillImage = fill;
        loading.LoadingPercentageText = percent;
        loading.LoadingRotator = spinner;
        loading.GamePlaySceneName = GamePlaySceneName;
        loading.MainMenuSceneName = SceneName;
        rig.menu.loadAsynScreen = root.transform;
        // This copies the list as it stands now. A coin text added to the rig afterwards would not
        // reach the controller, so the header and any other screen with a coin read-out must be
        // built first.
        rig.menu.mainMenuCoinTxt = [.. rig.coinTexts];
    }
}
