/// <summary>Draws a promotion card into any rectangle: the same look for interstitials, videos, native ads and panels.</summary>
public static class HouseAdArt
{
    public static readonly Color Ink = HouseAdUi.Rgb(0x101418);
    public static readonly Color Paper = HouseAdUi.Rgb(0xF4F6F8);
    public static readonly Color Dim = HouseAdUi.Rgb(0x000000, 0.82f);

    /// <summary>
    /// A card filling <paramref name="parent"/>. <paramref name="height"/> is the card's height in
    /// reference pixels, used to size the fonts. The call-to-action button is left out when
    /// <paramref name="onCallToAction"/> is null.
    /// </summary>
    public static GameObject Card(Transform parent, HouseAdPromo promo, float height, Action? onCallToAction, bool devMode = false)
    {
        var card = HouseAdUi.Panel("Card", parent, promo.background).gameObject;
        var t = card.transform;
        float h = Math.Max(40f, height);

        var stripe = HouseAdUi.Panel("Stripe", t, promo.accent, blocksClicks: false).gameObject;
        HouseAdUi.Area(stripe, 0f, 0.9f, 1f, 1f);
        var tag = HouseAdUi.Label("AdTag", stripe.transform, devMode ? "AD  TEST" : "AD", Font(h * 0.07f), Ink, TextAnchor.MiddleLeft, bold: true);
        HouseAdUi.Area(tag.gameObject, 0.03f, 0f, 0.6f, 1f);
        var brand = HouseAdUi.Label("Brand", stripe.transform, "STRIKEPOINT", Font(h * 0.07f), Ink, TextAnchor.MiddleRight, bold: true);
        HouseAdUi.Area(brand.gameObject, 0.4f, 0f, 0.97f, 1f);

        // A plain crosshair made of bars: the emblem of every promotion.
        var emblem = RectTransform.CreateObject("Emblem", t);
        HouseAdUi.Area(emblem, 0.44f, 0.66f, 0.56f, 0.86f);
        Bar(emblem.transform, promo.accent, 0.47f, 0f, 0.53f, 1f);
        Bar(emblem.transform, promo.accent, 0f, 0.47f, 1f, 0.53f);

        var title = HouseAdUi.Label("Title", t, promo.title, Font(h * 0.13f), promo.accent, TextAnchor.MiddleCenter, bold: true);
        HouseAdUi.Area(title.gameObject, 0.05f, 0.47f, 0.95f, 0.65f);
        var tagline = HouseAdUi.Label("Tagline", t, promo.tagline, Font(h * 0.06f), Paper);
        HouseAdUi.Area(tagline.gameObject, 0.08f, 0.3f, 0.92f, 0.46f);

        if (onCallToAction is not null)
        {
            var cta = HouseAdUi.MakeButton("CallToAction", t, promo.callToAction, promo.accent, Ink, onCallToAction, Font(h * 0.07f));
            HouseAdUi.Area(cta.gameObject, 0.32f, 0.07f, 0.68f, 0.23f);
        }
        return card;
    }

    static void Bar(Transform parent, Color color, float x0, float y0, float x1, float y1)
    {
        var bar = HouseAdUi.Panel("Bar", parent, color, blocksClicks: false).gameObject;
        HouseAdUi.Area(bar, x0, y0, x1, y1);
    }

    /// <summary>A font size in whole reference pixels, never too small to read.</summary>
    public static int Font(float size) => Math.Max(12, (int)MathF.Round(size));
}
