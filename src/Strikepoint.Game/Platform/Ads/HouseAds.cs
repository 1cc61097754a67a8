/// <summary>
/// Our offline house-ad network: interstitials, rewarded videos, banners, native and icon ads that
/// advertise the game's own modes. It lives for one engine run (<see cref="Agent"/>), counts in
/// real time so that it works while the game is paused, and draws on its own overlay canvas or
/// into the host objects it is given. With <see cref="Enabled"/> off every availability query
/// answers false and nothing is drawn.
/// </summary>
public sealed partial class HouseAds : IFrameSystem
{
    /// <summary>Real seconds from a load request until the ad is available.</summary>
    public const float LoadSeconds = 1f;

    bool installed = true;
    bool enabled = true;
    int promoCursor;

    /// <summary>The network of the running game; null when no network is installed (or no engine runs).</summary>
    public static HouseAds? Agent
    {
        get
        {
            if (!Runtime.HasCurrent) return null;
            var s = Runtime.Current.GetSystem<HouseAds>();
            return s.installed ? s : null;
        }
    }

    /// <summary>Whether the game has an ad network at all; a host can take it out.</summary>
    public static bool Installed
    {
        get => Runtime.Current.GetSystem<HouseAds>().installed;
        set
        {
            var s = Runtime.Current.GetSystem<HouseAds>();
            if (!value) s.CloseEverything();
            s.installed = value;
        }
    }

    /// <summary>The player's or host's switch: off answers every query with "not available" and closes what is shown.</summary>
    public static bool Enabled
    {
        get => Runtime.Current.GetSystem<HouseAds>().enabled;
        set
        {
            var s = Runtime.Current.GetSystem<HouseAds>();
            if (!value) s.CloseEverything();
            s.enabled = value;
        }
    }

    public int Order => 200;

    public bool IsInitialized { get; private set; }
    public bool DevMode { get; private set; }
    public string UserSignature { get; private set; } = "";

    /// <summary>Starts the network. Nothing needs it to load or show, but the game asks whether it ran.</summary>
    public void Initialize(string userSignature, bool devMode, bool userConsent, AdStoreTarget store)
    {
        UserSignature = userSignature ?? "";
        DevMode = devMode;
        IsInitialized = true;
        Log.Info($"House ads ready ({store}{(devMode ? ", test ads" : "")}{(userConsent ? "" : ", no consent")})");
    }

    /// <summary>Each frame, in real time: finishes loads, runs countdowns and animations.</summary>
    public void Advance(Runtime rt)
    {
        float dt = Time.unscaledDeltaTime;
        double now = Time.realtimeSinceStartup;
        InterstitialCap.Count(dt);
        AdvanceInterstitial(now);
        AdvanceRewarded(now);
        AdvanceBanner(now);
        AdvanceIcons(dt);
    }

    HouseAdPromo NextPromo() => HouseAdCatalog.At(promoCursor++);

    /// <summary>The next promotion whose mode is open (or that offers no mode); the plain next one if none is.</summary>
    HouseAdPromo NextOpenPromo()
    {
        int chapters = GameManager.Instance.GetChaptersUnlock();
        for (int i = 0; i < HouseAdCatalog.Promos.Count; i++)
        {
            var promo = NextPromo();
            if (promo.mode is not { } mode || ModeCards.IsOpen(mode, chapters)) return promo;
        }
        return NextPromo();
    }

    void CloseEverything()
    {
        CloseInterstitial(reportClosed: true);
        EndRewarded(completed: false);
        HideBanner();
        HideNativeAd();
        DestroyAllIcons();
        interstitialLoadDue = rewardedLoadDue = -1;
        interstitialReady = rewardedReady = false;
    }
}
