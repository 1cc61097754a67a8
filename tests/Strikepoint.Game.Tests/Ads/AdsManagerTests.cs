/*
 * Checks how AdsManager decides between the ad network and its own promotional panels. Each test
 * picks a device through AdWorld, builds a manager and runs its first frame, in which the
 * operating system text and memory size settle canCallAds. Requests then go to the network agent
 * on an eligible device, while an ineligible, offline or network-less one gets a local panel. The
 * tests tell the two apart by the agent's state and the list of active panels.
 */
using Strikepoint.Engine;

public class AdsManagerTests
{
    // The last column: the device is reported to analytics (a readable description that gets no ads).
    [Theory]
    [InlineData(AdWorld.Phone, 3072, true, false)]
    [InlineData(AdWorld.Phone, 1025, true, false)]
    [InlineData(AdWorld.Phone, 1024, false, true)]
    [InlineData(AdWorld.Phone, 512, false, true)]
    [InlineData("Android OS 8.1.0 / API-27 (OPM1.171019.011/4448085)", 4096, false, true)]
    [InlineData("Android OS 8.1.0 / API-26 (OPM1.171019.011/4448085)", 1000, false, true)]
    [InlineData("Android OS 8.1.0 / API-26 (OPM1.171019.011/4448085)", 2048, true, false)]
    [InlineData("Android OS-27", 16384, false, true)]
    [InlineData("Unix 6.8.0.45", 16384, false, false)]
    [InlineData("", 16384, false, false)]
    [InlineData("Android-28", 16384, false, false)]
    public void Eligibility_comes_from_memory_and_API_level(string os, int memory, bool eligible, bool reported)
    {
        using var w = new AdWorld(os, memory);

        var ads = w.Manager();

        Assert.Equal(eligible, ads.canCallAds);
        Assert.Equal(eligible, w.Agent.IsInitialized);
        if (!reported)
        {
            Assert.Empty(w.analytics.Events);
            return;
        }
        var e = Assert.Single(w.analytics.Events);
        Assert.Equal("fail", e.status);
        // The name is matched whole, so a change to the report's wording or spacing fails here.
        Assert.Equal($"Device Model : Galaxy S9 Device Name : Sam's phoneAPI Level : {ads.GetapiLevel()} Ram Size : {memory}", e.name);
    }

    [Fact]
    public void The_accessor_forgets_a_manager_whose_scene_or_runtime_is_gone()
    {
        using (var w = new AdWorld())
        {
            var ads = w.Manager();
            Assert.Same(ads, AdsManager.Instance);
            // Destroying the object must be enough for Instance to answer null, even though the
            // runtime is still alive.
            EngineObject.DestroyImmediate(ads.gameObject);
            Assert.Null(AdsManager.Instance);
            // A second manager is left alive on purpose, so that the null below comes from the
            // runtime ending and not from a destroyed object.
            w.Manager();
        }
        using var next = new Runtime();
        Assert.Null(AdsManager.Instance);
    }

    [Fact]
    public void An_ineligible_device_gets_local_panels_and_no_banner_or_native_ad()
    {
        // 1024 MB is the largest size that is still refused.
        using var w = new AdWorld(memoryMb: 1024);
        var ads = w.Manager();

        ads.ShowBanner();
        ads.RegisterNativeAd();
        ads.ShowInterstitial(PlaceholderName.OnPause);

        Assert.False(w.Agent.IsBannerShowing);
        Assert.False(ads.isNativeAdsCalled);
        Assert.False(w.Agent.IsInterstitialShowing);
        Assert.True(ads.localAdsCanvas!.activeSelf);
        Assert.Single(AdWorld.ActivePanels(ads));
    }

    /// <summary>
    /// The first text has no dash and so no API level. The second has a number after its dash but
    /// fails on the OS version, which shows that both must be readable.
    /// </summary>
    [Theory]
    [InlineData("Microsoft Windows NT 10.0.19045.0", "no API level in")]
    [InlineData("Linux 6.8-45", "no OS version in")]
    public void An_unreadable_description_ends_the_first_frame_without_a_report(string os, string why)
    {
        using var w = new AdWorld(os, 16384);

        var ads = w.Manager();

        Assert.False(ads.canCallAds);
        Assert.True(w.rt.Logs!.Contains(why + " the device description"));
        Assert.Empty(w.analytics.Events);
        // Startup stopped before this was set, so ActivePanels cannot be used here and the check
        // below goes through the manager's first child.
        Assert.Null(ads.localAdsCanvas);
        // Interstitial requests still fall back to the manager's own panels.
        ads.ShowInterstitial(PlaceholderName.OnPause);
        Assert.True(ads.transform.GetChild(0).gameObject.activeSelf);
    }

    /// <summary>
    /// Digits are read from the first dash up to the first other character, so "API-100x" gives
    /// 100. No dash, a letter straight after it, or nothing after it gives -1.
    /// </summary>
    [Theory]
    [InlineData("Android OS 8.1.0 / API-27 (OPM1.171019.011/4448085)", 27)]
    [InlineData("Android OS 10 / API-29 (QKQ1.190910.002)", 29)]
    [InlineData("Android OS 13 / API-33", 33)]
    [InlineData("API-100x", 100)]
    [InlineData("Unix 6.8.0.45", -1)]
    [InlineData("Linux-x", -1)]
    [InlineData("trailing-", -1)]
    public void The_API_level_is_the_number_after_the_first_dash(string os, int level)
    {
        using var w = new AdWorld(os);
        var ads = new GameObject("Ads").AddComponent<AdsManager>();

        Assert.Equal(level, ads.GetapiLevel());
    }

    [Theory]
    [InlineData(PlaceholderName.FinalScene)]
    [InlineData(PlaceholderName.Gameplay)]
    [InlineData(PlaceholderName.onReward)]
    [InlineData(PlaceholderName.Default)]
    public void Interstitials_outside_the_five_placements_do_nothing(PlaceholderName placement)
    {
        using var w = new AdWorld();
        var ads = w.Manager();
        w.rt.Advance(1.5f);
        // An ad is ready for this placement, so the silence that follows is due to the placement
        // and not to a missing ad. No local panel stands in either.
        Assert.True(w.Agent.IsInterstitialAvailable((int)placement));

        ads.ShowInterstitial(placement);

        Assert.False(w.Agent.IsInterstitialShowing);
        Assert.False(ads.localAdsCanvas!.activeSelf);
        Assert.Empty(AdWorld.ActivePanels(ads));
    }

    [Theory]
    [InlineData(PlaceholderName.MainMenu)]
    [InlineData(PlaceholderName.SelectionScene)]
    [InlineData(PlaceholderName.OnSuccess)]
    [InlineData(PlaceholderName.OnFailure)]
    [InlineData(PlaceholderName.OnPause)]
    public void The_five_placements_show_a_loaded_interstitial_and_load_one_otherwise(PlaceholderName placement)
    {
        using var w = new AdWorld();
        var ads = w.Manager();
        // Straight after the first frame no interstitial has finished loading, so this request
        // cannot show one.
        ads.ShowInterstitial(placement);
        Assert.False(w.Agent.IsInterstitialShowing);

        w.rt.Advance(1.5f);
        ads.ShowInterstitial(placement);

        Assert.True(w.Agent.IsInterstitialShowing);
        // Once a network ad is on screen, the local panels must stay hidden.
        Assert.False(ads.localAdsCanvas!.activeSelf);
    }

    [Fact]
    public void Without_a_ready_network_the_request_shows_a_panel_and_logs_it()
    {
        using var w = new AdWorld();
        // Must come before Manager, so that the manager's first frame already finds no network.
        HouseAds.Installed = false;
        var ads = w.Manager();

        ads.ShowInterstitial(PlaceholderName.OnPause);

        // Eligibility describes the device alone, so it stays true with no network installed; the
        // panel is shown because the agent is not ready.
        Assert.True(ads.canCallAds);
        Assert.Single(AdWorld.ActivePanels(ads));
        Assert.Contains("Not initialize  :OnPause initCalled: False", w.rt.Logs!.Messages);
    }

    [Fact]
    public void Offline_requests_show_a_panel()
    {
        using var w = new AdWorld(online: false);
        var ads = w.Manager();

        ads.ShowInterstitial(PlaceholderName.OnFailure);

        Assert.Single(AdWorld.ActivePanels(ads));
    }

    /// <summary>
    /// The draw covers indices 0 to panels - 2, so five panels give 0 to 3 and two give only 0. A
    /// single panel is the exception and is itself drawn.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 0 })]
    [InlineData(3, new[] { 0, 1 })]
    [InlineData(5, new[] { 0, 1, 2, 3 })]
    public void The_local_panel_draw_never_picks_the_last_of_several(int panels, int[] drawable)
    {
        using var w = new AdWorld(memoryMb: 512);
        var ads = w.Manager(panels);
        var drawn = new HashSet<int>();

        // With at most four candidates, 300 draws make it practically certain that each turns up,
        // if the draw is even. Single also checks that the previous panel was hidden each time.
        for (int i = 0; i < 300; i++)
        {
            ads.ShowInterstitial(PlaceholderName.OnPause);
            drawn.Add(Assert.Single(AdWorld.ActivePanels(ads)));
        }

        Assert.Equal(drawable.ToHashSet(), drawn);
    }

    [Fact]
    public void Closing_local_ads_hides_every_panel_and_the_root()
    {
        using var w = new AdWorld(memoryMb: 512);
        var ads = w.Manager();
        ads.ShowInterstitial(PlaceholderName.OnPause);

        ads.CloseLocalAds();

        Assert.False(ads.localAdsCanvas!.activeSelf);
        // The panels' own flags must be cleared as well as the root's; otherwise an old panel
        // would come back with the next request.
        Assert.Empty(AdWorld.ActivePanels(ads));
    }

    [Fact]
    public void With_no_panels_nothing_is_shown_and_it_is_said_once()
    {
        using var w = new AdWorld(memoryMb: 512);
        var ads = w.Manager(panels: 0);

        ads.ShowInterstitial(PlaceholderName.OnPause);
        ads.ShowInterstitial(PlaceholderName.OnPause);

        Assert.False(ads.localAdsCanvas!.activeSelf);
        // Two requests were made, so a single message shows that the notice is not repeated.
        Assert.Single(w.rt.Logs!.Messages, m => m.Contains("no promotional panels"));
    }

    [Fact]
    public void A_missing_signature_is_an_error_and_initialisation_goes_on()
    {
        using var w = new AdWorld();

        var ads = w.Manager(signature: "");

        // The empty signature is logged as an error, but it must not stop the network from being
        // initialised.
        Assert.Contains("usersignature key is not assigned, please assign user signature properly", w.rt.Logs!.Errors);
        Assert.True(w.Agent.IsInitialized);
    }

    [Fact]
    public void A_failed_show_asks_for_a_new_interstitial()
    {
        using var w = new AdWorld();
        w.Manager();
        // The manager's start may already have asked for an ad. If that load outlived switching
        // off and on, the ad would arrive without the retry and the test would prove nothing.
        HouseAds.Enabled = false;
        HouseAds.Enabled = true;

        // Nothing is loaded yet, so this show fails, and the manager is expected to answer the
        // failure with a new load.
        w.Agent.ShowInterstitial((int)PlaceholderName.OnPause);
        w.rt.Advance(1.5f);

        Assert.True(w.Agent.IsInterstitialAvailable((int)PlaceholderName.OnPause));
    }

    [Fact]
    public void The_banner_and_native_ads_go_through_the_network_on_an_eligible_device()
    {
        using var w = new AdWorld();
        var ads = w.Manager();
        var host = new GameObject("SettingsNative");

        ads.ShowBanner();
        Assert.True(w.Agent.IsBannerShowing);
        ads.HideBanner();
        Assert.False(w.Agent.IsBannerShowing);

        // Registering twice is deliberate: the message is expected twice below, so repeated
        // registrations add up and are not merged.
        ads.RegisterNativeAd();
        ads.RegisterNativeAd();
        w.Agent.ShowNativeAd(host, (int)PlaceholderName.Default);

        Assert.True(ads.isNativeAdsCalled);
        Assert.Equal(0, w.Agent.NativeAdCount);
        Assert.Equal(2, w.rt.Logs!.Messages.Count(m => m == "NativeAddLoadedd Event"));
    }
}
