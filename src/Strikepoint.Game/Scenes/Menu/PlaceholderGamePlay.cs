/// <summary>
/// Stands in for the gameplay scene until it is in the build: says the mission is loading and
/// offers the way back to the menu, so the menu's flow never ends in nothing.
/// </summary>
public static class PlaceholderGamePlay
{
    public static void Build()
    {
        RenderSettings.skybox = null;
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = UiTheme.Night;

        var canvas = UiKit.Canvas("PlaceholderCanvas", 0).transform;
        UiKit.Picture("Art", canvas, CardArt.Mode(EnumHolder.Instance.modeType, EnumHolder.Instance.environmentType), Color.White.WithAlpha(0.4f));
        UiKit.Picture("Vignette", canvas, UiSprites.Vignette, Color.White);
        var title = UiKit.Label("Title", canvas, "Mission loading…", UiTextStyle.Display.Sized(80));
        UiKit.Place(title, UiKit.Centre, new Vector2(0f, 120f), new Vector2(1600f, 110f));
        var detail = UiKit.Label("Detail", canvas,
            ModeCards.Title(EnumHolder.Instance.modeType) + "  ·  " + ModeCards.WorldTitle(EnumHolder.Instance.environmentType)
            + "  ·  MISSION " + GameManager.Instance.currentLevelNumber + "  ·  " + EnumHolder.Instance.weaponType.ToString().ToUpperInvariant(),
            UiTextStyle.Tag.Sized(32));
        UiKit.Place(detail, UiKit.Centre, new Vector2(0f, 20f), new Vector2(1600f, 50f));
        var back = UiKit.Button("BackToMenu", canvas, "BACK TO MENU", ButtonLook.Primary, UiIcons.Back, 34,
            () => SceneManager.LoadScene(MenuScene.SceneName));
        UiKit.Place(back, UiKit.Centre, new Vector2(0f, -120f), new Vector2(460f, 100f));
    }
}
