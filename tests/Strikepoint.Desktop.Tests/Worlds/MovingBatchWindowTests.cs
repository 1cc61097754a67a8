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

        // the tint is rounded into the vertex colours once: a level or two at most
        int differ = WorldShots.PixelsDiffering(Assert.Single(merged.Screenshots), Assert.Single(single.Screenshots), 6);
        Assert.True(differ < WorldShots.Width * WorldShots.Height / 1000, $"{differ} pixels differ");
    }
}
