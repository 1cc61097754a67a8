public sealed partial class HouseAds
{
    GameObject? overlay;

    /// <summary>Raised with the promotion's title when the player presses a call-to-action; the game may open that mode.</summary>
    public GameEvent<string> onPromoClicked { get; } = new();

    /// <summary>The full-screen canvas above the game that interstitials, videos and the banner draw on; it survives scene switches.</summary>
    Transform Overlay()
    {
        if (!overlay.IsAlive())
        {
            overlay = RectTransform.CreateObject("HouseAdsOverlay");
            HouseAdUi.Fill(overlay);
            overlay.AddComponent<Canvas>().sortingOrder = 1000;
            EngineObject.DontDestroyOnLoad(overlay);
        }
        return overlay.transform;
    }

    /// <summary>Full-screen ads dim the game and swallow its clicks.</summary>
    GameObject FullScreen(string name, out Transform cardArea)
    {
        var root = HouseAdUi.Panel(name, Overlay(), HouseAdArt.Dim).gameObject;
        var area = RectTransform.CreateObject("CardArea", root.transform);
        HouseAdUi.Place(area, HouseAdUi.Centre, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        cardArea = area.transform;
        return root;
    }

    const float CardWidth = 1280f, CardHeight = 720f;

    static void Remove(GameObject? go)
    {
        if (!go.IsAlive()) return;
        go.SetActive(false);
        EngineObject.Destroy(go);
    }

    bool IsFullScreenShowing => interstitial.IsAlive() || rewarded.IsAlive();
}
