/// <summary>
/// Builds the game's own promotional panels for the ad layer's local-ads fallback: a root
/// (inactive) whose first child holds one full-screen panel per promotion. Each panel has a close
/// button and a "more games" button.
/// </summary>
public static class HouseAdPanels
{
    /// <summary>
    /// The local-ads root under <paramref name="parent"/> with <paramref name="count"/> panels.
    /// <paramref name="close"/> runs on a close button, <paramref name="moreGames"/> on the other.
    /// </summary>
    public static GameObject BuildLocalAds(Transform parent, int count, Action close, Action moreGames)
    {
        var root = RectTransform.CreateObject("LocalAds", parent, active: false);
        HouseAdUi.Fill(root);
        root.AddComponent<Canvas>().sortingOrder = 900;
        var panels = RectTransform.CreateObject("Panels", root.transform);
        HouseAdUi.Fill(panels);
        for (int i = 0; i < Math.Max(1, count); i++)
        {
            var promo = HouseAdCatalog.At(i);
            var panel = HouseAdUi.Panel("Promo" + i, panels.transform, HouseAdArt.Dim).gameObject;
            panel.SetActive(false);
            panel.AddComponent<HouseAdGate>().root = root;
            var backdrop = panel.AddComponent<HouseAdBackdrop>();
            backdrop.close = close;
            var area = RectTransform.CreateObject("CardArea", panel.transform);
            HouseAdUi.Place(area, HouseAdUi.Centre, Vector2.Zero, new Vector2(1280f, 720f));
            HouseAdArt.Card(area.transform, promo, 720f, moreGames);
            var x = HouseAdUi.MakeButton("Close", area.transform, "X", HouseAdArt.Ink.WithAlpha(0.85f), HouseAdArt.Paper, close, 34);
            HouseAdUi.Place(x.gameObject, Vector2.One, new Vector2(0f, 80f), new Vector2(64f, 64f));
            x.gameObject.AddComponent<CancelButton>();
        }
        return root;
    }
}
