/// <summary>The build list of the game: every scene the host can load, in build-index order.</summary>
public static class GameScenes
{
    /// <summary>Registers the scenes with the runtime; build index 0 is the scene the game starts with.</summary>
    public static void RegisterAll(Runtime rt)
    {
        rt.RegisterScene("FirstScene", FirstScene.Build);
        rt.RegisterScene(MenuScene.SceneName, MenuScene.Build);
        rt.RegisterScene(MenuScene.GamePlaySceneName, GamePlayScene.Build);
        rt.RegisterScene("Showcase", ShowcaseScene.Build);
        rt.RegisterScene("Arena", ArenaScene.Build);
        rt.RegisterScene(LegacyMenuScene.SceneName, LegacyMenuScene.Build);
    }
}
