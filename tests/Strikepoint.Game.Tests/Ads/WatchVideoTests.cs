/*
 * Drives the rewarded-video button through the house ad agent and reads the result from the coin
 * balance. Each test opens an AdWorld, builds buttons with Button, advances time until a video is
 * ready, and then presses with Click. Payment arrives through the agent's completion event, to
 * which the enabled buttons listen, so one video can pay several of them.
 */
using Strikepoint.Engine;

public class WatchVideoTests
{
    /// <summary>
    /// Builds the object inactive so that the reward and test switch are set before the component
    /// is first enabled; with active false it never is.
    /// </summary>
    static WatchVideo Button(int coins, bool test = false, bool active = true)
    {
        var go = GameObject.CreateInactive("WatchVideo" + coins);
        go.AddComponent<Image>();
        go.AddComponent<Button>();
        var v = go.AddComponent<WatchVideo>();
        v.giveCoins = true;
        v.rewardedCoins = coins;
        v.testWathVideo = test;
        go.SetActive(active);
        return v;
    }

    /// <summary>
    /// Invoking onClick directly would run the listeners on a greyed-out button too, so the press
    /// first asserts that the button is interactable.
    /// </summary>
    static void Click(WatchVideo v)
    {
        Assert.True(v.rewardedVideoBtn!.interactable);
        v.rewardedVideoBtn.onClick.Invoke();
    }

    [Fact]
    public void The_button_turns_on_when_a_video_is_ready_and_a_watched_video_pays()
    {
        using var w = new AdWorld();
        var v = Button(500);
        var ran = 0;
        v.onWatcVideoComplete.AddListener(() => ran++);
        Assert.False(v.rewardedVideoBtn!.interactable);

        w.rt.Advance(1.2f);
        Click(v);
        Assert.False(v.rewardedVideoBtn.interactable);
        Assert.True(w.Agent.IsRewardedVideoShowing);
        // Two seconds into the video nothing is paid yet; the next 1.2 s carry it past its end, so
        // completion falls between 2 and 3.2 s after the click.
        w.rt.Advance(2f);
        Assert.Equal(0, GameManager.Instance.GetCoins());
        w.rt.Advance(1.2f);

        Assert.False(w.Agent.IsRewardedVideoShowing);
        Assert.Equal(500, GameManager.Instance.GetCoins());
        Assert.Equal(1, ran);
    }

    [Fact]
    public void One_completion_pays_every_enabled_button_and_no_disabled_one()
    {
        using var w = new AdWorld();
        var a = Button(500);
        Button(300);
        var off = Button(1000);
        off.gameObject.SetActive(false);
        Button(7000, active: false);
        w.rt.Advance(1.2f);

        Click(a);
        w.rt.Advance(3.5f);

        // The clicked button pays 500 and its enabled neighbour 300, while the button switched off
        // (1000) and the one never enabled (7000) add nothing.
        Assert.Equal(800, GameManager.Instance.GetCoins());
    }

    [Fact]
    public void Skipping_the_video_pays_nothing()
    {
        using var w = new AdWorld();
        var v = Button(500);
        w.rt.Advance(1.2f);
        Click(v);

        w.Agent.SkipRewardedVideo();
        w.rt.Advance(5f);

        Assert.Equal(0, GameManager.Instance.GetCoins());
    }

    [Fact]
    public void The_test_switch_pays_at_once_and_still_asks_for_a_real_video()
    {
        using var w = new AdWorld();
        // With ads off no video can be ready, so an interactable button and the first 250 coins
        // come from the test switch alone.
        HouseAds.Enabled = false;
        var v = Button(250, test: true);
        w.rt.Advance(0.1f);

        Click(v);
        Assert.Equal(250, GameManager.Instance.GetCoins());
        HouseAds.Enabled = true;
        w.rt.Advance(0.1f);
        Click(v);
        w.rt.Advance(1.2f);

        // Two clicks at 250 each; the real video requested by then is available but has not been
        // shown, so it adds nothing.
        Assert.Equal(500, GameManager.Instance.GetCoins());
        Assert.True(w.Agent.IsRewardedVideoAvailable((int)PlaceholderName.MainMenu));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void With_ads_off_or_offline_the_button_stays_off(bool adsEnabled, bool online)
    {
        using var w = new AdWorld(online: online);
        HouseAds.Enabled = adsEnabled;
        var v = Button(500);

        w.rt.Advance(3f);

        Assert.False(v.rewardedVideoBtn!.interactable);
    }

    [Fact]
    public void Disabling_stops_listening_for_completions()
    {
        using var w = new AdWorld();
        var v = Button(500);
        w.rt.Advance(1.2f);
        v.enabled = false;

        // Raises the completion event by hand, so the balance depends only on whether the disabled
        // component is still subscribed.
        w.Agent.onRewardedVideoCompleted.Invoke();

        Assert.Equal(0, GameManager.Instance.GetCoins());
    }
}
