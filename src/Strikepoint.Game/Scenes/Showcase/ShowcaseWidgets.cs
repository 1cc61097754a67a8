/// <summary>A panel of UI widgets on the showcase scene.</summary>
public static class ShowcaseWidgets
{
    public static void Build()
    {
    }
}
