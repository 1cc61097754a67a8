/// <summary>What the hit marker shows for a shot that landed.</summary>
public enum HitMarkerKind
{
    Hit,
    Head,
    Kill,
    HeadKill,
}
