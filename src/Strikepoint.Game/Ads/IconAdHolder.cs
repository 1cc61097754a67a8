/// <summary>Shows an icon ad in its own object while it is enabled.</summary>
public class IconAdHolder : Behaviour
{
    public PlaceholderName placeholderName = PlaceholderName.Default;
    public HouseIconAnimation animationType = HouseIconAnimation.none;
    public bool isAnimationInfinite;

    protected override void OnEnable() =>
        HouseAds.Agent?.ShowIconAd(gameObject, animationType, isAnimationInfinite, (int)placeholderName);

    protected override void OnDisable() => HouseAds.Agent?.DestroyIconAd(gameObject);
}
