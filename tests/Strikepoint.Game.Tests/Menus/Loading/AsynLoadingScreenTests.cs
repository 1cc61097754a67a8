/*
 * Checks the loading screen in two ways: by handing ShowProgress a load progress and reading the
 * bar, the label and the returned go-ahead, and by running GamePlay and Reload through registered
 * scenes. Build makes the screen inactive, so a test either activates it or lets the loader do so.
 * In the scene tests the builders store the new screen in a local variable, which keeps the old
 * one readable after the switch.
 */
using System.Numerics;
using Strikepoint.Engine;

public class AsynLoadingScreenTests
{
    sealed class LoadingUi
    {
        public AsynLoadingScreen loader = null!;
        public Image fill = null!;
        public Text label = null!;
        public Image rotator = null!;
    }

    static LoadingUi Build(string gameScene = "Game")
    {
        var s = new LoadingUi();
        var root = RectTransform.CreateObject("Loading screen", null, active: false);
        s.fill = RectTransform.CreateObject("Fill", root.transform).AddComponent<Image>();
        s.label = RectTransform.CreateObject("Label", root.transform).AddComponent<Text>();
        s.rotator = RectTransform.CreateObject("Spinner", root.transform).AddComponent<Image>();
        s.loader = root.AddComponent<AsynLoadingScreen>();
        s.loader.LoadingFillImage = s.fill;
        s.loader.LoadingPercentageText = s.label;
        s.loader.LoadingRotator = s.rotator;
        // The scene names must match those given to RegisterScene, since GamePlay finds its target
        // by name.
        s.loader.GamePlaySceneName = gameScene;
        s.loader.MainMenuSceneName = "Menu";
        return s;
    }

    /// <summary>
    /// The expected fills fit progress / 0.95 + 0.15, capped at 1: 0.5 gives 0.5263 + 0.15 =
    /// 0.6763, and 0.9 would give 1.097, so 1. The label cuts the percentage down and does not
    /// round it, so 46.58 reads 46%. The go-ahead turns true between fills of 0.9605 and 0.9711.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.15f, "Initilizing GamePlay Assets... 15%", false)]
    [InlineData(0.3f, 0.4658f, "Loading Assets... 46%", false)]
    [InlineData(0.5f, 0.6763f, "Loading Assets... 67%", false)]
    [InlineData(0.6f, 0.7816f, "Finalizing GamePlay ... 78%", false)]
    [InlineData(0.77f, 0.9605f, "Finalizing GamePlay ... 96%", false)]
    [InlineData(0.78f, 0.9711f, "Finalizing GamePlay ... 97%", true)]
    [InlineData(0.9f, 1f, "Finalizing GamePlay ... 100%", true)]
    public void Fill_label_and_go_ahead_follow_the_load_progress(float loadProgress, float fill, string text, bool letsSceneIn)
    {
        using var rt = new Runtime();
        var s = Build();
        s.loader.gameObject.SetActive(true);

        bool ready = s.loader.ShowProgress(loadProgress);

        Assert.Equal(fill, s.fill.fillAmount, 3);
        Assert.Equal(text, s.label.text);
        Assert.Equal(letsSceneIn, ready);
    }

    [Fact]
    public void Without_loading_info_the_label_is_left_alone()
    {
        using var rt = new Runtime();
        var s = Build();
        s.loader.useLoadingInfo = false;
        s.label.text = "Please wait";
        s.loader.gameObject.SetActive(true);

        s.loader.ShowProgress(0.5f);

        Assert.Equal("Please wait", s.label.text);
    }

    [Fact]
    public void GamePlay_shows_the_screen_loads_and_switches_once_the_bar_is_nearly_full()
    {
        using var rt = new Runtime();
        LoadingUi? menu = null;
        bool gameBuilt = false;
        // Registration order gives the build index, so Menu is scene 0 and LoadSceneNow(0) builds
        // it.
        rt.RegisterScene("Menu", () => menu = Build());
        rt.RegisterScene("Game", () => gameBuilt = true);
        rt.LoadSceneNow(0);
        Time.timeScale = 0f; // a paused mission still gets through its loading screen

        menu!.loader.GamePlay();
        Assert.True(menu.loader.gameObject.activeSelf);
        Assert.Equal(0f, menu.fill.fillAmount);
        rt.Advance(0.45f);
        // The loader waits before it starts the load, so 0.45 s in there is still no operation in
        // ao.
        Assert.Null(menu.loader.ao);

        var fills = new List<float>();
        // Ticking frame by frame records each fill. The cap of 60 frames makes a load that never
        // finishes fail the assertion below and not hang the test.
        for (int i = 0; i < 60 && !gameBuilt; i++)
        {
            rt.Tick(1 / 60f);
            fills.Add(menu.fill.fillAmount);
        }

        Assert.True(gameBuilt);
        Assert.Equal("Game", SceneManager.GetActiveScene().name);
        // Comparing the list with its sorted self proves that the bar never moves backwards.
        Assert.Equal(fills.Order(), fills);
        Assert.True(fills[^1] >= 0.97f);
        Assert.NotEqual(Quaternion.Identity, menu.rotator.transform.localRotation);
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void Reload_loads_the_active_scene_again_by_its_build_index()
    {
        using var rt = new Runtime();
        int builds = 0;
        LoadingUi? current = null;
        rt.RegisterScene("Menu", () => { });
        rt.RegisterScene("Mission", () => { builds++; current = Build(); });
        // Mission is scene 1, so a reload that fell back to index 0 would build Menu and leave the
        // count at 1.
        rt.LoadSceneNow(1);
        // The reload makes the builder overwrite current, so the first screen is kept here to
        // check that it was destroyed.
        var first = current!;

        first.loader.Reload();
        rt.Advance(1.5f);

        Assert.Equal(2, builds);
        Assert.Equal("Mission", SceneManager.GetActiveScene().name);
        Assert.True(first.loader.IsDestroyed);
    }
}
