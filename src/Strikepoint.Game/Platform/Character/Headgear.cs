/// <summary>What a body wears on its head; it shapes the silhouette as much as the colours do.</summary>
public enum Headgear
{
    Hair,
    Helmet,
    Boonie,
    Cap,
}
