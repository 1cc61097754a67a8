/// <summary>
/// A watch-video button: interactable once the network has a rewarded video for its placement,
/// and paying its reward when a video completes. The completion notice carries no placement, so
/// every enabled button pays its own reward for one video.
/// </summary>
public class WatchVideo : Behaviour
{
    public PlaceholderName placeholderType = PlaceholderName.MainMenu;
    public bool giveCoins;
    public int rewardedCoins = 500;
    public GameEvent onWatcVideoComplete = new();
    public Button? rewardedVideoBtn;
    public bool testWathVideo;

    Coroutine? polling;

    public bool IsInternetAvailable => Application.internetReachability != NetworkReachability.NotReachable;

    protected override void OnEnable()
    {
        MakeButtonCall();
        SetInteractable(false);
        var agent = HouseAds.Agent;
        if (IsInternetAvailable)
        {
            if (agent is null) return;
            if (!agent.IsRewardedVideoAvailable((int)placeholderType)) agent.LoadRewardedVideo();
        }
        agent?.onRewardedVideoCompleted.AddListener(OnVideoCompleted);
        polling = StartCoroutine(WatchVideoBtnAvailable());
    }

    protected override void OnDisable()
    {
        HouseAds.Agent?.onRewardedVideoCompleted.RemoveListener(OnVideoCompleted);
        if (polling is not null) StopCoroutine(polling);
        polling = null;
    }

    /// <summary>One more click listener per enable; listeners are never removed.</summary>
    public void MakeButtonCall()
    {
        rewardedVideoBtn = GetComponent<Button>();
        if (rewardedVideoBtn is null)
        {
            Log.Warning($"WatchVideo on '{name}' has no button on its object");
            return;
        }
        rewardedVideoBtn.onClick.AddListener(ShowrewardedVideo);
    }

    /// <summary>Re-checks every physics step until a video is available, then leaves the button on.</summary>
    public IEnumerator WatchVideoBtnAvailable()
    {
        while (true)
        {
            if (IsInternetAvailable)
            {
                var agent = HouseAds.Agent;
                if (agent is null)
                {
                    yield return null;
                    agent = HouseAds.Agent;
                    if (agent is null) yield break;
                }
                if (agent.IsRewardedVideoAvailable((int)placeholderType))
                {
                    SetInteractable(true);
                    yield break;
                }
            }
            SetInteractable(false);
            if (testWathVideo) SetInteractable(true);
            yield return WaitForFixedUpdate.Instance;
        }
    }

    public void ShowrewardedVideo()
    {
        if (testWathVideo) OnVideoCompleted();
        var agent = HouseAds.Agent;
        if (agent is not null)
        {
            if (agent.IsRewardedVideoAvailable((int)placeholderType)) agent.ShowRewardedVideo((int)placeholderType);
            else agent.LoadRewardedVideo();
        }
        SetInteractable(false);
    }

    public void OnVideoCompleted()
    {
        onWatcVideoComplete?.Invoke();
        if (giveCoins) GameManager.Instance.SetCoins(rewardedCoins);
        HouseAds.Agent?.LoadRewardedVideo();
    }

    void SetInteractable(bool value)
    {
        if (rewardedVideoBtn.IsAlive()) rewardedVideoBtn.interactable = value;
    }
}
