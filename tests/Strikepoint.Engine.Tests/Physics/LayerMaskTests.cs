/*
 * Checks how layer names map to numbers and masks, and that refused names or unknown lookups leave
 * a log entry instead of throwing.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class LayerMaskTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    [InlineData("Nothing here", -1)]
    [InlineData("", -1)]
    public void Built_in_layers_have_their_usual_numbers(string name, int layer)
    {
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        // Unknown names give -1, which has no name to look up in return.
        if (layer >= 0) Assert.Equal(name, LayerMask.LayerToName(layer));
    }

    [Fact]
    public void Scenes_name_free_layers_and_masks_combine_them()
    {
        LayerMask.SetLayerName(8, "Enemy");
        LayerMask.SetLayerName(9, "Ground");
        // Each layer contributes the bit of its number: 256 + 512 + 1 = 769.
        Assert.Equal((1 << 8) | (1 << 9) | 1, LayerMask.GetMask("Enemy", "Ground", "Default"));
        LayerMask mask = LayerMask.GetMask("Enemy");
        Assert.Equal(256, (int)mask);
        // Layer 40 lies beyond the 32 bits of a mask and 12 has no name; both give an empty
        // string.
        Assert.Equal("", LayerMask.LayerToName(40));
        Assert.Equal("", LayerMask.LayerToName(12));
    }

    [Fact]
    public void Taken_names_and_built_in_or_bad_layers_are_refused()
    {
        LayerMask.SetLayerName(8, "Enemy");
        LayerMask.SetLayerName(9, "Enemy");
        LayerMask.SetLayerName(2, "Mine");
        LayerMask.SetLayerName(32, "Far");
        // One error each for the name already taken, the built-in layer 2 and the out-of-range
        // layer 32.
        Assert.Equal(3, rt.Logs!.Errors.Count());
        Assert.Equal("Ignore Raycast", LayerMask.LayerToName(2));
        Assert.Equal(0, LayerMask.GetMask("Unknown"));
        Assert.Contains(rt.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("'Unknown'"));
    }
}
