/// <summary>
/// Checks the text form that selects a mission, fields joined by colons, against the parser in
/// GamePlayScene. Case is ignored and the weapon may be left out, but a level outside 1 to 10, a
/// signed level, a numeric mode, the world None, an unknown weapon or a missing field must be
/// refused.
/// </summary>
public class MissionSelectionTests
{
    [Theory]
    [InlineData("Commando:City:3", true, ModeType.Commando, EnvironmentType.City, 3, null)]
    [InlineData("campaign:desert:10:Uzi_Double", true, ModeType.Campaign, EnvironmentType.Desert, 10, WeaponType.Uzi_Double)]
    [InlineData("Campaign:City:0", false, default(ModeType), default(EnvironmentType), 0, null)]
    [InlineData("Campaign:City:11", false, default(ModeType), default(EnvironmentType), 0, null)]
    [InlineData("Campaign:None:1", false, default(ModeType), default(EnvironmentType), 0, null)]
    [InlineData("Campaign:City:+2", false, default(ModeType), default(EnvironmentType), 0, null)]
    [InlineData("Campaign:City:2:Spoon", false, default(ModeType), default(EnvironmentType), 0, null)]
    [InlineData("Campaign:City", false, default(ModeType), default(EnvironmentType), 0, null)]
    [InlineData("7:City:2", false, default(ModeType), default(EnvironmentType), 0, null)]
    [InlineData("", false, default(ModeType), default(EnvironmentType), 0, null)]
    public void A_mission_is_named_as_mode_world_level_and_an_optional_weapon(string value, bool ok, ModeType mode, EnvironmentType world, int level, WeaponType? weapon)
    {
        Assert.Equal(ok, GamePlayScene.TryParseSelection(value, out var m, out var w, out int l, out var wp));
        // After a refusal the out values are not checked, so the defaults in those rows are only
        // fillers.
        if (!ok) return;
        Assert.Equal((mode, world, level, weapon), (m, w, l, wp));
    }
}
