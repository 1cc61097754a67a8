/// <summary>The screen edge a banner strip sits on.</summary>
public enum HouseBannerPosition
{
    Bottom = 0,
    Top = 1,
}
