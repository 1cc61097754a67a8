/// <summary>Draws a promotion card into any rectangle: the same look for interstitials, videos, native ads and panels.</summary>
public static class HouseAdArt
{
    public static readonly Color Ink = HouseAdUi.Rgb(0x101418);
    public static readonly Color Paper = HouseAdUi.Rgb(0xF4F6F8);
    public static readonly Color Dim = HouseAdUi.Rgb(0x000000, 0.82f);

    static readonly Lazy<Sprite> roundLarge = new(() => Sprite.RoundedRect("house_round_large", 24));
    static readonly Lazy<Sprite> roundSmall = new(() => Sprite.RoundedRect("house_round_small", 12));
    static readonly Lazy<Sprite> ring = new(() => Sprite.Ring("house_ring", 128, 10f));

    /// <summary>Rounded corners for cards and strips.</summary>
    public static Sprite RoundLarge => roundLarge.Value;
    /// <summary>Rounded corners for buttons and tags.</summary>
    public static Sprite RoundSmall => roundSmall.Value;

    /// <summary>
    /// A card filling <paramref name="parent"/>. <paramref name="height"/> is the card's height in
    /// reference pixels, used to size the fonts. The call-to-action button is left out when
    /// <paramref name="onCallToAction"/> is null.
    /// </summary>
    public static GameObject Card(Transform parent, HouseAdPromo promo, float height, Action? onCallToAction, bool devMode = false)
    {
        var back = HouseAdUi.Panel("Card", parent, promo.background);
        back.sprite = RoundLarge;
        var card = back.gameObject;
        var t = card.transform;
        float h = Math.Max(40f, height);

        var tag = HouseAdUi.Panel("AdTag", t, promo.accent, blocksClicks: false);
        tag.sprite = RoundSmall;
        HouseAdUi.Area(tag.gameObject, 0.03f, 0.89f, devMode ? 0.16f : 0.08f, 0.96f);
        var promoLock = card.AddComponent<HousePromoLock>();
        promoLock.promo = promo;
        var tagText = HouseAdUi.Label("Text", tag.transform, devMode ? "AD TEST" : "AD", Font(h * 0.045f), Ink, TextAnchor.MiddleCenter, bold: true);
        HouseAdUi.Fill(tagText.gameObject);
        var brand = HouseAdUi.Label("Brand", t, "STRIKEPOINT", Font(h * 0.045f), promo.accent, TextAnchor.MiddleRight, bold: true);
        HouseAdUi.Area(brand.gameObject, 0.5f, 0.89f, 0.97f, 0.96f);
        var rule = HouseAdUi.Panel("Rule", t, promo.accent.WithAlpha(0.35f), blocksClicks: false).gameObject;
        HouseAdUi.Area(rule, 0.03f, 0.865f, 0.97f, 0.87f);

        // A crosshair: a ring with four ticks, the emblem of every promotion.
        var emblem = RectTransform.CreateObject("Emblem", t);
        HouseAdUi.Place(emblem, new Vector2(0.5f, 0.74f), Vector2.Zero, new Vector2(h * 0.16f, h * 0.16f));
        var circle = HouseAdUi.Panel("Ring", emblem.transform, promo.accent, blocksClicks: false);
        circle.sprite = ring.Value;
        Bar(emblem.transform, promo.accent, 0.47f, 0.62f, 0.53f, 1f);
        Bar(emblem.transform, promo.accent, 0.47f, 0f, 0.53f, 0.38f);
        Bar(emblem.transform, promo.accent, 0f, 0.47f, 0.38f, 0.53f);
        Bar(emblem.transform, promo.accent, 0.62f, 0.47f, 1f, 0.53f);

        var title = HouseAdUi.Label("Title", t, promo.title, Font(h * 0.12f), Paper, TextAnchor.MiddleCenter, bold: true);
        HouseAdUi.Area(title.gameObject, 0.05f, 0.45f, 0.95f, 0.62f);
        var tagline = HouseAdUi.Label("Tagline", t, promo.tagline, Font(h * 0.055f), Paper.WithAlpha(0.8f));
        promoLock.tagline = tagline;
        promoLock.adTag = tagText;
        HouseAdUi.Area(tagline.gameObject, 0.1f, 0.3f, 0.9f, 0.44f);

        if (onCallToAction is not null)
        {
            var cta = HouseAdUi.MakeButton("CallToAction", t, promo.callToAction, promo.accent, Ink, onCallToAction, Font(h * 0.06f));
            HouseAdUi.Area(cta.gameObject, 0.34f, 0.08f, 0.66f, 0.22f);
            promoLock.callToAction = cta.GetComponentInChildren<Text>();
        }
        promoLock.Refresh();
        return card;
    }

    static void Bar(Transform parent, Color color, float x0, float y0, float x1, float y1)
    {
        var bar = HouseAdUi.Panel("Tick", parent, color, blocksClicks: false).gameObject;
        HouseAdUi.Area(bar, x0, y0, x1, y1);
    }

    /// <summary>A font size in whole reference pixels, never too small to read.</summary>
    public static int Font(float size) => Math.Max(12, (int)MathF.Round(size));
}
