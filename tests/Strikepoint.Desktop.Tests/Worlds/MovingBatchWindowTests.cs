namespace Strikepoint.Desktop.Tests;

/// <summary>Characters, guns and pickups merged into a few meshes per frame look as they do drawn one by one.</summary>
public class MovingBatchWindowTests
{
    [DisplayFact]
    public void A_fight_looks_the_same_with_its_moving_meshes_merged()
    {
        const int At = 300;
        string[] script = ["100 mousedown 0", "280 mouseup 0"];
        var merged = WorldShots.Play(new() { ["STRIKEPOINT_MISSION"] = "Campaign:Jungle:1:AK47" }, At + 5, [At], script);
        var single = WorldShots.Play(new() { ["STRIKEPOINT_MISSION"] = "Campaign:Jungle:1:AK47", ["STRIKEPOINT_BATCH"] = "0" }, At + 5, [At], script);
        Assert.Equal(0, merged.ExitCode);
        Assert.Equal(0, single.ExitCode);

        var a = Raylib_cs.Raylib.LoadImage(Assert.Single(merged.Screenshots));
        var b = Raylib_cs.Raylib.LoadImage(Assert.Single(single.Screenshots));
        try
        {
            int differ = 0;
            for (int y = 0; y < WorldShots.Height; y++)
                for (int x = 0; x < WorldShots.Width; x++)
                {
                    var p = Raylib_cs.Raylib.GetImageColor(a, x, y);
                    var q = Raylib_cs.Raylib.GetImageColor(b, x, y);
                    // the tint is rounded into the vertex colours once: a level or two at most
                    if (Math.Max(Math.Abs(p.R - q.R), Math.Max(Math.Abs(p.G - q.G), Math.Abs(p.B - q.B))) > 6) differ++;
                }
            Assert.True(differ < WorldShots.Width * WorldShots.Height / 1000, $"{differ} pixels differ");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(a);
            Raylib_cs.Raylib.UnloadImage(b);
        }
    }
}
