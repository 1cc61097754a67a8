/*
 * Checks that the panels made by HouseAdPanels.BuildLocalAds work with a real AdsManager, from
 * being shown to being closed. The panels are built before the manager is activated, so it finds
 * them on its first frame, and their buttons lead back to the manager through the two callbacks
 * passed in.
 */
using Strikepoint.Engine;

public class HouseAdPanelsTests
{
    [Fact]
    public void Built_panels_serve_the_local_ads_and_close_them()
    {
        using var w = new AdWorld(memoryMb: 512);
        var go = GameObject.CreateInactive("Ads Manager");
        var ads = go.AddComponent<AdsManager>();
        ads.userSignature = "house-key";
        HouseAdPanels.BuildLocalAds(go.transform, 3, ads.CloseLocalAds, () => ads.MoreApps("https://strikepoint.game/more"));
        go.SetActive(true);
        w.rt.Tick(1 / 60f);

        ads.ShowInterstitial(PlaceholderName.OnPause);
        // The panel is drawn at random, so its index is looked up before its buttons are found by
        // path.
        var panel = Assert.Single(AdWorld.ActivePanels(ads));
        var shown = ads.localAdsCanvas!.transform.GetChild(0).GetChild(panel);
        shown.Find("CardArea/Card/CallToAction")!.GetComponent<Button>()!.onClick.Invoke();
        shown.Find("CardArea/Close")!.GetComponent<Button>()!.onClick.Invoke();

        Assert.Equal(["https://strikepoint.game/more"], w.rt.OpenedUrls);
        Assert.False(ads.localAdsCanvas.activeSelf);
        Assert.Empty(AdWorld.ActivePanels(ads));
    }
}
