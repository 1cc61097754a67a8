/*
 * Checks the HouseAds agent directly: interstitials, rewarded videos, banners, native ads and icon
 * ads. Most tests load an ad, advance 1.2 seconds so that it is ready, show it, and then read the
 * agent's state or the values its events delivered. Countdowns run on real time, so some tests
 * freeze Time.timeScale to prove it. Ad buttons and texts are found by object name, so renaming
 * those objects breaks the tests.
 */
using Strikepoint.Engine;

public class HouseAdsTests
{
    const int Pause = (int)PlaceholderName.OnPause;

    /// <summary>
    /// Searches the whole runtime and returns null when nothing matches, so callers must have the
    /// ad on screen first.
    /// </summary>
    static Button? FindButton(string name) =>
        EngineObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.gameObject.name == name);

    static Text? FindText(string name) =>
        EngineObject.FindObjectsOfType<Text>().FirstOrDefault(t => t.gameObject.name == name);

    [Fact]
    public void An_interstitial_can_be_closed_after_three_real_seconds_even_while_paused()
    {
        using var w = new AdWorld();
        w.Agent.LoadInterstitial();
        w.rt.Advance(1.2f);
        // Frozen only after the ad has loaded, so the test is about the countdown and not about
        // loading.
        Time.timeScale = 0f;
        var closed = new List<int>();
        w.Agent.onInterstitialAdClosed.AddListener(closed.Add);

        w.Agent.ShowInterstitial(Pause);
        var close = FindButton("Close")!;
        Assert.False(close.interactable);
        Assert.Equal("3", close.GetComponentInChildren<Text>()!.text);
        // Half a second is left and is shown rounded up as 1; the next 0.6 seconds take the total
        // to 3.1, past the limit.
        w.rt.Advance(2.5f);
        Assert.Equal("1", close.GetComponentInChildren<Text>()!.text);
        w.rt.Advance(0.6f);
        Assert.True(close.interactable);
        close.onClick.Invoke();

        Assert.False(w.Agent.IsInterstitialShowing);
        // The event carries the placement that was passed to ShowInterstitial.
        Assert.Equal([Pause], closed);
    }

    [Fact]
    public void Interstitials_rest_between_shows_and_reload_on_their_own()
    {
        using var w = new AdWorld();
        w.Agent.LoadInterstitial();
        w.rt.Advance(1.2f);
        w.Agent.ShowInterstitial(Pause);
        w.Agent.CloseInterstitial();

        // Five seconds is far longer than a load takes, so the ad is held back by the rest period
        // and not by loading.
        w.rt.Advance(5f);
        Assert.False(w.Agent.IsInterstitialAvailable(Pause));
        // The wait since closing is now the full rest plus five seconds, and no test code has
        // asked for another load.
        w.rt.Advance(w.Agent.InterstitialRestSeconds);

        Assert.True(w.Agent.IsInterstitialAvailable(Pause));
    }

    [Fact]
    public void A_rewarded_video_counts_down_in_real_time_then_reports_completion()
    {
        using var w = new AdWorld();
        w.Agent.LoadRewardedVideo();
        w.rt.Advance(1.2f);
        Time.timeScale = 0f;
        int completed = 0;
        w.Agent.onRewardedVideoCompleted.AddListener(() => completed++);

        w.Agent.ShowRewardedVideo(Pause);
        Assert.Equal("Reward in 3...", FindText("Countdown")!.text);
        // Of three seconds 1.5 remain, shown rounded up as 2; 1.6 more take the total to 3.1 and
        // complete the video.
        w.rt.Advance(1.5f);
        Assert.Equal("Reward in 2...", FindText("Countdown")!.text);
        Assert.Equal(0, completed);
        w.rt.Advance(1.6f);

        Assert.Equal(1, completed);
        Assert.False(w.Agent.IsRewardedVideoShowing);
        // A video that has been watched is used up and cannot be shown again at once.
        Assert.False(w.Agent.IsRewardedVideoAvailable(Pause));
    }

    [Fact]
    public void Skip_closes_the_video_without_a_reward()
    {
        using var w = new AdWorld();
        w.Agent.LoadRewardedVideo();
        w.rt.Advance(1.2f);
        int completed = 0;
        var skipped = new List<int>();
        w.Agent.onRewardedVideoCompleted.AddListener(() => completed++);
        w.Agent.onRewardedVideoSkipped.AddListener(skipped.Add);
        w.Agent.ShowRewardedVideo(Pause);

        FindButton("Skip")!.onClick.Invoke();
        // Runs past the three-second countdown, so a reward still pending after the skip would be
        // caught.
        w.rt.Advance(4f);

        Assert.Equal(0, completed);
        Assert.Equal([Pause], skipped);
    }

    [Fact]
    public void Showing_what_is_not_loaded_reports_a_failure()
    {
        using var w = new AdWorld();
        var failedInterstitial = new List<int>();
        var failedVideo = new List<int>();
        w.Agent.onInterstitialAdFailedToShow.AddListener(failedInterstitial.Add);
        w.Agent.onRewardedVideoFailedToShow.AddListener(failedVideo.Add);

        // Nothing was loaded, so each show must report its placement through the failure event and
        // leave the screen empty.
        w.Agent.ShowInterstitial(Pause);
        w.Agent.ShowRewardedVideo(Pause);

        Assert.Equal([Pause], failedInterstitial);
        Assert.Equal([Pause], failedVideo);
        Assert.False(w.Agent.IsInterstitialShowing || w.Agent.IsRewardedVideoShowing);
    }

    [Fact]
    public void Switched_off_every_query_answers_not_available_and_nothing_is_drawn()
    {
        using var w = new AdWorld();
        w.Agent.LoadInterstitial();
        w.Agent.LoadRewardedVideo();
        w.rt.Advance(1.2f);
        var host = RectTransform.CreateObject("Host");
        // Loaded ads and a visible banner are set up first, so switching off has to withdraw what
        // exists as well as refuse new requests.
        w.Agent.ShowBanner(new HouseBannerView(), Pause);

        HouseAds.Enabled = false;
        w.Agent.LoadInterstitial();
        w.Agent.LoadRewardedVideo();
        // Long enough for a load to finish, had the calls above been accepted.
        w.rt.Advance(2f);
        w.Agent.ShowNativeAd(host, Pause);
        w.Agent.ShowIconAd(host, HouseIconAnimation.pulse, true, Pause);
        w.Agent.ShowBanner(new HouseBannerView(), Pause);

        Assert.False(w.Agent.IsInterstitialAvailable(Pause));
        Assert.False(w.Agent.IsRewardedVideoAvailable(Pause));
        Assert.False(w.Agent.IsBannerShowing);
        Assert.Equal(0, w.Agent.NativeAdCount);
        Assert.Equal(0, w.Agent.IconAdCount);
    }

    /// <summary>
    /// A custom position overrides the named edge. Its y runs downwards while anchors run upwards,
    /// so 0.1 puts the strip at the top (anchor 1) and 0.9 at the bottom (anchor 0).
    /// </summary>
    [Theory]
    [InlineData(HouseBannerPosition.Bottom, null, 0f)]
    [InlineData(HouseBannerPosition.Top, null, 1f)]
    [InlineData(HouseBannerPosition.Bottom, 0.1, 1f)]
    [InlineData(HouseBannerPosition.Top, 0.9, 0f)]
    public void The_banner_strip_sits_on_the_edge_its_view_asks_for(HouseBannerPosition position, double? customY, float anchorY)
    {
        using var w = new AdWorld();
        var view = new HouseBannerView { position = position };
        if (customY is double y) view.customPosition = new AdPosition(0.5, y);

        w.Agent.ShowBanner(view, (int)PlaceholderName.MainMenu);

        var strip = (RectTransform)GameObject.Find("HouseBanner")!.transform;
        Assert.Equal(anchorY, strip.anchorMin.Y);
        Assert.True(view.isShown);
        w.Agent.HideBanner(view);
        Assert.False(view.isShown);
    }

    [Fact]
    public void Native_and_icon_ads_are_drawn_into_their_hosts_and_taken_out_again()
    {
        using var w = new AdWorld();
        var a = RectTransform.CreateObject("PauseNative");
        var b = RectTransform.CreateObject("FailNative");
        var icon = RectTransform.CreateObject("IconSlot");
        int shown = 0;
        w.Agent.onNativeAdShown.AddListener(() => shown++);

        w.Agent.ShowNativeAd(a, Pause);
        w.Agent.ShowNativeAd(b, Pause);
        w.Agent.ShowIconAd(icon, HouseIconAnimation.shake, false, Pause);
        Assert.NotNull(a.transform.Find("HouseNativeAd"));
        Assert.NotNull(icon.transform.Find("HouseIconAd"));
        // Only the two native ads raise this event; the icon ad does not add to the count.
        Assert.Equal(2, shown);

        // Called without a host, this must clear the native ads from both hosts, while the icon ad
        // is removed by naming its host.
        w.Agent.HideNativeAd();
        w.Agent.DestroyIconAd(icon);
        // A frame is run before checking, so the removal need not be complete within the calls
        // themselves.
        w.rt.Tick(1 / 60f);

        Assert.Null(a.transform.Find("HouseNativeAd"));
        Assert.Null(b.transform.Find("HouseNativeAd"));
        Assert.Null(icon.transform.Find("HouseIconAd"));
    }

    [Fact]
    public void Full_screen_ads_survive_a_scene_switch()
    {
        using var w = new AdWorld();
        w.rt.RegisterScene("Menu", () => { });
        w.rt.RegisterScene("Mission", () => { });
        SceneManager.LoadScene("Menu");
        w.rt.Tick(1 / 60f);
        w.Agent.LoadInterstitial();
        w.rt.Advance(1.2f);
        w.Agent.ShowInterstitial(Pause);

        SceneManager.LoadScene("Mission");
        // Four seconds exceed the three-second countdown, so the enabled close button shows that
        // the ad kept running across the switch and was not merely left on screen.
        w.rt.Advance(4f);

        Assert.True(w.Agent.IsInterstitialShowing);
        Assert.True(FindButton("Close")!.interactable);
    }

    [Fact]
    public void Without_a_network_there_is_no_agent()
    {
        using var w = new AdWorld();
        // Agent answers null from here on, so code that may run without a network has to check it,
        // as AdWorld's constructor does.
        HouseAds.Installed = false;

        Assert.Null(HouseAds.Agent);
    }
}
