/*
 * Checks which ads a mission shows when it is paused or ends, on a described desktop or phone.
 * Each test sets DeviceFacts before it builds GamePlayWorld, then calls the mission's own pause,
 * resume, fail or complete methods and reads the panels and the ad agent. The using variables are
 * disposed in reverse order, so the world goes first and the device values are restored after it.
 */
using Strikepoint.Engine;

/// <summary>The mission scene's own ad layer, as a player meets it: the pause, fail and complete panels.</summary>
public class MissionAdsTests
{
    static AdsManager Ads => AdsManager.Instance!;

    /// <summary>
    /// Counts by activeSelf over the direct children of the canvas's first child, so the result
    /// does not depend on whether the canvas itself is active.
    /// </summary>
    static int ActivePanels(AdsManager ads)
    {
        var holder = ads.localAdsCanvas!.transform.GetChild(0);
        int active = 0;
        for (int i = 0; i < holder.childCount; i++) if (holder.GetChild(i).gameObject.activeSelf) active++;
        return active;
    }

    [Fact]
    public void On_a_desktop_a_pause_asks_for_an_interstitial_and_gets_a_house_panel_and_the_native_ad()
    {
        using var device = new DeviceFacts("Debian GNU/Linux 12 (bookworm)", online: true);
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        // The network's frequency cap is not what these tests are about.
        HouseAds.Agent!.InterstitialCap.Off();
        w.Start();
        w.Advance(1f);
        var ads = Ads;
        Assert.Same(GamePlayWorld.Object("AdsManager").GetComponent<AdsManager>(), ads);
        // Being online is not enough: with a desktop system string canCallAds stays false, which
        // is why the pause below falls back to the local canvas.
        Assert.False(ads.canCallAds);
        Assert.False(ads.localAdsCanvas!.activeSelf);

        w.Mission.Pause();

        Assert.True(ads.localAdsCanvas.activeSelf);
        Assert.Equal(1, ActivePanels(ads));
        Assert.Equal(1, HouseAds.Agent!.NativeAdCount);
        Assert.True(GamePlayWorld.Object("Pause Panel").transform.Find("Native Ad")!.childCount > 0);

        w.Mission.Resume();

        // Resuming must undo both ads, so that repeated pauses do not pile them up.
        Assert.False(ads.localAdsCanvas.activeSelf);
        Assert.Equal(0, HouseAds.Agent.NativeAdCount);
    }

    [Fact]
    public void On_an_eligible_phone_a_pause_shows_the_network_interstitial()
    {
        using var device = new DeviceFacts("Android OS 9 / API-28 (PPR1.180610.011/G960FXXU2CRLI)", online: true);
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        // The network's frequency cap is not what these tests are about.
        HouseAds.Agent!.InterstitialCap.Off();
        w.Start();
        w.Advance(1.5f);
        Assert.True(Ads.canCallAds);

        w.Mission.Pause();

        // Network interstitial and local canvas are alternatives for one pause: when the first
        // shows, the second must stay closed.
        Assert.True(HouseAds.Agent!.IsInterstitialShowing);
        Assert.False(Ads.localAdsCanvas!.activeSelf);
        Assert.True(Ads.isNativeAdsCalled);
    }

    [Theory]
    [InlineData("Level Fail Panel")]
    [InlineData("Level Complete Panel")]
    public void The_end_panels_carry_a_native_ad(string panel)
    {
        using var device = new DeviceFacts("Debian GNU/Linux 12 (bookworm)", online: true);
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 3);
        w.Start();
        // The panel name both picks the call here and finds the scene object below, so a new case
        // needs a branch of its own or it takes the complete path.
        if (panel == "Level Fail Panel") w.Mission.CallFailPanel();
        else w.Mission.CallLevelComplete();
        w.Advance(3f);

        Assert.True(GamePlayWorld.Object(panel).activeSelf);
        Assert.True(GamePlayWorld.Object(panel).transform.Find("Native Ad")!.childCount > 0);
        Assert.Empty(w.Errors);
    }
}
