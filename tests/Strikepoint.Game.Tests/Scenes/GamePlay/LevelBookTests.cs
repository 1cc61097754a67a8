/// <summary>
/// Checks the level tables as data, with no scene or runtime: how the ten levels of a mode grow
/// harder, which carry bombs, which world a level uses and what an out-of-range number returns. The
/// tests read whole lists through Levels and single entries through Plan and World, so an edit to
/// the tables that breaks the difficulty curve fails here with the mode and level named.
/// </summary>
public class LevelBookTests
{
    public static TheoryData<ModeType> Modes => new(ModeType.Campaign, ModeType.Commando, ModeType.Sniper_Mode, ModeType.Shotgun_Mayhem, ModeType.Zombie);

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_modes_ten_levels_grow_in_enemies_and_waves_and_give_less_time_per_enemy(ModeType mode)
    {
        var levels = LevelBook.Levels(mode);
        Assert.Equal(LevelBook.LevelCount, levels.Count);
        for (int i = 0; i < levels.Count; i++)
        {
            var plan = levels[i];
            // A wave holds at least one enemy and never more than the level has in total.
            Assert.InRange(plan.Wave, 1, plan.Enemies);
            Assert.NotEmpty(plan.Kinds);
            Assert.False(string.IsNullOrWhiteSpace(plan.Objective));
            // The first level has none before it to compare with. Later ones may equal their
            // predecessor but not fall below it.
            if (i == 0) continue;
            var before = levels[i - 1];
            Assert.True(plan.Enemies >= before.Enemies, $"{mode} level {i + 1} has fewer enemies than level {i}");
            Assert.True(plan.Wave >= before.Wave, $"{mode} level {i + 1} has smaller waves than level {i}");
            Assert.True(plan.Toughness >= before.Toughness, $"{mode} level {i + 1} has weaker enemies than level {i}");
        }
        var first = levels[0];
        var last = levels[^1];
        Assert.True(last.Enemies > first.Enemies && last.Wave > first.Wave);
        // Seconds per enemy must fall to less than half. If level 1 gave 120 s for 4 enemies, 30 s
        // each, the last level would have to give under 15 s each.
        Assert.True(last.TimeLimit / last.Enemies < first.TimeLimit / first.Enemies / 2, $"{mode}: the last level is not under real time pressure");
    }

    [Fact]
    public void Only_commando_levels_carry_bomb_objectives_and_each_has_a_clock()
    {
        foreach (var mode in new[] { ModeType.Campaign, ModeType.Sniper_Mode, ModeType.Shotgun_Mayhem, ModeType.Zombie })
            Assert.All(LevelBook.Levels(mode), p => Assert.Equal(BombObjective.None, p.Bomb));
        var bombs = LevelBook.Levels(ModeType.Commando).Where(p => p.Bomb != BombObjective.None).ToList();
        Assert.Contains(bombs, p => p.Bomb == BombObjective.Plant);
        Assert.Contains(bombs, p => p.Bomb == BombObjective.Defuse);
        // The fuse must be shorter than the mission's time limit, or the mission clock would run
        // out before the bomb could.
        Assert.All(bombs, p => Assert.True(p.FuseSeconds > 0 && p.FuseSeconds < p.TimeLimit));
    }

    [Theory]
    [InlineData(ModeType.Sniper_Mode, 1, EnvironmentType.City, EnvironmentType.Jungle)]
    [InlineData(ModeType.Sniper_Mode, 7, EnvironmentType.City, EnvironmentType.Desert)]
    [InlineData(ModeType.Sniper_Mode, 11, EnvironmentType.Moscow, EnvironmentType.Moscow)]
    [InlineData(ModeType.Zombie, 1, EnvironmentType.City, EnvironmentType.City)]
    public void Sniper_levels_pick_their_world_and_other_modes_keep_the_selected_one(ModeType mode, int level, EnvironmentType selected, EnvironmentType expected) =>
        Assert.Equal(expected, LevelBook.World(mode, level, selected));

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 0 is served entry 0 and level 11 entry 9.
    /// Assert.Same asks for the very same plan object.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(11, 10)]
    public void Level_numbers_outside_the_table_read_its_nearest_end(int level, int served) =>
        Assert.Same(LevelBook.Levels(ModeType.Zombie)[served - 1], LevelBook.Plan(ModeType.Zombie, level));
}
