/*
 * Runs a campaign desert, a campaign jungle and a zombie city one after another and compares float
 * properties of the skybox material that each leaves in RenderSettings.
 */
using Strikepoint.Engine;

public class WorldSkyTests
{
    static Material SkyOf(ModeType mode, EnvironmentType world)
    {
        using var w = new GamePlayWorld(mode, world, 1);
        w.Start();
        w.Advance(1f);
        Assert.Empty(w.Errors);
        // The static skybox is read before the using declaration disposes the world, so the caller
        // inspects the material after its world is gone.
        return RenderSettings.skybox!;
    }

    [Fact]
    public void Each_world_has_a_sun_the_jungle_more_clouds_than_the_desert_and_the_zombie_night_a_moon()
    {
        var desert = SkyOf(ModeType.Campaign, EnvironmentType.Desert);
        var jungle = SkyOf(ModeType.Campaign, EnvironmentType.Jungle);
        var night = SkyOf(ModeType.Zombie, EnvironmentType.City);

        foreach (var sky in new[] { desert, jungle, night }) Assert.True(sky.GetFloat("_SunSize") > 0f);
        Assert.True(jungle.GetFloat("_CloudCover") > desert.GetFloat("_CloudCover"));
        Assert.Equal(0f, desert.GetFloat("_Moon"));
        Assert.Equal(1f, night.GetFloat("_Moon"));
        Assert.True(night.GetFloat("_SunGlow") < desert.GetFloat("_SunGlow"));
    }
}
