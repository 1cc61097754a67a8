/// <summary>
/// Checks EnemyAccuracy.HitChance as a plain function, with no scene or runtime. Chance fills in a
/// level 5 soldier, a player standing in the open and ten shots, so each test changes only the
/// inputs it is about. The first test holds the chance under fixed ceilings, the second checks
/// which way each input moves it, and the last covers distances that make no sense.
/// </summary>
public class EnemyAccuracyTests
{
    static float Chance(float distance, float speed = 0f, float covered = 0f, int shots = 10, int level = 5) =>
        EnemyAccuracy.HitChance(EnemyTable.Soldier, EnemySkill.ForLevel(level), distance, speed, covered, shots);

    /// <summary>Distance, speed and cover each cut the chance; a soldier never lands most shots at a runner far away.</summary>
    [Theory]
    //          metres  speed cover  at most
    [InlineData(5f, 0f, 0f, 0.45f)]
    [InlineData(15f, 0f, 0f, 0.36f)]
    [InlineData(25f, 0f, 0f, 0.22f)]
    [InlineData(40f, 0f, 0f, 0.1f)]
    [InlineData(15f, 4.6f, 0f, 0.16f)]
    [InlineData(25f, 6.8f, 0f, 0.07f)]
    [InlineData(15f, 0f, 0.67f, 0.16f)]
    [InlineData(15f, 0f, 1f, 0.06f)]
    public void A_soldiers_hit_chance_stays_under_its_ceiling(float metres, float speed, float covered, float atMost)
    {
        float c = Chance(metres, speed, covered);
        // The lower bound matters too: even behind full cover a soldier keeps at least one chance
        // in a hundred.
        Assert.InRange(c, 0.01f, atMost);
    }

    [Fact]
    public void The_chance_falls_with_distance_speed_and_cover_and_rises_with_the_level()
    {
        float[] byDistance = [Chance(3), Chance(10), Chance(20), Chance(30), Chance(45), Chance(70)];
        for (int i = 1; i < byDistance.Length; i++) Assert.True(byDistance[i] < byDistance[i - 1], $"at step {i}: {string.Join(", ", byDistance)}");
        Assert.True(Chance(15, speed: 2f) < Chance(15));
        Assert.True(Chance(15, speed: 6.8f) < Chance(15, speed: 2f));
        Assert.True(Chance(15, covered: 0.34f) < Chance(15));
        // The first shots at a target are the least accurate, so the chance grows with the number
        // already fired.
        Assert.True(Chance(15, shots: 0) < Chance(15, shots: 2));
        Assert.True(Chance(15, level: 1) < Chance(15, level: 5));
        Assert.True(Chance(15, level: 5) < Chance(15, level: 10));
        // a sniper is the one who still hits far off
        Assert.True(EnemyAccuracy.HitChance(EnemyTable.Sniper, EnemySkill.Default, 60f, 0f, 0f, 5) > Chance(60));
    }

    /// <summary>
    /// NaN fails every ordered comparison and so can slip through a plain range check. The result
    /// must be exactly 0, below the 0.01 asked for at real distances.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1f)]
    public void A_distance_that_is_no_distance_gives_no_hit(float metres) => Assert.Equal(0f, Chance(metres));
}
