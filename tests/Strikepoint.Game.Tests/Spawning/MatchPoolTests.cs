/// <summary>The death match sends its fallen soldiers and squad mates in again instead of building new ones.</summary>
public class MatchPoolTests
{
    [Fact]
    public void A_long_death_match_builds_its_first_fighters_and_then_sends_the_fallen_in_again()
    {
        using var game = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Death_Match, 1, testMode: true);
        game.Start();
        game.Advance(100f);

        var pool = EnemyPool.Current;
        Assert.True(GamePlayWorld.Gm.enemiesDied >= 10, $"the fight went on: {GamePlayWorld.Gm.enemiesDied} down");
        Assert.True(pool.Revived > pool.Built, $"built {pool.Built}, sent in again {pool.Revived}");
        Assert.Empty(game.Errors);
    }
}
