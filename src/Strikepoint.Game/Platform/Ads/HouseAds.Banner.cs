public sealed partial class HouseAds
{
    /// <summary>Real seconds each promotion stays on the banner.</summary>
    public const float BannerRotateSeconds = 15f;

    /// <summary>
    /// Root of the strip under the overlay canvas. Everything here tests it with IsAlive, so null
    /// and an already destroyed object both count as no banner.
    /// </summary>
    GameObject? banner;
    HouseBannerView? bannerShown;
    /// <summary>
    /// Real time at which the next promotion is due; it only matters while a banner is alive.
    /// </summary>
    double bannerRotateAt;

    public bool IsBannerShowing => banner.IsAlive();

    /// <summary>Shows a banner strip as the view describes; a banner already shown is replaced.</summary>
    public void ShowBanner(HouseBannerView view, int placement)
    {
        if (!enabled || view is null) return;
        // Must run before the new view is recorded: it clears isShown on the old view, and when
        // the same view is passed again the flag has to end up true.
        HideBanner();
        bannerShown = view;
        view.isShown = true;
        banner = RectTransform.CreateObject("HouseBanner", Overlay());
        float cx = view.CentreX;
        // The anchor y picks the edge, 1 for top and 0 for bottom. A customPosition of (0.25, 0.3)
        // counts as top because 0.3 is below 0.5, so the anchor becomes (0.25, 1).
        var anchor = view.AtTop ? new Vector2(cx, 1f) : new Vector2(cx, 0f);
        HouseAdUi.Place(banner, anchor, Vector2.Zero, view.size);
        // Comes after banner and bannerShown are set, since drawing stops without the first and
        // takes its height from the second.
        DrawBanner(NextPromo());
        bannerRotateAt = Time.realtimeSinceStartup + BannerRotateSeconds;
    }

    /// <summary>Hides the banner (whichever view it was shown for).</summary>
    public void HideBanner(HouseBannerView view) => HideBanner();

    void HideBanner()
    {
        if (bannerShown is not null) bannerShown.isShown = false;
        bannerShown = null;
        Remove(banner);
        banner = null;
    }

    void DrawBanner(HouseAdPromo promo)
    {
        if (!banner.IsAlive()) return;
        var t = banner.transform;
        // Redrawing reuses the strip and replaces its contents. Counting down keeps the remaining
        // indices valid, and immediate destruction means the old children are gone before the new
        // ones are added.
        for (int i = t.childCount - 1; i >= 0; i--) EngineObject.DestroyImmediate(t.GetChild(i).gameObject);
        // Text sizes follow the strip height: at 120 the title asks for 40.8 and the tagline for
        // 24.
        float h = bannerShown?.size.Y ?? 120f;
        var backImage = HouseAdUi.Panel("Back", t, promo.background);
        backImage.sprite = HouseAdArt.RoundLarge;
        var back = backImage.transform;
        var stripe = HouseAdUi.Panel("Accent", back, promo.accent, blocksClicks: false);
        stripe.sprite = HouseAdArt.RoundSmall;
        HouseAdUi.Area(stripe.gameObject, 0.012f, 0.15f, 0.02f, 0.85f);
        var tag = HouseAdUi.Label("AdTag", back, DevMode ? "AD TEST" : "AD", HouseAdArt.Font(h * 0.2f), promo.accent, TextAnchor.UpperLeft, bold: true);
        HouseAdUi.Area(tag.gameObject, 0.03f, 0.55f, 0.2f, 0.95f);
        var title = HouseAdUi.Label("Title", back, promo.title, HouseAdArt.Font(h * 0.34f), promo.accent, TextAnchor.MiddleLeft, bold: true);
        HouseAdUi.Area(title.gameObject, 0.1f, 0.1f, 0.42f, 0.9f);
        var tagline = HouseAdUi.Label("Tagline", back, promo.tagline, HouseAdArt.Font(h * 0.2f), HouseAdArt.Paper, TextAnchor.MiddleLeft);
        HouseAdUi.Area(tagline.gameObject, 0.43f, 0.1f, 0.78f, 0.9f);
        var cta = HouseAdUi.MakeButton("CallToAction", back, promo.callToAction, promo.accent, HouseAdArt.Ink, () => onPromoClicked.Invoke(promo.title), HouseAdArt.Font(h * 0.2f));
        HouseAdUi.Area(cta.gameObject, 0.8f, 0.2f, 0.98f, 0.8f);
        var promoLock = backImage.gameObject.AddComponent<HousePromoLock>();
        promoLock.promo = promo;
        promoLock.tagline = tagline;
        promoLock.callToAction = cta.GetComponentInChildren<Text>();
        // Refresh comes last, once the promotion and both texts have been assigned.
        promoLock.Refresh();
    }

    void AdvanceBanner(double now)
    {
        if (!banner.IsAlive() || now < bannerRotateAt) return;
        // Counts from now, not from the missed due time, so a long stall advances one promotion
        // instead of several: due at 15 but reached at 50, the next change is at 65.
        bannerRotateAt = now + BannerRotateSeconds;
        DrawBanner(NextPromo());
    }
}
