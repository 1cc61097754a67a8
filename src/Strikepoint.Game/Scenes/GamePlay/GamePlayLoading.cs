using static GamePlayUi;

/// <summary>The loading screen the mission's exits go through: a bar, a percentage and a spinner.</summary>
public static class GamePlayLoading
{
    /// <summary>The menu scene's name: build index 1 of the game's scene list.</summary>
    public static string MenuSceneName()
    {
        var rt = Runtime.Current;
        return rt.SceneCount > 1 ? rt.SceneName(1) : "Menu";
    }

    public static GameObject Build(Transform canvas)
    {
        var screen = Fill("Loading Screen", canvas, active: false);
        var back = Backdrop("Backdrop", screen.transform, HudStyle.PlateSolid);
        back.color = HudStyle.Hex(0x0B0F13);
        Label("Title", screen.transform, Center, new Vector2(0, 90), new Vector2(900, 90), "STRIKEPOINT", 80, HudStyle.Text, bold: true);
        var rotator = Image("Spinner", screen.transform, Center, new Vector2(0, -20), new Vector2(84, 84), HudStyle.Accent, HudStyle.Ring);
        // Three quarters of a ring, so the turning shows.
        rotator.fillEnabled = true;
        rotator.fillMethod = ImageFillMethod.Radial360;
        rotator.fillAmount = 0.75f;
        var fill = Bar("Progress", screen.transform, Center, new Vector2(0, -110), new Vector2(760, 22), HudStyle.Accent);
        fill.fillAmount = 0f;
        var percent = Label("Percent", screen.transform, Center, new Vector2(0, -160), new Vector2(900, 40), "", 28, HudStyle.TextSoft, bold: true);

        var loader = screen.AddComponent<AsynLoadingScreen>();
        loader.LoadingFillImage = fill;
        loader.LoadingPercentageText = percent;
        loader.LoadingRotator = rotator;
        loader.MainMenuSceneName = MenuSceneName();
        loader.GamePlaySceneName = GamePlayScene.SceneName;
        return screen;
    }
}
