/// <summary>
/// Build index 1: the menu. A slowly orbiting outpost behind the panels of
/// <see cref="GameMainMenu"/> (main menu, modes, levels, weapon shop, settings, daily reward,
/// avatar, briefing, prompts, loading), the sound manager and the ad layer with its house ads.
/// </summary>
public static partial class MenuScene
{
    public const string SceneName = "MenuScene";
    public const string GamePlaySceneName = "GamePlay";

    /// <summary>Builds the scene: objects first (the controller inactive), fields and bindings, then the controller wakes.</summary>
    public static void Build()
    {
        var rig = new MenuRig();
        new GameObject("Audio Listener").AddComponent<CameraListener>(); // the ears ride on the active camera
        BuildBackdrop(rig);
        BuildSound(rig);
        var menuObject = GameObject.CreateInactive("Menu");
        rig.menu = menuObject.AddComponent<GameMainMenu>();
        rig.menu.assignCoinsOnStart = true;
        rig.menu.coins = 2000;
        rig.menu.privacyPolicyUrl = GameLinks.PrivacyPolicy;
        BuildAds();

        rig.canvas = UiKit.Canvas("MenuCanvas", 0).transform;
        UiKit.Picture("Vignette", rig.canvas, UiSprites.Vignette, Color.White);
        BuildHeader(rig);
        BuildMainMenu(rig);
        BuildModes(rig);
        BuildLevels(rig);
        BuildShop(rig);
        BuildBriefing(rig);
        BuildSettings(rig);
        BuildDailyReward(rig);
        BuildAvatar(rig);
        BuildPrompts(rig);
        BuildAlert(rig);
        BuildLoading(rig);
        CloseScreensWithMainMenu(rig);
        PlaceComponents(rig);
        menuObject.SetActive(true);
    }
}
