/*
 * Exercises when house ads may appear and how they are closed, by moving the runtime's clock,
 * asking for an ad and reading whether one shows. The timing tests set the cap to 180 s of grace
 * and 90 s between ads, through CappedWorld or by hand. Play time is kept in Prefs, so the grace
 * belongs to the profile and outlives a single HouseAdCap. The remaining tests cover closing by
 * key or click and the promotion cards, which depend on the chapters unlocked in GameManager.
 */
using Strikepoint.Engine;

/// <summary>The house network's frequency cap, its close rules and its promotions of locked modes.</summary>
public class HouseAdCapTests
{
    const PlaceholderName Menu = PlaceholderName.MainMenu;

    /// <summary>
    /// The caller owns the returned world and must dispose it. The limits are written out so that
    /// the timings below do not rest on defaults, and the agent's own rest is set to 0 so that it
    /// cannot refuse an ad the cap allows.
    /// </summary>
    static AdWorld CappedWorld(out AdsManager ads, int memoryMb = 3072)
    {
        var w = new AdWorld(memoryMb: memoryMb);
        ads = w.Manager();
        var cap = w.Agent.InterstitialCap;
        cap.graceSeconds = 180f;
        cap.gapSeconds = 90f;
        w.Agent.InterstitialRestSeconds = 0f;
        return w;
    }

    // (seconds of play on a fresh profile when the game asks, whether an interstitial shows)
    public static TheoryData<(float at, bool shown)[]> Sequences => new()
    {
        new[] { (10f, false), (120f, false), (179f, false), (181f, true), (200f, false), (270f, false), (272f, true), (300f, false), (400f, true) },
        new[] { (185f, true), (186f, false), (274f, false), (276f, true) },
    };

    /// <summary>
    /// The gap counts from the last ad that showed, not from the last request. After the ad at 181,
    /// the request at 270 comes 89 s later and is refused, the one at 272 comes 91 s later and
    /// passes, and the refusal at 200 changes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void No_interstitial_in_the_first_three_minutes_of_a_new_profile_then_none_within_ninety_seconds(
        (float at, bool shown)[] sequence)
    {
        using var w = CappedWorld(out var ads);
        float start = Time.realtimeSinceStartup;
        var seen = new List<(float, bool)>();
        foreach (var (at, _) in sequence)
        {
            // Sequence times are absolute, so only the remainder is advanced. Measuring against
            // the clock each time keeps the rounding to whole frames from adding up.
            w.rt.Advance(start + at - Time.realtimeSinceStartup);
            ads.ShowInterstitial(Menu);
            bool showing = w.Agent.IsInterstitialShowing;
            seen.Add((at, showing));
            // Closed at once, so the next request is not made while an ad is still open.
            if (showing) w.Agent.CloseInterstitial();
        }

        Assert.Equal(sequence, seen.ToArray());
    }

    [Fact]
    public void The_promotional_panels_of_the_fallback_keep_the_same_cap()
    {
        // A device the network cannot serve falls back to the game's own panels at every request.
        using var w = new AdWorld();
        // The canvas is assigned while the object is inactive, so it is in place when the manager
        // comes to life.
        var go = GameObject.CreateInactive("Ads Manager");
        var ads = go.AddComponent<AdsManager>();
        ads.localAdsCanvas = HouseAdPanels.BuildLocalAds(go.transform, 2, ads.CloseLocalAds, () => { });
        go.SetActive(true);
        w.rt.Tick(1 / 60f);
        var cap = w.Agent.InterstitialCap;
        cap.graceSeconds = 180f;
        cap.gapSeconds = 90f;
        Application.internetReachability = NetworkReachability.NotReachable;

        ads.DisplayLocalAds();
        Assert.False(ads.localAdsCanvas.activeSelf, "no panel in the first minutes");
        // 181 s is just past the grace; the request 30 s after the close falls well inside the
        // gap.
        w.rt.Advance(181f);
        ads.DisplayLocalAds();
        Assert.True(ads.localAdsCanvas.activeSelf);
        ads.CloseLocalAds();
        w.rt.Advance(30f);
        ads.DisplayLocalAds();
        Assert.False(ads.localAdsCanvas.activeSelf, "none within 90 s of the last");
    }

    [Fact]
    public void Play_time_is_kept_in_the_profile_so_the_grace_is_once_per_profile()
    {
        using var w = CappedWorld(out _);
        w.rt.Advance(12f);

        // The range lets the stored value lag the 12 s played by up to 2 s.
        Assert.InRange(Prefs.GetFloat(HouseAdCap.PlaySecondsKey, 0f), 10f, 13f);
        var next = new HouseAdCap();
        // Written after the instance was made, so this also covers a profile value that changes
        // under a live cap.
        Prefs.SetFloat(HouseAdCap.PlaySecondsKey, 500f);
        Assert.True(next.Allows(0), "a profile played for minutes gets no new grace");
    }

    [Fact]
    public void Escape_and_a_click_outside_the_card_close_an_interstitial_once_it_may_be_closed()
    {
        using var w = new AdWorld();
        var input = new TestInput(w.rt);
        // Loading takes time, so the clock runs on before the ad is shown.
        w.Agent.LoadInterstitial();
        w.rt.Advance(1.2f);

        w.Agent.ShowInterstitial((int)Menu);
        input.PressKey(KeyCode.Escape);
        input.Click(20f, 20f);
        w.rt.Advance(0.5f);
        Assert.True(w.Agent.IsInterstitialShowing, "not before the countdown ends");
        w.rt.Advance(3f);
        // About 3.5 s after the ad appeared it may be closed. The middle of the screen lies on the
        // card, while (20, 20) lies outside it.
        input.Click(Screen.width / 2f, Screen.height / 2f);
        w.rt.Advance(0.1f);
        Assert.True(w.Agent.IsInterstitialShowing, "a click on the card itself is no close");
        input.PressKey(KeyCode.Escape);
        w.rt.Advance(0.1f);
        Assert.False(w.Agent.IsInterstitialShowing);

        // Without the rest period a second ad can show 1.2 s after the first one closed.
        w.Agent.InterstitialRestSeconds = 0f;
        w.rt.Advance(1.2f);
        w.Agent.ShowInterstitial((int)Menu);
        w.rt.Advance(3.2f);
        input.Click(20f, 20f);
        w.rt.Advance(0.1f);
        Assert.False(w.Agent.IsInterstitialShowing);
    }

    [Fact]
    public void A_promotion_of_a_locked_mode_says_what_unlocks_it_instead_of_offering_it()
    {
        using var w = new AdWorld();
        var sniper = HouseAdCatalog.Promos.First(p => p.mode == ModeType.Sniper_Mode);
        var parent = RectTransform.CreateObject("Host");
        var card = HouseAdArt.Card(parent.transform, sniper, 720f, () => { });
        var promoLock = card.GetComponent<HousePromoLock>()!;

        Assert.True(promoLock.locked);
        Assert.Equal("LOCKED  ·  " + ModeCards.UnlockHint(ModeType.Sniper_Mode), promoLock.tagline!.text);
        Assert.Equal("GOT IT", promoLock.callToAction!.text);

        // an icon ad has no room for the hint: it shows only open modes
        var host = RectTransform.CreateObject("IconHost");
        // As many requests as there are promotions, so a rotation through the catalog gets the
        // chance to reach each locked one.
        for (int i = 0; i < HouseAdCatalog.Promos.Count; i++)
        {
            w.Agent.ShowIconAd(host, HouseIconAnimation.none, false, 27);
            var title = host.GetComponentsInChildren<Text>().First(t => t.name == "Title").text;
            Assert.DoesNotContain(title, new[] { "SNIPER", "ZOMBIE", "SHOTGUN" });
        }

        GameManager.Instance.SetChapterUnlock(4);
        // Switching the card off and on makes it work out its lock again after the unlock; the
        // tagline and the button text must then return to the catalog's own.
        card.SetActive(false);
        card.SetActive(true);
        Assert.False(promoLock.locked);
        Assert.Equal(sniper.tagline, promoLock.tagline.text);
        Assert.Equal(sniper.callToAction, promoLock.callToAction.text);
    }
}
