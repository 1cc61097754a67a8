using System.Globalization;

/// <summary>
/// The loading screen: loads a scene in the background behind a fill bar, a spinning icon and a
/// percentage, and lets the new scene in once the bar is nearly full.
/// </summary>
public class AsynLoadingScreen : Behaviour
{
    public Image? LoadingFillImage;
    public Text? LoadingPercentageText;
    public Image? LoadingRotator;
    public bool useLoadingInfo = true;
    public string MainMenuSceneName = "";
    public string GamePlaySceneName = "";
    public AsyncOperation? ao;
    public float progress;

    Coroutine? loading;

    protected override void OnEnable()
    {
        if (LoadingFillImage.IsAlive()) LoadingFillImage.fillAmount = 0f;
    }

    public void GamePlay() => BeginLoading(GamePlaySceneName, reload: false);

    public void LoadMainMenu() => BeginLoading(MainMenuSceneName, reload: false);

    public void Reload() => BeginLoading("", reload: true);

    public void LoadScene(string LoadingSceneName) => BeginLoading(LoadingSceneName, reload: false);

    void BeginLoading(string sceneName, bool reload)
    {
        // The screen usually waits hidden until a button asks for it; show it before its routine starts.
        gameObject.SetActive(true);
        if (!gameObject.activeInHierarchy)
        {
            Log.Warning($"Loading screen '{gameObject.name}' sits under a hidden parent; cannot load '{sceneName}'");
            return;
        }
        if (loading is { IsFinished: false })
        {
            Log.Info($"Loading screen is busy; '{(reload ? "reload" : sceneName)}' is not started");
            return;
        }
        loading = StartCoroutine(Loading(sceneName, reload));
    }

    IEnumerator Loading(string sceneName, bool reload)
    {
        yield return new WaitForSecondsRealtime(0.5f);
        ao = reload
            ? SceneManager.LoadSceneAsync(SceneManager.GetActiveScene().buildIndex)
            : SceneManager.LoadSceneAsync(sceneName);
        ao.allowSceneActivation = false;
        while (!ao.isDone)
        {
            if (ShowProgress(ao.progress)) ao.allowSceneActivation = true;
            yield return null;
        }
    }

    /// <summary>Shows one frame of the load; true once the bar is full enough to let the scene in.</summary>
    internal bool ShowProgress(float loadProgress)
    {
        progress = Mathf.Clamp01(loadProgress / 0.95f);
        float fill = Mathf.Clamp01(progress + 0.15f);
        if (LoadingFillImage.IsAlive()) LoadingFillImage.fillAmount = fill;
        // Real frame time: the screen also runs from a paused mission.
        if (LoadingRotator.IsAlive()) LoadingRotator.transform.Rotate(0f, 0f, -300f * Time.unscaledDeltaTime);
        if (useLoadingInfo && LoadingPercentageText.IsAlive())
            LoadingPercentageText.text = Label(fill) + ((int)(fill * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        return fill >= 0.95f && fill >= 0.97f;
    }

    static string Label(float fill) =>
        fill > 0.7f ? "Finalizing GamePlay ... "
        : fill > 0.4f ? "Loading Assets... "
        : "Initilizing GamePlay Assets... ";
}
