namespace Strikepoint.Desktop.Tests;

/// <summary>A mission mid-fight in the window: a full picture in which the shots show.</summary>
public class FightWindowTests
{
    const int FireFrom = 100, FireTo = 170, Before = FireFrom - 2;
    /// <summary>Around the crosshair, where the muzzle flashes and its light falls (the player stands left of it).</summary>
    const int BoxX = 540, BoxY = 300, BoxWidth = 200, BoxHeight = 160;

    public static TheoryData<string> Missions => new() { "Campaign:City:1:AK47", "Zombie:Jungle:1:AK47" };

    [DisplayTheory]
    [MemberData(nameof(Missions))]
    public void Firing_at_close_enemies_lights_up_the_muzzle_in_a_full_picture(string mission)
    {
        // the flash shows for a few frames of every shot: a dozen frames in a row catch some
        int[] during = [.. Enumerable.Range(FireFrom + 1, 12)];
        var run = WorldShots.Play(new() { [GamePlayScene.MissionVariable] = mission }, FireTo + 5, [Before, .. during],
            $"{FireFrom} mousedown 1", $"{FireTo} mouseup 1");

        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        Assert.Equal(1 + during.Length, run.Screenshots.Count);
        string before = run.Screenshots.Single(s => s.Contains($"frame-{Before:D5}"));
        double calm = WorldShots.Brightness(before, BoxX, BoxY, BoxWidth, BoxHeight);
        var (shot, lit) = run.Screenshots.Where(s => s != before)
            .Select(s => (s, WorldShots.Brightness(s, BoxX, BoxY, BoxWidth, BoxHeight)))
            .MaxBy(p => p.Item2);

        var look = ScreenshotImage.Load(shot);
        Assert.True(look.DistinctColors > 1500, $"{mission}: {look} {shot}");
        Assert.True(look.CommonestShare < 0.2, $"{mission}: {look} {shot}");
        Assert.True(lit > calm * 1.15, $"{mission}: round the crosshair {calm:F1} before firing, {lit:F1} at most while firing ({shot})");
    }
}
