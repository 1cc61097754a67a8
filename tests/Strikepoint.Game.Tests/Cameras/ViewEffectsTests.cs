/*
 * Tests small visual scripts on bare objects: a fill bar, the sky and material chosen by game
 * mode, a turning sky and a scrolling texture. Scripts that read their fields on activation are
 * added to an inactive object, given their fields and then switched on. The mode comes from the
 * EnumHolder singleton, so it is set before that activation.
 */
using System.Numerics;
using Strikepoint.Engine;

public class ViewEffectsTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Fact]
    public void The_fill_bar_hides_its_object_at_0_95_s_and_fills_again_from_empty()
    {
        var go = GameObject.CreateInactive("Reload");
        var bar = go.AddComponent<FillBarHelpingScript>();
        bar.reloadingBar = go.AddComponent<Image>();
        go.SetActive(true);
        rt.Advance(0.93f);
        Assert.True(go.activeSelf);
        // The fill follows the seconds elapsed, so 0.93 s gives about 0.93. Another 0.04 s makes
        // 0.97, past the 0.95 at which the object hides itself.
        Assert.InRange(bar.reloadingBar.fillAmount, 0.9f, 0.95f);
        rt.Advance(0.04f);
        Assert.False(go.activeSelf);
        go.SetActive(true);
        rt.Tick(1 / 60f);
        // One frame is about 0.017 s, so a fill of at most 0.02 shows that counting began again
        // from zero on the second activation.
        Assert.InRange(bar.reloadingBar.fillAmount, 0f, 0.02f);
    }

    [Theory]
    [InlineData(ModeType.Zombie, 0, "B")]
    [InlineData(ModeType.Campaign, 1, "A")]
    [InlineData(ModeType.Sniper_Mode, 1, "A")]
    public void Zombies_get_the_first_sky_and_material_B_every_other_mode_the_second_and_A(ModeType mode, int sky, string material)
    {
        EnumHolder.Instance.modeType = mode;
        var skies = new[] { new Material("night", Color.Black), new Material("day", Color.White) };
        var a = new Material("A", Color.White);
        var b = new Material("B", Color.Black);
        var go = GameObject.CreateInactive("Dress");
        go.AddComponent<SkyBoxGeneric>().skyboxes = skies;
        var change = go.AddComponent<AutoMaterialChange>();
        change.materialA = a;
        change.materialB = b;
        change.mesh = go.AddComponent<MeshRenderer>();
        go.SetActive(true);
        Assert.Same(skies[sky], RenderSettings.skybox);
        Assert.Equal(material, change.mesh.sharedMaterial!.name);
        // The choice is made on activation, and both scripts then remove themselves. The removal
        // is checked after a tick, by when it has taken effect, while the sky and material stay.
        rt.Tick(1 / 60f);
        Assert.Null(go.GetComponent<SkyBoxGeneric>());
        Assert.Null(go.GetComponent<AutoMaterialChange>());
    }

    [Fact]
    public void A_turning_sky_wraps_at_360_to_zero_or_to_minus_360()
    {
        EnumHolder.Instance.modeType = ModeType.Zombie;
        var sky = new Material("night", Color.Black);
        var go = GameObject.CreateInactive("Sky");
        var s = go.AddComponent<SkyBoxGeneric>();
        s.skyboxes = [sky];
        s.useSkyRotation = true;
        go.SetActive(true);
        // Set just short of 360 so that the next frame crosses it. Without useSkyRestart the angle
        // jumps to -360, with it to 0.
        s.rotaionValue = 359.99f;
        rt.Tick(1 / 60f);
        Assert.Equal(-360f, sky.GetFloat("_Rotation"));
        s.useSkyRestart = true;
        s.rotaionValue = 359.99f;
        rt.Tick(1 / 60f);
        Assert.Equal(0f, sky.GetFloat("_Rotation"));
    }

    [Fact]
    public void A_scrolled_texture_keeps_counting_while_its_renderer_is_off()
    {
        var go = new GameObject("Water");
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = new Material("water", Color.White);
        var scroll = go.AddComponent<Animationtexture>();
        rt.Advance(1f);
        // The texture moves by -0.5 a second. The offset is read from the renderer's own material,
        // which is the copy that scrolls.
        Assert.InRange(r.material.mainTextureOffset.X, -0.51f, -0.49f);
        r.enabled = false;
        rt.Advance(1f);
        // With the renderer off the counter goes on to -1 while the material keeps -0.5, so the
        // texture will jump ahead when the renderer comes back.
        Assert.InRange(scroll.uvOffset.X, -1.01f, -0.99f);
        Assert.InRange(r.material.mainTextureOffset.X, -0.51f, -0.49f);
    }
}
