/// <summary>
/// The scene's ad layer over the ad network. On its first frame it decides whether the device
/// may get the banner, interstitials and native ads; when it may not (or there is no network or
/// the network is not ready) interstitial requests show one of the game's own promotional panels.
/// </summary>
public partial class AdsManager : Behaviour
{
    static RuntimeBound<AdsManager> instance;

    // the static handle would otherwise keep the finished scene alive
    protected override void OnDestroy() => instance.Release(this);

    /// <summary>The ad layer of the loaded scene; null once that scene's manager is gone, so a
    /// caller never reaches the manager of a scene that was left (or of an earlier runtime).</summary>
    public static AdsManager? Instance
    {
        get => instance.Value.IsAlive() ? instance.Value : null;
        set => instance.Value = value;
    }

    public HouseBannerView bannerView = new();
    public bool isNativeAdsCalled;
    public string userSignature = "";
    public bool devMode;
    public GameObject? localAdsCanvas;
    public bool canCallAds;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (string.IsNullOrEmpty(userSignature))
            Log.Error("usersignature key is not assigned, please assign user signature properly");
        // An unreadable device description ends the first frame's work here: local ads only,
        // no device report, and the local-ads root stays as the scene set it.
        if (!DecideEligibility()) return;
        if (localAdsCanvas is null && transform.childCount > 0) localAdsCanvas = transform.GetChild(0).gameObject;
    }

    /// <summary>Decides <see cref="canCallAds"/>; false when the description could not be read.</summary>
    bool DecideEligibility()
    {
        int apiLevel = GetapiLevel();
        // A description too short to hold the OS version that IsValidSDK compares is as unreadable
        // as one without an API level.
        if (apiLevel < 0 || (apiLevel != 27 && (SystemInfo.operatingSystem ?? "").Length < 16))
        {
            canCallAds = false;
            string why = apiLevel < 0 ? "no API level in" : "no OS version in";
            Log.Info($"Ads: {why} the device description \"{SystemInfo.operatingSystem}\"; banner, interstitials and native ads stay off");
            return false;
        }
        if (apiLevel != 27 && IsValidSDK())
        {
            float memory = GetRamSizeSystem();
            canCallAds = memory > 1024;
            if (canCallAds)
            {
                var agent = HouseAds.Agent;
                if (agent is null) return true;
                agent.Initialize(userSignature, devMode, true, AdStoreTarget.GoogleStore);
                agent.onInterstitialAdFailedToShow.AddListener(p => onInterstitialAdFailedToShow((PlaceholderName)p));
                agent.onInterstitialAdLoaded.AddListener(onInterstitialAdLoaded);
                agent.LoadInterstitial();
                agent.LoadRewardedVideo();
                return true;
            }
        }
        canCallAds = false;
        SendDeviceReport(apiLevel);
        return true;
    }

    void SendDeviceReport(int apiLevel) =>
        Analytics.NewProgressionEvent(ProgressionStatus.Fail,
            "Device Model : " + GetDeviceModel() + " Device Name : " + GetDeviceName() + "API Level : " + apiLevel + " Ram Size : " + GetRamSizeSystem().ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void onInterstitialAdFailedToShow(PlaceholderName placement) => HouseAds.Agent?.LoadInterstitial();

    public void onInterstitialAdLoaded() { }
}
