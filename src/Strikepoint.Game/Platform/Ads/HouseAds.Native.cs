public sealed partial class HouseAds
{
    const string NativeAdName = "HouseNativeAd";
    readonly List<GameObject> nativeAds = new();

    /// <summary>Raised after a native ad has been drawn into its host.</summary>
    public GameEvent onNativeAdShown { get; } = new();

    public int NativeAdCount
    {
        get
        {
            nativeAds.RemoveAll(static a => !a.IsAlive());
            return nativeAds.Count;
        }
    }

    /// <summary>Draws a native ad that fills the host object; a host already showing one gets a fresh one.</summary>
    public void ShowNativeAd(GameObject host, int placement)
    {
        if (!enabled || !host.IsAlive()) return;
        var old = host.transform.Find(NativeAdName);
        if (old is not null) { nativeAds.Remove(old.gameObject); Remove(old.gameObject); }

        var ad = RectTransform.CreateObject(NativeAdName, host.transform);
        HouseAdUi.Fill(ad);
        var promo = NextPromo();
        HouseAdArt.Card(ad.transform, promo, HostHeight(host, 320f), () => onPromoClicked.Invoke(promo.title), DevMode);
        nativeAds.Add(ad);
        onNativeAdShown.Invoke();
    }

    /// <summary>Removes every native ad that is shown.</summary>
    public void HideNativeAd()
    {
        foreach (var ad in nativeAds) Remove(ad);
        nativeAds.Clear();
    }

    /// <summary>The height a host rectangle has in reference pixels, when it has a fixed one.</summary>
    static float HostHeight(GameObject host, float fallback) =>
        host.transform is RectTransform rt && rt.anchorMin.Y == rt.anchorMax.Y && rt.sizeDelta.Y > 0 ? rt.sizeDelta.Y : fallback;
}
