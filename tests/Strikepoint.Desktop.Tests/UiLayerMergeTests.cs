using System.Numerics;
using Strikepoint.Engine;
using RColor = Raylib_cs.Color;

namespace Strikepoint.Desktop.Tests;

/// <summary>A dialog's card over the dimmed view is drawn as one layer where the two overlap: it must blend to the same pixels.</summary>
public class UiLayerMergeTests
{
    [Theory]
    [InlineData(20, 28, 33, 240, 0, 0, 0, 168)] // the operator card over the dim
    [InlineData(200, 140, 60, 255, 10, 15, 18, 153)] // an opaque card: the dim cannot show
    [InlineData(31, 38, 46, 128, 255, 255, 255, 60)] // half clear, over a light veil
    [InlineData(0, 0, 0, 0, 10, 15, 18, 153)] // a clear card: only the dim shows
    public void Merged_layer_blends_like_the_two_layers(byte cr, byte cg, byte cb, byte ca, byte dr, byte dg, byte db, byte da)
    {
        var card = new RColor(cr, cg, cb, ca);
        var dim = new RColor(dr, dg, db, da);
        var merged = UiRenderer.Over(card, dim);
        foreach (var bg in new[] { new RColor(0, 0, 0, 255), new RColor(255, 255, 255, 255), new RColor(230, 120, 60, 255), new RColor(40, 35, 50, 255) })
        {
            var twoLayers = Blend(card, Blend(dim, bg));
            var oneLayer = Blend(merged, bg);
            Assert.InRange(Math.Abs(twoLayers.R - oneLayer.R), 0, 1);
            Assert.InRange(Math.Abs(twoLayers.G - oneLayer.G), 0, 1);
            Assert.InRange(Math.Abs(twoLayers.B - oneLayer.B), 0, 1);
        }
    }

    [Fact]
    public void A_plain_middle_is_found_only_when_every_pixel_between_the_borders_matches()
    {
        var card = new Sprite("card", 12, 12) { border = new Vector4(4, 4, 4, 4) };
        for (int y = 0; y < 12; y++)
            for (int x = 0; x < 12; x++)
                card.SetPixel(x, y, x is >= 4 and < 8 && y is >= 4 and < 8 ? new Color(0.5f, 0.5f, 0.5f, 1f) : Color.Clear);
        Assert.Equal(new RColor(128, 128, 128, 255), SpriteTextures.PlainMiddle(card));

        card.SetPixel(6, 5, Color.White);
        Assert.Null(SpriteTextures.PlainMiddle(card));

        var solid = Sprite.Solid("solid");
        Assert.Equal(new RColor(255, 255, 255, 255), SpriteTextures.PlainMiddle(solid));
        var thin = new Sprite("thin", 8, 8) { border = new Vector4(4, 4, 4, 4) }; // no middle at all
        Assert.Null(SpriteTextures.PlainMiddle(thin));
    }

    /// <summary>Straight-alpha blending in 8 bits, as the GL blend does it.</summary>
    static RColor Blend(RColor src, RColor dst)
    {
        byte Mix(byte s, byte d) => (byte)Math.Round((s * src.A + d * (255 - src.A)) / 255.0);
        return new RColor(Mix(src.R, dst.R), Mix(src.G, dst.G), Mix(src.B, dst.B), (byte)255);
    }
}
