/*
 * Plays each form twice: first headless through PlayThroughDriver, which records the input and the
 * frames of its screenshots, then in the real window from the script written out of that
 * recording. The replay takes its pictures at the recorded frames, so picture i belongs to label
 * i, and the pixel checks rely on that pairing.
 */
namespace Strikepoint.Desktop.Tests;

/// <summary>The three forms in the real window, played as a player would and replayed at a fixed step.</summary>
public class FormsWindowTests
{
    [DisplayFact]
    public void In_the_city_a_player_walks_to_a_car_gets_in_drives_round_a_block_and_gets_out() => Play(EnvironmentType.City);

    [DisplayFact]
    public void In_the_desert_a_player_walks_to_the_camel_mounts_rides_and_dismounts() => Play(EnvironmentType.Desert);

    static void Play(EnvironmentType world)
    {
        string script = Path.Combine(Path.GetTempPath(), $"forms-{world}-{Guid.NewGuid():N}.txt");
        List<(int frame, string label)> shots;
        int lastFrame;
        using (var d = new PlayThroughDriver())
        {
            PlayThroughSteps.OpenMission(d, world);
            // Screenshots taken while opening the mission are skipped, leaving only those of the
            // form steps.
            int first = d.Shots.Count;
            if (world == EnvironmentType.City) FormsPlaySteps.DriveAroundABlock(d);
            else FormsPlaySteps.RideTheCamel(d);
            d.Tick(5);
            d.WriteScript(script);
            shots = d.Shots.Skip(first).ToList();
            lastFrame = d.Frame;
        }

        var run = WindowReplay.Run(script, shots.Select(s => s.frame), lastFrame + 2);
        Assert.Equal(shots.Count, run.Screenshots.Count);
        WindowReplay.AssertPictures(run);
        // the switch button's prompt shows where the player can switch: amber at the bottom centre
        for (int i = 0; i < shots.Count; i++)
        {
            // Shots such as "getting in" and "parked after the drive" are left out of the button
            // check.
            if (shots[i].label is not ("at the car" or "driving" or "out of the car" or "at the camel" or "riding")) continue;
            var (r, g, b) = ScreenshotImage.PixelAt(run.Screenshots[i], 530, 575);
            // Amber means strong red, middling green and little blue: (230, 150, 40) passes, white
            // fails on green and blue.
            Assert.True(r > 180 && g is > 100 and < 200 && b < 120, $"{shots[i].label}: no switch button at the bottom ({r}, {g}, {b}) in {run.Screenshots[i]}");
        }
        var keep = Environment.GetEnvironmentVariable("STRIKEPOINT_KEEP_SHOTS");
        if (!string.IsNullOrEmpty(keep))
        {
            Directory.CreateDirectory(keep);
            // Reached only once the checks have passed; a copy is named like
            // City-0-at-the-car.png.
            for (int i = 0; i < shots.Count && i < run.Screenshots.Count; i++)
                File.Copy(run.Screenshots[i], Path.Combine(keep, $"{world}-{i}-{shots[i].label.Replace(' ', '-')}.png"), true);
        }
    }
}
