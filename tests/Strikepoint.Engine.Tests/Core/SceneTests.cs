/*
 * Checks scene loading and object lookup. Register adds small scenes, each of which creates one
 * named object, so finding that object tells which scene is loaded. LoadSceneNow sets the starting
 * scene without a frame, while the SceneManager calls take effect at the end of one, which is why
 * the tests call Update and EndFrame separately around a switch.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class SceneTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Build indices follow the order of registration from 0, which the tests rely on when they
    /// load by number.
    /// </summary>
    int Register(string name) => rt.RegisterScene(name, () => new GameObject(name + "-object"));

    [Fact]
    public void An_async_load_holds_at_point_nine_until_activation_and_switches_at_the_end_of_that_frame()
    {
        Register("first");
        Register("second");
        rt.LoadSceneNow(0);

        var op = SceneManager.LoadSceneAsync(1);
        // Must be cleared before the first tick, or the load could go on to switch scenes by
        // itself.
        op.allowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 20; i++) { rt.Tick(0.016f); seen.Add(op.progress); }

        Assert.True(seen.Take(4).SequenceEqual(seen.Take(4).OrderBy(p => p)));
        // Guards against progress jumping straight to 0.9: at least three of the twenty readings
        // must lie below it.
        Assert.True(seen.Count(p => p < 0.9f) >= 3, "progress rises over a few frames");
        Assert.Equal(0.9f, seen[^1], 4);
        Assert.False(op.isDone);
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);

        rt.Update(0.016f);
        // Allowed between Update and EndFrame, so the old scene must stay active until the frame
        // closes.
        op.allowSceneActivation = true;
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
        rt.EndFrame();

        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal("second", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("second-object"));
        Assert.Null(GameObject.Find("first-object"));
    }

    [Fact]
    public void Load_scene_by_name_switches_at_the_end_of_the_frame_and_keeps_persistent_objects()
    {
        Register("menu");
        Register("gameplay");
        rt.LoadSceneNow("menu");
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        var journal = new List<string>();
        // A plain object of the old scene, the counterpart to the keeper: the switch must destroy
        // it and call its OnDestroy.
        var probe = Probe.On(new GameObject("local"), "local", journal);

        rt.Update(0.016f);
        SceneManager.LoadScene("gameplay");
        Assert.Equal("menu", SceneManager.GetActiveScene().name);
        rt.EndFrame();

        Assert.Equal("gameplay", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.True(probe.IsDestroyed);
        Assert.Contains("local.OnDestroy", journal);
        Assert.True(keeper.IsAlive());
        Assert.Same(keeper, GameObject.Find("keeper"));
    }

    [Fact]
    public void An_unknown_scene_is_a_log_error_not_a_crash()
    {
        Register("only");
        rt.LoadSceneNow(0);
        SceneManager.LoadScene(7);
        SceneManager.LoadScene("nowhere");
        // Even a failed request returns an operation, and it ends up done, so code waiting on it
        // does not hang.
        var op = SceneManager.LoadSceneAsync(3);
        rt.Tick(0.016f);
        Assert.Equal("only", SceneManager.GetActiveScene().name);
        Assert.True(op.isDone);
        // One error for each bad request: index 7, the name "nowhere" and index 3.
        Assert.Equal(3, rt.Logs!.Errors.Count(e => e.Contains("not in the build list")));
    }

    [Fact]
    public void Find_searches_active_objects_by_type_tag_and_name()
    {
        var a = new GameObject("a") { tag = "Enemy" };
        var b = new GameObject("b") { tag = "Enemy" };
        // Carries the same tag and component as the active object, so what keeps it out of the
        // results is being inactive: the tag search finds 2 of 3, and the type search 1 of 2
        // unless inactive objects are asked for.
        var hidden = GameObject.CreateInactive("hidden");
        hidden.tag = "Enemy";
        a.AddComponent<Probe>();
        hidden.AddComponent<Probe>();

        Assert.Equal(2, GameObject.FindGameObjectsWithTag("Enemy").Length);
        Assert.Single(EngineObject.FindObjectsOfType<Probe>());
        Assert.Equal(2, EngineObject.FindObjectsOfType<Probe>(includeInactive: true).Length);
        Assert.Same(a.GetComponent<Probe>(), EngineObject.FindObjectOfType<Probe>());
        Assert.Null(GameObject.Find("hidden"));
        Assert.Same(b, GameObject.Find("b"));
    }
}
