using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>A mostly clear picture is drawn as the cells that have pixels: none may be left out, and a full one is drawn whole.</summary>
public class SpriteCoverTests
{
    static Sprite Paint(string name, int size, Func<int, int, bool> inked)
    {
        var s = new Sprite(name, size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                if (inked(x, y)) s.SetPixel(x, y, new Color(0.5f, 0f, 0f, 0.8f));
        return s;
    }

    public static TheoryData<string> Sparse => new() { "arc", "ring", "corner dots", "cell edges", "empty" };

    static Sprite Make(string name) => name switch
    {
        // a splatter's arc on one side, as the damage overlay has it
        "arc" => Paint(name, 256, (x, y) => Math.Abs(MathF.Sqrt((x - 128) * (x - 128) + (y - 128) * (y - 128)) - 100) < 6 && x > 190),
        "ring" => Paint(name, 128, (x, y) => Math.Abs(MathF.Sqrt((x - 64) * (x - 64) + (y - 64) * (y - 64)) - 56) < 3),
        "corner dots" => Paint(name, 64, (x, y) => (x, y) is (0, 0) or (63, 63) or (0, 63) or (63, 0)),
        // the last texel of one cell and the first of the next
        "cell edges" => Paint(name, 64, (x, y) => (x, y) is (7, 20) or (8, 40) or (31, 31)),
        _ => Paint(name, 64, (_, _) => false),
    };

    /// <summary>Texel (x, y) lies in a run, grown by one texel each way for the bilinear read next to it.</summary>
    static bool Drawn(SpriteCover cover, Sprite s, int x, int y) =>
        cover.Runs.Any(r => x >= r.X * s.width - 1 && x < r.Z * s.width + 1 && y >= r.Y * s.height - 1 && y < r.W * s.height + 1);

    [Theory]
    [MemberData(nameof(Sparse))]
    public void Every_texel_with_ink_and_its_filter_reach_is_inside_the_runs(string name)
    {
        var s = Make(name);
        var cover = SpriteCover.Of(s);
        Assert.NotNull(cover);
        for (int y = 0; y < s.height; y++)
            for (int x = 0; x < s.width; x++)
                if (s.GetPixel(x, y).a > 0.01f)
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                            if (x + dx >= 0 && x + dx < s.width && y + dy >= 0 && y + dy < s.height)
                                Assert.True(Drawn(cover, s, x + dx, y + dy), $"{name}: texel {x + dx},{y + dy} next to ink is left out");
        Assert.All(cover.Runs, r => Assert.True(r.X < r.Z && r.Y < r.W && r.X >= 0 && r.W <= 1, $"{name}: run {r}"));
    }

    [Fact]
    public void Runs_never_overlap_and_a_sparse_arc_needs_a_small_share()
    {
        var s = Make("arc");
        var cover = SpriteCover.Of(s)!;
        Assert.InRange(cover.Share, 0.01f, 0.25f);
        for (int i = 0; i < cover.Runs.Length; i++)
            for (int j = i + 1; j < cover.Runs.Length; j++)
            {
                Vector4 a = cover.Runs[i], b = cover.Runs[j];
                Assert.False(a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W, $"runs {a} and {b} overlap");
            }
    }

    [Fact]
    public void Full_small_and_nine_sliced_pictures_are_drawn_whole()
    {
        Assert.Null(SpriteCover.Of(Paint("full", 64, (_, _) => true)));
        Assert.Null(SpriteCover.Of(Paint("mostly", 64, (x, y) => x > 4)));
        Assert.Null(SpriteCover.Of(Paint("small", 16, (x, y) => x == 0)));
        var framed = Paint("framed", 64, (x, y) => x < 4 || x > 59);
        framed.border = new Vector4(4, 4, 4, 4);
        Assert.Null(SpriteCover.Of(framed));
    }
}
