/// <summary>Shows a native ad in its own object while it is enabled.</summary>
public class NativeAdHolder : Behaviour
{
    public PlaceholderName placeholderName = PlaceholderName.Default;

    protected override void OnEnable() => HouseAds.Agent?.ShowNativeAd(gameObject, (int)placeholderName);

    protected override void OnDisable() => HouseAds.Agent?.HideNativeAd();
}
