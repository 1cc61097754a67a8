/*
 * Tests how renderers own their materials and how the render world keeps track of them. Renderers
 * enter and leave its lists as they are enabled, disabled or destroyed, and its static version
 * tells the host when merged meshes are out of date. The last test shows that render settings
 * belong to the scene and don't outlive it. World fetches the system from the test's own runtime.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class RendererTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    RenderWorld World => rt.GetSystem<RenderWorld>();

    [Fact]
    public void Reading_material_gives_the_renderer_its_own_copy_and_leaves_the_shared_one_alone()
    {
        var shared = new Material("paint", Color.White);
        var a = MeshRenderer.Create("a", Mesh.Box(Vector3.One), shared);
        var b = MeshRenderer.Create("b", Mesh.Box(Vector3.One), shared);

        // The first read of material makes a private copy and puts it in the renderer, so the
        // change to red doesn't touch the shared one.
        a.material.color = Color.Red;

        Assert.Equal(Color.White, shared.color);
        // This has to come before b.material is read, because that read gives b its own copy and
        // sharedMaterial would then return the copy, as it does for a below.
        Assert.Same(shared, b.sharedMaterial);
        Assert.Equal(Color.White, b.material.color);
        Assert.NotSame(a.material, b.material);
        // Later reads return the same copy; a new one on each read would lose earlier changes.
        Assert.Same(a.material, a.material);
        Assert.Same(a.material, a.sharedMaterial);
    }

    [Fact]
    public void A_copied_object_makes_its_own_material_copy_too()
    {
        var original = MeshRenderer.Create("car", Mesh.Box(Vector3.One), new Material("paint", Color.White));
        original.material.color = Color.Blue;

        // The original already owns a private copy when it is cloned. The clone must not treat
        // that one as its own, or painting it green would recolour the original as well.
        var copy = EngineObject.Instantiate(original.gameObject).GetComponent<MeshRenderer>()!;
        copy.material.color = Color.Green;

        Assert.Equal(Color.Blue, original.material.color);
        Assert.Equal(Color.Green, copy.material.color);
    }

    /// <summary>
    /// Goes through the ways a renderer can drop out: disabled itself, on an inactive object, or
    /// destroyed. The line renderer stays listed throughout, which shows that the removals touch
    /// only the one concerned.
    /// </summary>
    [Fact]
    public void Renderers_are_in_the_render_world_exactly_while_enabled_and_active()
    {
        var r = MeshRenderer.Create("box", Mesh.Box(Vector3.One), null);
        var line = new GameObject("line").AddComponent<LineRenderer>();
        Assert.Contains(r, World.meshRenderers);
        Assert.Contains(line, World.lineRenderers);

        r.enabled = false;
        Assert.DoesNotContain(r, World.meshRenderers);
        r.enabled = true;
        r.gameObject.SetActive(false);
        Assert.DoesNotContain(r, World.meshRenderers);
        r.gameObject.SetActive(true);
        Assert.Contains(r, World.meshRenderers);

        EngineObject.DestroyImmediate(r.gameObject);
        Assert.DoesNotContain(r, World.meshRenderers);
        Assert.Contains(line, World.lineRenderers);
    }

    [Fact]
    public void Static_content_changes_are_counted_so_the_host_rebuilds_its_merged_meshes()
    {
        var root = new GameObject("street");
        var house = MeshRenderer.Create("house", Mesh.Box(Vector3.One), null, root.transform);
        int before = World.staticVersion;

        // Combine marks the renderers below the root as static, and that alone must change the
        // version.
        StaticBatchingUtility.Combine(root);
        Assert.True(house.isStatic);
        int marked = World.staticVersion;
        Assert.NotEqual(before, marked);

        // Hiding a static object alters the merged result, so the version has to change again.
        house.gameObject.SetActive(false);
        Assert.NotEqual(marked, World.staticVersion);

        int hidden = World.staticVersion;
        // A renderer that isn't static is drawn apart from the merged meshes, so adding and
        // recolouring it must leave the version alone and spare the host a rebuild.
        var moving = MeshRenderer.Create("car", Mesh.Box(Vector3.One), null);
        moving.material.color = Color.Red;
        Assert.Equal(hidden, World.staticVersion);
    }

    [Fact]
    public void Render_settings_go_back_to_their_defaults_when_the_scene_is_replaced()
    {
        rt.BuildScene("dusk", () =>
        {
            RenderSettings.fog = true;
            RenderSettings.skybox = new Material("sky", Color.Red);
        });
        Assert.True(RenderSettings.fog);

        // The second scene sets nothing, so any fog or sky still present would be left over from
        // the first.
        rt.BuildScene("noon", () => { });
        Assert.False(RenderSettings.fog);
        Assert.Null(RenderSettings.skybox);
    }
}
