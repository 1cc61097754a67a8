/*
 * Runs a play-through with a fresh driver and checks that the coins rose by exactly the reward,
 * with no errors logged.
 */
namespace Strikepoint.Desktop.Tests;

public class PlayThroughTests
{
    [Fact]
    public void A_player_goes_from_the_consent_dialog_through_a_mission_and_back_to_the_menu_with_the_reward()
    {
        using var d = new PlayThroughDriver();
        var outcome = PlayThroughSteps.Play(d);

        Assert.True(outcome.Reward > 0);
        Assert.Equal(outcome.CoinsBefore + outcome.Reward, outcome.CoinsAfter);
        Assert.Empty(d.Rt.Logs!.Errors);
    }
}
