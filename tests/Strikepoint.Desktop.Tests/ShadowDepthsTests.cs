using System.Numerics;
using Strikepoint.Desktop.Drawing;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// What the shadow map's depths say about a box of map space: only what the map cannot change is
/// drawn without reading it, so every doubtful case must come out Mixed.
/// </summary>
public class ShadowDepthsTests
{
    const int Size = 64;

    /// <summary>A map of far depth (1) with a caster at depth 0.3 over texels 24..39 in x and y, and one lone caster texel at (50, 10).</summary>
    static ShadowDepths Map()
    {
        var texels = new float[Size * Size];
        Array.Fill(texels, 1f);
        for (int y = 24; y < 40; y++)
            for (int x = 24; x < 40; x++) texels[y * Size + x] = 0.3f;
        texels[10 * Size + 50] = 0.3f;
        return new ShadowDepths(texels, Size, Matrix4x4.Identity);
    }

    /// <summary>The box of texels x0..x1, y0..y1 (map-space centres) at depths z0..z1.</summary>
    static (Vector3 lo, Vector3 hi) Box(float x0, float x1, float y0, float y1, float z0, float z1) =>
        (new Vector3((x0 + 0.5f) / Size, (y0 + 0.5f) / Size, z0), new Vector3((x1 + 0.5f) / Size, (y1 + 0.5f) / Size, z1));

    public static TheoryData<string, float, float, float, float, float, float, string> Cases => new()
    {
        { "open ground behind nothing", 4, 14, 44, 60, 0.5f, 0.6f, "Lit" },
        { "under the caster", 27, 36, 27, 36, 0.5f, 0.6f, "Dark" },
        { "across the caster's edge", 34, 44, 27, 36, 0.5f, 0.6f, "Mixed" },
        { "the texel next to the caster: the gather may reach it", 40, 46, 27, 36, 0.5f, 0.6f, "Mixed" },
        { "two texels off the caster", 42, 46, 27, 36, 0.5f, 0.6f, "Lit" },
        { "in front of the caster", 27, 36, 27, 36, 0.1f, 0.29f, "Lit" },
        { "just behind the caster, within the bias", 27, 36, 27, 36, 0.301f, 0.302f, "Lit" },
        { "over the lone texel, in a big box", 30, 60, 2, 20, 0.5f, 0.6f, "Mixed" },
        { "off the map", 70, 80, 70, 80, 0.5f, 0.6f, "Lit" },
        { "beyond the map's far end", 27, 36, 27, 36, 1.01f, 1.2f, "Lit" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_box_is_lit_dark_or_mixed_as_the_shader_would_shade_it(string what, float x0, float x1, float y0, float y1, float z0, float z1, string expected)
    {
        var (lo, hi) = Box(x0, x1, y0, y1, z0, z1);
        Assert.True(Enum.Parse<SunShade>(expected) == Map().Classify(lo, hi), what);
    }

    [Fact]
    public void Dark_needs_the_whole_box_clear_of_the_border_fade_and_the_coarse_levels_stay_safe()
    {
        var map = Map();
        // wholly behind a caster that reaches into the fade band at the map's border: the fade lightens it
        var texels = new float[Size * Size];
        Array.Fill(texels, 0.3f);
        var everywhere = new ShadowDepths(texels, Size, Matrix4x4.Identity);
        var (lo, hi) = Box(1, 10, 20, 30, 0.5f, 0.6f);
        Assert.Equal(SunShade.Mixed, everywhere.Classify(lo, hi));
        Assert.Equal(SunShade.Mixed, map.Classify(new Vector3(float.NaN), new Vector3(0.5f)));

        // with only the coarse levels kept, a box near the lone texel is still not taken for lit
        map.DropFinerThan(3);
        (lo, hi) = Box(48, 52, 8, 12, 0.5f, 0.6f);
        Assert.Equal(SunShade.Mixed, map.Classify(lo, hi));
        (lo, hi) = Box(4, 14, 44, 60, 0.5f, 0.6f);
        Assert.Equal(SunShade.Lit, map.Classify(lo, hi));
    }
}
