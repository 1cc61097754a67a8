/*
 * Loads the menu sixteen times and checks that the skybox is one of the scene's dusks and that all
 * three turn up.
 */
using Strikepoint.Engine;

public class MenuSkySceneTests
{
    [Fact]
    public void Each_visit_to_the_menu_draws_one_of_its_three_dusks()
    {
        using var rig = new MenuSceneRig().StartMenu();
        var seen = new HashSet<string>();
        for (int visit = 0; visit < 16; visit++)
        {
            if (visit > 0) rig.rt.LoadSceneNow(MenuScene.SceneName);
            var sky = EngineObject.FindObjectOfType<SkyBoxGeneric>(includeInactive: true)!;
            // The range leaves out the last entry of skyboxes, so drawing that one fails.
            Assert.Contains(RenderSettings.skybox, sky.skyboxes[..^1]);
            seen.Add(RenderSettings.skybox!.name);
        }
        Assert.Equal(["Menu sky", "Menu sky ember", "Menu sky twilight"], seen.Order());
    }
}
