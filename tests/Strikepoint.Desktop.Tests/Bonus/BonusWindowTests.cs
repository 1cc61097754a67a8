using Raylib_cs;

namespace Strikepoint.Desktop.Tests;

/// <summary>The mission-1 bonus panel as the window shows it, replayed from a headless play-through.</summary>
public class BonusWindowTests
{
    /// <summary>Pixels of the picture row that look like gold coins and olive grenades.</summary>
    static (int gold, int olive) Pictures(string png)
    {
        var img = Raylib.LoadImage(png);
        try
        {
            int gold = 0, olive = 0;
            // the bonus panel's picture row, in the middle of a 1280x720 window
            for (int y = 200; y < 420; y += 2)
                for (int x = 340; x < 940; x += 2)
                {
                    var c = Raylib.GetImageColor(img, x, y);
                    if (c.R > 200 && c.G > 150 && c.B < 110) gold++;
                    if (c.G > c.R && c.G > c.B + 20 && c.R is > 60 and < 120 && c.B < 80) olive++;
                }
            return (gold, olive);
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [DisplayFact]
    public void After_mission_1_the_window_shows_the_bonus_with_its_coin_and_grenade_pictures()
    {
        string script = Path.Combine(Path.GetTempPath(), $"bonus-{Guid.NewGuid():N}.txt");
        List<(int frame, string label)> shots;
        using (var d = new PlayThroughDriver())
        {
            PlayThroughSteps.Play(d);
            d.WriteScript(script);
            shots = d.Shots.ToList();
        }
        int bonusFrame = shots.Single(s => s.label == "bonus").frame;

        var run = WindowReplay.Run(script, [bonusFrame], bonusFrame + 2);
        var shot = Assert.Single(run.Screenshots);
        var (gold, olive) = Pictures(shot);
        Assert.True(gold > 300, $"{shot}: {gold} gold pixels in the picture row");
        Assert.True(olive > 150, $"{shot}: {olive} olive pixels in the picture row");
    }
}
