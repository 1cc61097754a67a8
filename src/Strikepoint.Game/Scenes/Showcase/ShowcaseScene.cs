/// <summary>A small lit street to look at the engine with, until the real scenes exist.</summary>
public static class ShowcaseScene
{
    public static void Build()
    {
        ShowcaseWidgets.Build();
    }
}
