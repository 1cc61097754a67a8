/*
 * Checks the order and timing of lifecycle calls, destruction and frame systems. Most tests attach
 * Probe components that write entries such as "a.Awake" to the shared journal, then compare it
 * with the exact expected sequence. Awake and OnEnable belong to the call that activates an
 * object, so they appear without a tick, while Start and Update need one. Where the moment within
 * a frame matters, Update and EndFrame are called separately in place of Tick.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class LifecycleTests : IDisposable
{
    readonly Runtime rt = new();
    readonly List<string> journal = new();

    public void Dispose() => rt.Dispose();

    [Fact]
    public void Activating_a_subtree_runs_awake_then_enable_per_component_parent_first_inside_the_call()
    {
        var root = GameObject.CreateInactive("root");
        var child = new GameObject("child", root.transform);
        var grandchild = new GameObject("grandchild", child.transform);
        Probe.On(root, "root", journal);
        Probe.On(child, "child", journal);
        Probe.On(grandchild, "grand", journal);
        // Probes added beneath an inactive root get no calls yet, even though the child objects
        // are not switched off themselves.
        Assert.Empty(journal);

        root.SetActive(true);

        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable", "grand.Awake", "grand.OnEnable" }, journal);
    }

    [Fact]
    public void Inactive_children_stay_asleep_when_the_parent_activates()
    {
        var root = GameObject.CreateInactive("root");
        var child = GameObject.CreateInactive("child", root.transform);
        Probe.On(child, "child", journal);

        // The child has its own inactive flag, so activating the parent is not enough to wake it.
        root.SetActive(true);
        Assert.Empty(journal);

        child.SetActive(true);
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, journal);
    }

    [Fact]
    public void Start_runs_once_before_the_first_update_and_waits_while_disabled()
    {
        var go = new GameObject("a");
        var p = Probe.On(go, "a", journal);
        // Disabled before any frame has run, so the tick below must produce neither Start nor
        // Update. Start is put off until the first tick after enabling.
        p.enabled = false;
        rt.Tick(0.016f);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.OnDisable" }, journal);

        p.enabled = true;
        rt.Tick(0.016f);
        rt.Tick(0.016f);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.OnDisable", "a.OnEnable", "a.Start", "a.Update", "a.Update" }, journal);
    }

    [Fact]
    public void Adding_to_an_active_object_awakes_and_enables_inside_the_call()
    {
        var go = new GameObject("a");
        Probe.On(go, "a", journal);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, journal);
    }

    [Fact]
    public void Instantiate_runs_awake_and_enable_inside_the_call_after_placing_the_copy()
    {
        var seen = new List<string>();
        // The four entries expected below also mean that building the prefab's objects adds no
        // lifecycle calls beyond those of the one copy.
        var prefab = new Prefab("enemy", root =>
        {
            Probe.On(root, "root", seen);
            var gun = new GameObject("gun", root.transform);
            Probe.On(gun, "gun", seen);
        });

        var copy = EngineObject.Instantiate(prefab, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity);

        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "gun.Awake", "gun.OnEnable" }, seen);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.transform.position);
        Assert.True(copy.activeInHierarchy);
    }

    [Fact]
    public void Deferred_destroy_acts_at_the_end_of_the_frame()
    {
        var go = new GameObject("a");
        var p = Probe.On(go, "a", journal);
        // Gets Start and the first Update out of the way, so that the journal holds just the frame
        // in which the object is destroyed.
        rt.Tick(0.016f);
        journal.Clear();

        // The object destroys itself from within its own Update, and must stay valid until the
        // frame ends.
        p.OnUpdate = () => EngineObject.Destroy(go);
        rt.Update(0.016f);
        Assert.False(go.IsDestroyed);
        rt.EndFrame();

        Assert.True(go.IsDestroyed);
        Assert.True(p.IsDestroyed);
        Assert.False(go.IsAlive());
        Assert.Equal(new[] { "a.Update", "a.OnDisable", "a.OnDestroy" }, journal);
        // A destroyed probe gets no further calls, so the count stays at 3.
        rt.Tick(0.016f);
        Assert.Equal(3, journal.Count);
    }

    [Fact]
    public void Destroy_with_delay_waits_scaled_time()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go, 1f);
        rt.Advance(0.9f);
        Assert.False(go.IsDestroyed);
        Time.timeScale = 0f;
        rt.Advance(2f);
        Assert.False(go.IsDestroyed);
        Time.timeScale = 1f;
        // Scaled time is now 0.9 + 0 + 0.2 = 1.1 s, past the 1 s delay; the 2 s spent at time
        // scale zero did not count.
        rt.Advance(0.2f);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_and_the_others_still_run()
    {
        var a = Probe.On(new GameObject("a"), "a", journal);
        var b = Probe.On(new GameObject("b"), "b", journal);
        var c = Probe.On(new GameObject("c"), "c", journal);
        // The thrower sits between the two others, so "c" shows that the loop carries on after it.
        // Two logged errors over two ticks show that "b" is not switched off after its first
        // failure.
        b.OnUpdate = () => throw new InvalidOperationException("boom");
        journal.Clear();

        rt.Tick(0.016f);
        rt.Tick(0.016f);

        Assert.Equal(2, journal.Count(j => j == "a.Update"));
        Assert.Equal(2, journal.Count(j => j == "c.Update"));
        Assert.Equal(2, rt.Logs!.Errors.Count(e => e.Contains("Probe.Update on 'b'") && e.Contains("boom")));
    }

    [Fact]
    public void Destroying_a_component_leaves_the_object_and_removes_it_from_lookups()
    {
        var go = new GameObject("a");
        var p = Probe.On(go, "a", journal);
        EngineObject.DestroyImmediate(p);
        Assert.True(p.IsDestroyed);
        Assert.False(go.IsDestroyed);
        Assert.Null(go.GetComponent<Probe>());
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.OnDisable", "a.OnDestroy" }, journal);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_deactivates()
    {
        var off = GameObject.CreateInactive("off");
        var go = new GameObject("a");
        Probe.On(go, "a", journal);
        go.transform.SetParent(off.transform);
        Assert.False(go.activeInHierarchy);
        // The call comes from SetParent itself, with no tick.
        Assert.Equal("a.OnDisable", journal[^1]);
    }

    /// <summary>
    /// Exists to be created in the middle of a phase, with an order that puts it ahead of the
    /// system that asks for it.
    /// </summary>
    sealed class LateSystem : IFrameSystem
    {
        public int Order => -5;
    }

    sealed class SpawnsSystem : IFrameSystem
    {
        public int Begins;
        public void BeginFrame(Runtime rt)
        {
            Begins++;
            // Inserting in front moves this system one place along. A plain walk by index would
            // then meet it again and count 2 in the first tick and 3 after the second, where the
            // test expects 2.
            rt.GetSystem<LateSystem>(); // sorts in front of this one
        }
    }

    [Fact]
    public void A_system_created_during_a_phase_does_not_make_another_run_twice()
    {
        // Created before the first tick, so it takes part in both frames.
        var spawner = rt.GetSystem<SpawnsSystem>();
        rt.Tick(0.016f);
        rt.Tick(0.016f);
        Assert.Equal(2, spawner.Begins);
    }
}
