/*
 * Checks the Animator's state machine and the way its clips drive child objects. Most state tests
 * share the door controller: they set parameters, advance the runtime so that transitions are
 * evaluated, and read the state name back. The clip tests build small objects of their own and
 * compare transforms, colours and logs with values interpolated between keys. How many ticks pass
 * between a parameter change and an assertion matters, since one tick is enough to take a
 * transition.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class AnimatorTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>A door: Shut --Open trigger--> Opening --exit time--> Open --Close trigger--> Shut; Broken from any state while "Broken" is set.</summary>
    static AnimatorController Door()
    {
        var c = new AnimatorController("Door");
        c.AddParameter("Open", AnimatorControllerParameterType.Trigger);
        c.AddParameter("Close", AnimatorControllerParameterType.Trigger);
        c.AddParameter("Broken", false);
        c.AddParameter("Speed", 1f);
        c.AddParameter("Dents", 0);
        var swing = new AnimationClip("Swing") { length = 1f };
        swing.SetEulerKeys("Hinge", (0f, Vector3.Zero), (1f, new Vector3(0, 90, 0)));
        var shut = c.AddState("Shut");
        var opening = c.AddState("Opening", swing);
        var open = c.AddState("Open");
        var broken = c.AddState("Broken");
        shut.AddTransition(opening).When("Open");
        // Exit time is a fraction of the clip, so 1 means the end of the one-second swing.
        opening.AddTransition(open).AtExitTime(1f);
        open.AddTransition(shut).When("Close");
        c.AddAnyStateTransition(broken).When("Broken");
        // Both conditions must hold: Broken is off and Dents is above 2, so 3 dents pass and 2 do
        // not.
        broken.AddTransition(shut).WhenNot("Broken").AddCondition(AnimatorConditionMode.Greater, 2, "Dents");
        return c;
    }

    Animator MakeDoor()
    {
        var door = new GameObject("Door");
        // The child's name must match the path "Hinge" in the swing clip, or the clip has nothing
        // to turn.
        new GameObject("Hinge", door.transform);
        var a = door.AddComponent<Animator>();
        a.runtimeAnimatorController = Door();
        return a;
    }

    static string State(Animator a) => a.GetCurrentAnimatorStateInfo(0).name;

    [Fact]
    public void Parameters_read_back_what_was_written_and_unknown_names_are_logged_once()
    {
        var a = MakeDoor();
        Assert.Equal(1f, a.GetFloat("Speed"));

        a.SetFloat("Speed", 2.5f);
        a.SetInteger("Dents", 3);
        a.SetBool("Broken", true);
        Assert.Equal(2.5f, a.GetFloat("Speed"));
        Assert.Equal(3, a.GetInteger("Dents"));
        Assert.True(a.GetBool("Broken"));

        a.SetBool("Wobble", true);
        a.SetBool("Wobble", false);
        // Writing to an unknown parameter stores nothing, so it reads as false, and the two writes
        // above share a single log line.
        Assert.False(a.GetBool("Wobble"));
        Assert.Single(rt.Logs!.Lines, l => l.Message.Contains("'Wobble' does not exist"));

        a.SetFloat("Broken", 1f);
        Assert.Contains(rt.Logs.Lines, l => l.Message.Contains("'Broken' is a Bool, not a Float"));
    }

    [Fact]
    public void A_trigger_moves_the_state_once_and_is_used_up()
    {
        var a = MakeDoor();
        Assert.Equal("Shut", State(a));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Shut"));

        a.SetTrigger("Open");
        rt.Tick(0.02f);
        Assert.Equal("Opening", State(a));
        // GetBool also reads triggers, which shows here that the transition used this one up.
        Assert.False(a.GetBool("Open"));

        // 1.2 s is longer than the one-second swing, so the exit time is reached and the door
        // moves on without a trigger.
        rt.Advance(1.2f);
        Assert.Equal("Open", State(a));
        // Open has no clip of its own, so the hinge keeps the last pose of the swing.
        Assert.Equal(90f, a.transform.Find("Hinge")!.localEulerAngles.Y, 1);

        // A trigger nobody tests from here stays set until a transition uses it.
        a.SetTrigger("Open");
        rt.Advance(0.5f);
        Assert.Equal("Open", State(a));
        Assert.True(a.GetBool("Open"));

        // Without this reset the leftover Open trigger would send the door from Shut straight back
        // to Opening, and the last check would fail.
        a.ResetTrigger("Open");
        a.SetTrigger("Close");
        rt.Tick(0.02f);
        Assert.Equal("Shut", State(a));
        rt.Advance(0.5f);
        Assert.Equal("Shut", State(a));
    }

    [Fact]
    public void Conditions_on_bools_and_numbers_must_all_hold_and_any_state_transitions_come_first()
    {
        var a = MakeDoor();
        a.SetTrigger("Open");
        a.SetBool("Broken", true);
        // Two transitions are now possible from Shut, to Opening and to Broken, and the any-state
        // one wins.
        rt.Tick(0.02f);
        Assert.Equal("Broken", State(a));
        Assert.True(a.GetBool("Open"), "the trigger of the transition not taken stays set");

        a.SetBool("Broken", false);
        // Broken is off again but Dents is still 0, so only one of the two conditions holds and
        // the state stays.
        rt.Advance(0.2f);
        Assert.Equal("Broken", State(a));

        a.SetInteger("Dents", 3);
        // Just one tick: the Open trigger is still set, so a further one could carry the door from
        // Shut on to Opening.
        rt.Tick(0.02f);
        Assert.Equal("Shut", State(a));
    }

    [Fact]
    public void Speed_time_scale_and_the_update_mode_decide_how_fast_a_clip_plays()
    {
        var spinner = new GameObject("Spinner");
        var clip = new AnimationClip("Turn") { wrapMode = WrapMode.Loop };
        // A full turn in 4 s is 90 degrees per second. The test goes 1 s to 90, 0.5 s at double
        // speed to 180, nothing at time scale 0, then 0.5 s unscaled at double speed to 270, which
        // is 0.75 of the clip.
        clip.SetEulerKeys("", (0f, Vector3.Zero), (4f, new Vector3(0, 360, 0)));
        var a = spinner.AddComponent<Animator>();
        a.runtimeAnimatorController = AnimatorController.Looping(clip);

        rt.Advance(1f);
        Assert.Equal(90f, spinner.transform.localEulerAngles.Y, 0);

        a.speed = 2f;
        rt.Advance(0.5f);
        Assert.Equal(180f, spinner.transform.localEulerAngles.Y, 0);

        Time.timeScale = 0f;
        rt.Advance(0.5f);
        Assert.Equal(180f, spinner.transform.localEulerAngles.Y, 0);

        a.updateMode = AnimatorUpdateMode.UnscaledTime;
        rt.Advance(0.5f);
        Assert.Equal(270f, spinner.transform.localEulerAngles.Y, 0);
        Assert.Equal(0.75f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.01f);
    }

    [Fact]
    public void A_disabled_animator_holds_and_starts_again_from_its_default_state_when_enabled()
    {
        var a = MakeDoor();
        a.SetTrigger("Open");
        rt.Tick(0.02f);
        a.enabled = false;
        // Longer than the whole swing, so an animator that still ran would have reached Open.
        rt.Advance(2f);
        Assert.Equal("Opening", State(a));

        a.enabled = true;
        // Read without a tick in between: enabling itself puts the state back to the default.
        Assert.Equal("Shut", State(a));

        // With this flag set, the same off and on keeps the current state instead of the default.
        a.keepAnimatorStateOnDisable = true;
        a.Play("Open");
        a.enabled = false;
        a.enabled = true;
        Assert.Equal("Open", State(a));
    }

    [Fact]
    public void Clips_key_colour_scale_and_active_state_of_children()
    {
        var root = new GameObject("Popup");
        var badge = new GameObject("Badge", root.transform);
        var bulb = new Material("bulb", Color.White);
        var r = MeshRenderer.Create("Light", Mesh.Sphere(0.2f), bulb, root.transform);
        var clip = new AnimationClip("Show") { length = 1f };
        clip.SetScaleKeys("Badge", (0f, Vector3.Zero), (1f, Vector3.One));
        clip.SetColorKeys("Light", (0f, Color.Black), (1f, Color.Red));
        clip.SetActiveKeys("Badge", (0f, false), (0.5f, true));
        root.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Looping(clip);

        rt.Advance(0.25f);
        // Active keys switch rather than blend: the badge stays off until 0.5 s. Its scale is
        // still animated while it is inactive, as the next check shows.
        Assert.False(badge.activeSelf);
        Assert.Equal(0.25f, badge.transform.localScale.X, 0.02f);

        rt.Advance(0.5f);
        Assert.True(badge.activeSelf);
        Assert.Equal(0.75f, r.material.color.r, 0.02f);
        // The colour goes to the renderer's own material, so others using the shared bulb material
        // are not tinted.
        Assert.Equal(Color.White, bulb.color);
    }

    [Fact]
    public void A_path_that_is_not_there_is_logged_once_and_the_rest_still_plays()
    {
        var root = new GameObject("Robot");
        var clip = new AnimationClip("Wave") { wrapMode = WrapMode.Loop };
        // No Arm/Hand child exists under the robot, while the empty path below means the animated
        // object itself. That one moves from 0 to 2 in a second, so it stands at 1 after half of
        // it.
        clip.SetPositionKeys("Arm/Hand", (0f, Vector3.Zero), (1f, Vector3.One));
        clip.SetPositionKeys("", (0f, Vector3.Zero), (1f, new Vector3(0, 2, 0)));
        root.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Looping(clip);

        rt.Advance(0.5f);

        Assert.Equal(1f, root.transform.localPosition.Y, 0.02f);
        Assert.Single(rt.Logs!.Lines, l => l.Message.Contains("'Arm/Hand', which is not found"));
    }
}
