/*
 * Checks the geometry of Image without drawing it: the polygon of a partial fill and the rectangle
 * of a sprite that keeps its aspect. GetFillPolygon writes corner points in 0..1 coordinates into
 * a buffer supplied by the caller and returns how many it wrote, so the tests look at that first
 * part of the buffer. Area turns such a polygon into a share of the image.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class ImageTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Shoelace formula: sums the cross products of neighbouring corners, with the modulo joining
    /// the last to the first, and halves the result. Math.Abs makes the winding direction
    /// irrelevant. The triangle (0,0), (1,0), (0,1) sums to 1 and gives 0.5; an empty span gives 0.
    /// </summary>
    static float Area(ReadOnlySpan<Vector2> p)
    {
        float a = 0;
        for (int i = 0; i < p.Length; i++)
        {
            var q = p[(i + 1) % p.Length];
            a += p[i].X * q.Y - q.X * p[i].Y;
        }
        return Math.Abs(a) * 0.5f;
    }

    /// <summary>
    /// The whole image has area 1, so the polygon's area can be compared with the fill amount
    /// directly, whichever side the fill starts from.
    /// </summary>
    [Theory]
    [InlineData(ImageFillMethod.Horizontal, 0, 0.3f)]
    [InlineData(ImageFillMethod.Horizontal, 1, 0.7f)]
    [InlineData(ImageFillMethod.Vertical, 0, 0.5f)]
    [InlineData(ImageFillMethod.Vertical, 1, 0.25f)]
    // a radial fill sweeps an angle; at whole eighths of a turn that is also the share of the area
    [InlineData(ImageFillMethod.Radial360, 0, 0.125f)]
    [InlineData(ImageFillMethod.Radial360, 1, 0.625f)]
    [InlineData(ImageFillMethod.Radial360, 2, 0.875f)]
    [InlineData(ImageFillMethod.Radial360, 3, 1f)]
    public void The_filled_share_of_the_image_is_the_fill_amount(ImageFillMethod method, int origin, float amount)
    {
        var img = new GameObject("bar").AddComponent<Image>();
        img.fillEnabled = true;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];

        int n = img.GetFillPolygon(points);

        Assert.Equal(amount, Area(points[..n]), 4);
    }

    [Fact]
    public void A_clockwise_radial_fill_from_the_bottom_covers_the_lower_left_quarter_first()
    {
        var img = new GameObject("timer").AddComponent<Image>();
        img.fillEnabled = true;
        img.fillMethod = ImageFillMethod.Radial360;
        img.fillAmount = 0.25f;
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];

        int n = img.GetFillPolygon(points);

        foreach (var p in points[..n])
        {
            // Y points up, so the lower left quarter is 0..0.5 on both axes; the extra 0.0001
            // allows for rounding.
            Assert.InRange(p.X, 0f, 0.5001f);
            Assert.InRange(p.Y, 0f, 0.5001f);
        }
    }

    /// <summary>
    /// The sweep starts at the bottom, 270 degrees, and 0.6 of a turn is 216 degrees: clockwise
    /// subtracts it, counterclockwise adds it.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true, 270f - 216f)]
    [InlineData(0.6f, false, 270f + 216f)]
    [InlineData(0.1f, true, 270f - 36f)]
    public void A_radial_fill_ends_at_its_share_of_a_full_turn(float amount, bool clockwise, float endDegrees)
    {
        var img = new GameObject("timer").AddComponent<Image>();
        img.fillEnabled = true;
        img.fillMethod = ImageFillMethod.Radial360;
        img.fillClockwise = clockwise;
        img.fillAmount = amount;
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];

        int n = img.GetFillPolygon(points);
        // The last point written is where the sweep ends; taking away the image's centre turns it
        // into a direction.
        var end = points[n - 1] - new Vector2(0.5f, 0.5f);

        float degrees = MathF.Atan2(end.Y, end.X) * 180f / MathF.PI;
        // Atan2 gives -180..180 while the expected angle can be 486. The remainder drops whole
        // turns: 126 - 486 = -360 becomes 0.
        Assert.Equal(0f, MathF.IEEERemainder(degrees - endDegrees, 360f), 2);
    }

    [Fact]
    public void Fill_amounts_are_clamped_and_an_empty_fill_draws_nothing()
    {
        var img = new GameObject("bar").AddComponent<Image>();
        img.fillEnabled = true;
        img.fillAmount = 3f;
        Assert.Equal(1f, img.fillAmount);
        // NaN needs handling of its own, since Math.Clamp would pass it through; here it counts as
        // an empty fill.
        img.fillAmount = float.NaN;
        Assert.Equal(0f, img.fillAmount);
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];
        Assert.Equal(0, img.GetFillPolygon(points));
    }

    [Fact]
    public void Keeping_the_aspect_fits_the_sprite_inside_the_rectangle()
    {
        var img = new GameObject("icon").AddComponent<Image>();
        img.sprite = new Sprite("wide", 200, 100);
        img.preserveAspect = true;

        var r = img.GetDrawRect(new Rect(0, 0, 100, 100));

        // The 2:1 sprite takes the full width of 100 and a height of 50, and the 50 left over is
        // split evenly, 25 below and 25 above.
        Assert.Equal(new Rect(0, 25, 100, 50), r);
    }
}
