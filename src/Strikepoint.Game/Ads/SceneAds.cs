/// <summary>
/// The ad layer every scene carries: one <see cref="AdsManager"/> with the game's house-ad panels
/// as its local-ads fallback, and the holders that draw native and icon ads into a panel.
/// </summary>
public static class SceneAds
{
    public const string UserSignature = "strikepoint-desktop";
    public const int LocalPanels = 3;

    /// <summary>The scene's manager, built inactive and switched on, so it is the accessor's manager at once.</summary>
    public static AdsManager Build(Transform? parent = null)
    {
        var go = GameObject.CreateInactive("AdsManager", parent);
        var ads = go.AddComponent<AdsManager>();
        ads.userSignature = UserSignature;
        ads.localAdsCanvas = HouseAdPanels.BuildLocalAds(go.transform, LocalPanels,
            () => { if (AdsManager.Instance.IsAlive()) AdsManager.Instance.CloseLocalAds(); },
            () => Application.OpenURL(GameLinks.MoreGames));
        go.SetActive(true);
        return ads;
    }

    /// <summary>A native-ad host: the ad network draws into it while it is shown.</summary>
    public static NativeAdHolder Native(GameObject host, PlaceholderName placement = PlaceholderName.Default)
    {
        var holder = host.AddComponent<NativeAdHolder>();
        holder.placeholderName = placement;
        return holder;
    }

    /// <summary>An icon-ad host that pulses for a few seconds when it appears.</summary>
    public static IconAdHolder Icon(GameObject host, PlaceholderName placement = PlaceholderName.Default)
    {
        var holder = host.AddComponent<IconAdHolder>();
        holder.placeholderName = placement;
        holder.animationType = HouseIconAnimation.pulse;
        holder.isAnimationInfinite = false;
        return holder;
    }
}
