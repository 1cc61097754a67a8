public partial class AdsManager
{
    /// <summary>An interstitial at one of the five placements that show them, or a local panel when the network cannot serve.</summary>
    public void ShowInterstitial(PlaceholderName adsCallingType)
    {
        // This fallback ignores the placement: without a network even Gameplay gets a local panel.
        if (!IsInternetAvailable() || !canCallAds)
        {
            DisplayLocalAds();
            return;
        }
        var agent = HouseAds.Agent;
        bool initialised = agent is not null && agent.IsInitialized;
        if (!initialised)
        {
            DisplayLocalAds();
            Log.Info("Not initialize  :" + adsCallingType + " initCalled: " + initialised);
            return;
        }
        // Checked only once the network is ready, so here Gameplay returns with neither an
        // interstitial nor a panel.
        if (!ShowsInterstitials(adsCallingType)) return;
        // With none available this call shows nothing and only requests a load, which a later call
        // can use. The agent cannot be null here, since initialised is true only for an existing
        // one.
        if (agent!.IsInterstitialAvailable((int)adsCallingType)) agent.ShowInterstitial((int)adsCallingType);
        else agent.LoadInterstitial();
    }

    static bool ShowsInterstitials(PlaceholderName p) =>
        p is PlaceholderName.MainMenu or PlaceholderName.SelectionScene or PlaceholderName.OnSuccess or PlaceholderName.OnFailure or PlaceholderName.OnPause;

    public void ShowBanner()
    {
        // The placement sent is MainMenu, whichever screen asks for the banner.
        if (canCallAds && IsInternetAvailable()) HouseAds.Agent?.ShowBanner(bannerView, (int)PlaceholderName.MainMenu);
    }

    public void HideBanner()
    {
        // Needs no connection, so a banner can still be taken down after the network drops.
        if (canCallAds) HouseAds.Agent?.HideBanner(bannerView);
    }

    /// <summary>Each call subscribes once more; the network's notice then takes the native ad down again.</summary>
    public void RegisterNativeAd()
    {
        if (!canCallAds || !IsInternetAvailable()) return;
        isNativeAdsCalled = true;
        HouseAds.Agent?.onNativeAdShown.AddListener(UnregisterNativeAd);
    }

    public void UnregisterNativeAd()
    {
        if (!canCallAds) return;
        Log.Info("NativeAddLoadedd Event");
        // The flag is set by RegisterNativeAd and not cleared here, so after one registration each
        // later call asks the agent to hide again.
        if (isNativeAdsCalled) HouseAds.Agent?.HideNativeAd();
    }

    public void LoadRewardedVideo() => HouseAds.Agent?.LoadRewardedVideo();

    public void MoreApps(string url) => Application.OpenURL(url);

    public bool IsInternetAvailable() => Application.internetReachability != NetworkReachability.NotReachable;
}
