namespace Strikepoint.Desktop.Tests;

public class PlayThroughWindowTests
{
    /// <summary>
    /// Plays the game headless to find where each button is and when, then replays that input in
    /// the real window at the same fixed step: consent, intro, menu, mode, level, weapon,
    /// loading, a mission fought to the end, the complete panel, and home with the reward.
    /// </summary>
    [DisplayFact]
    public void The_game_plays_through_in_the_window_and_the_profile_keeps_the_reward()
    {
        int rewardCoins;
        string script = Path.Combine(Path.GetTempPath(), $"playthrough-{Guid.NewGuid():N}.txt");
        List<(int frame, string label)> shots;
        int lastFrame;
        using (var d = new PlayThroughDriver())
        {
            var outcome = PlayThroughSteps.Play(d);
            rewardCoins = outcome.CoinsAfter;
            d.WriteScript(script);
            shots = d.Shots.ToList();
            lastFrame = d.Frame;
        }

        var run = WindowReplay.Run(script, shots.Select(s => s.frame), lastFrame + 2);
        Assert.Equal(shots.Select(s => s.frame).Distinct().Count(), run.Screenshots.Count);
        WindowReplay.AssertPictures(run);

        // The window's profile kept what the headless play earned: the same reward, saved to disk.
        using var profile = new SqlitePrefsStore(Path.Combine(run.DataDir, "profile.db"));
        Assert.True(profile.TryGetInt("Coins", out int coins));
        Assert.Equal(rewardCoins, coins);
    }
}
