using System.Numerics;
using Strikepoint.Engine;
using Rectangle = Raylib_cs.Rectangle;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// The 3D view is left out only under pixels that opaque UI is sure to cover: whole pixels inside
/// the area, and of a stretched nine-sliced centre only where the smoothing reads its plain middle.
/// </summary>
public class UiOpaqueAreaTests
{
    [Theory]
    [InlineData(10.4f, 20.6f, 100f, 50f, 12f, 22f, 97f, 47f)] // inside: whole pixels, one more kept clear
    [InlineData(-5f, 0f, 2000f, 720f, 0f, 0f, 1280f, 720f)] // over the screen's edges: to the edges
    [InlineData(100f, 100f, 9f, 40f, -1f, 0f, 0f, 0f)] // too thin to bother
    public void Areas_shrink_to_the_pixels_they_cover_whole(float x, float y, float w, float h, float ex, float ey, float ew, float eh)
    {
        var inner = UiRenderer.Inner(new Rectangle(x, y, w, h), 1280, 720);
        if (ex < 0f) { Assert.Null(inner); return; }
        Assert.Equal(new Rectangle(ex, ey, ew, eh), inner);
    }

    [Fact]
    public void A_stretched_centre_keeps_clear_of_the_texels_its_borders_mix_in()
    {
        // borders of 4 texels round a middle of 4: stretched to 100 x 40 pixels, 25 and 10 pixels a texel
        var card = new Sprite("card", 12, 12) { border = new Vector4(4, 4, 4, 4) };
        var part = UiRenderer.PlainPartOfCentre(card, new Rectangle(50, 20, 100, 40));
        Assert.Equal(new Rectangle(62.5f, 25f, 75f, 30f), part);

        // a border that ends inside a texel: the middle starts at the next whole one
        card.border = new Vector4(3.5f, 4, 4, 4);
        part = UiRenderer.PlainPartOfCentre(card, new Rectangle(0, 0, 90, 40));
        Assert.True(part.X >= (4.5f - 3.5f) * 90f / 4.5f - 0.01f, $"starts at {part.X}");
    }
}
