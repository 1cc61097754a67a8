namespace Strikepoint.Desktop.Tests;

/// <summary>Draws are sent only the muzzle flashes that reach them, and look exactly as when sent every one.</summary>
public class PointLightWindowTests
{
    [DisplayFact]
    public void A_fight_lit_by_its_muzzle_flashes_looks_the_same_with_lights_culled_per_draw()
    {
        // shots every few frames while the trigger is held: some frames catch a flash at its peak
        int[] shots = [.. Enumerable.Range(0, 8).Select(i => 200 + i * 3)];
        string[] script = ["100 mousedown 0", "280 mouseup 0"];
        var culled = WorldShots.Play(new() { ["STRIKEPOINT_MISSION"] = "Campaign:City:1:AK47" }, 230, shots, script);
        var every = WorldShots.Play(new() { ["STRIKEPOINT_MISSION"] = "Campaign:City:1:AK47", ["STRIKEPOINT_LIGHTCULL"] = "0" }, 230, shots, script);
        Assert.Equal(0, culled.ExitCode);
        Assert.Equal(0, every.ExitCode);
        Assert.Equal(shots.Length, culled.Screenshots.Count);
        Assert.Equal(shots.Length, every.Screenshots.Count);

        var a = culled.Screenshots.Order().ToArray();
        var b = every.Screenshots.Order().ToArray();
        for (int i = 0; i < a.Length; i++)
            Assert.Equal(0, WorldShots.PixelsDiffering(a[i], b[i], 1));
    }
}
