/*
 * Checks that a native ad holder registers one ad with the agent as soon as it is added to an
 * active object, and withdraws it when the component is disabled, with no frame run in between.
 */
using Strikepoint.Engine;

public class NativeAdHolderTests
{
    [Fact]
    public void Shows_a_native_ad_while_enabled()
    {
        using var w = new AdWorld(memoryMb: 512);
        var go = RectTransform.CreateObject("PausePanelAd");
        var holder = go.AddComponent<NativeAdHolder>();
        Assert.Equal(PlaceholderName.Default, holder.placeholderName);
        Assert.Equal(1, w.Agent.NativeAdCount);

        holder.enabled = false;

        Assert.Equal(0, w.Agent.NativeAdCount);
    }
}
