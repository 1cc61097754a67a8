/// <summary>
/// The robot's animator: idle, walk, shoot (its clip fires both guns through "DoubleGallop")
/// and electrocuted, switched by the parameters the robot's components write. Clips key the
/// parts under "Rig"; the head is left to the idle pose.
/// </summary>
public static class RobotAnimations
{
    /// <summary>
    /// Clips find parts by these paths, so each segment must equal the object name given in
    /// RobotPrefab.BuildRig; renaming or reparenting a part there means changing it here.
    /// </summary>
    public const string Torso = "Rig/Hips/Torso", ArmL = "Rig/Hips/Torso/ArmL", ArmR = "Rig/Hips/Torso/ArmR";
    public const string LegL = "Rig/Hips/LegL", LegR = "Rig/Hips/LegR", Hips = "Rig/Hips";

    /// <summary>Seconds between two double shots while the robot fires.</summary>
    public const float ShotInterval = 1.3f;

    static AnimatorController? controller;

    /// <summary>
    /// Built on first use and then handed to every robot, so a change made to this controller at
    /// run time reaches them all.
    /// </summary>
    public static AnimatorController Controller => controller ??= Build();

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    static AnimatorController Build()
    {
        var c = new AnimatorController("Robot");
        // Parameters are matched by exact text, here and in the components that write them. Note
        // that the parameter is spelled Electricuted while the state is named Electrocuted.
        c.AddParameter("Shoot", false);
        c.AddParameter("StartWalk", false);
        c.AddParameter("Electricuted", false);
        c.AddParameter("Move", 0f);
        c.AddParameter("Idle", 0f);

        var idle = c.AddState("Idle", Idle());
        var walk = c.AddState("Walk", Walk());
        var shoot = c.AddState("Shoot", Shoot());
        var shocked = c.AddState("Electrocuted", Shocked());
        c.baseLayer.defaultState = idle;

        // The shock can cut in from any state, while its only way out leads to idle; a robot that
        // should still walk or shoot gets there from idle through the transitions below.
        c.AddAnyStateTransition(shocked).When("Electricuted");
        shocked.AddTransition(idle).WhenNot("Electricuted");
        idle.AddTransition(shoot).When("Shoot");
        walk.AddTransition(shoot).When("Shoot");
        // Shooting also returns through idle, even if the robot was walking before.
        shoot.AddTransition(idle).WhenNot("Shoot");
        idle.AddTransition(walk).When("StartWalk");
        walk.AddTransition(idle).WhenNot("StartWalk");
        return c;
    }

    /// <summary>A looping clip; its keys set its length.</summary>
    static AnimationClip Loop(string name) => new(name) { wrapMode = WrapMode.Loop };

    static AnimationClip Idle()
    {
        var clip = Loop("robot-idle");
        // First and last keys are equal, here and in the other clips, so the loop closes without a
        // jump. The breath is a 2.5 cm dip of the hips over 2.4 s.
        clip.SetPositionKeys(Hips, (0f, V(0, RobotMeshes.HipHeight, 0)), (1.2f, V(0, RobotMeshes.HipHeight - 0.025f, 0)), (2.4f, V(0, RobotMeshes.HipHeight, 0)));
        clip.SetEulerKeys(ArmL, (0f, V(6, 0, 0)), (1.2f, V(10, 0, 0)), (2.4f, V(6, 0, 0)));
        clip.SetEulerKeys(ArmR, (0f, V(6, 0, 0)), (1.2f, V(10, 0, 0)), (2.4f, V(6, 0, 0)));
        // The legs do not move, but keying them at zero makes the standing pose part of this clip.
        clip.SetEulerKeys(LegL, (0f, Vector3.Zero), (2.4f, Vector3.Zero));
        clip.SetEulerKeys(LegR, (0f, Vector3.Zero), (2.4f, Vector3.Zero));
        return clip;
    }

    static AnimationClip Walk()
    {
        var clip = Loop("robot-walk");
        float h = RobotMeshes.HipHeight;
        // The hips rise twice per 0.9 s stride, at 0.225 and 0.675 s, when the legs pass each
        // other at angle zero.
        clip.SetPositionKeys(Hips, (0f, V(0, h, 0)), (0.225f, V(0, h + 0.05f, 0)), (0.45f, V(0, h, 0)), (0.675f, V(0, h + 0.05f, 0)), (0.9f, V(0, h, 0)));
        clip.SetEulerKeys(LegL, (0f, V(-28, 0, 0)), (0.45f, V(28, 0, 0)), (0.9f, V(-28, 0, 0)));
        clip.SetEulerKeys(LegR, (0f, V(28, 0, 0)), (0.45f, V(-28, 0, 0)), (0.9f, V(28, 0, 0)));
        // Each arm swings against the leg on its own side: ArmL is at 14 when LegL is at -28.
        clip.SetEulerKeys(ArmL, (0f, V(14, 0, 0)), (0.45f, V(-6, 0, 0)), (0.9f, V(14, 0, 0)));
        clip.SetEulerKeys(ArmR, (0f, V(-6, 0, 0)), (0.45f, V(14, 0, 0)), (0.9f, V(-6, 0, 0)));
        clip.SetEulerKeys(Torso, (0f, V(4, -4, 0)), (0.45f, V(4, 4, 0)), (0.9f, V(4, -4, 0)));
        return clip;
    }

    static AnimationClip Shoot()
    {
        // The last keys sit at ShotInterval, which makes the loop 1.3 s long; the firing rate
        // therefore follows from the clip's length.
        var clip = Loop("robot-shoot");
        // both cannons come up level, kick back on the shot and settle
        clip.SetEulerKeys(ArmL, (0f, V(-4, 0, 0)), (0.2f, V(-4, 0, 0)), (0.26f, V(-16, 0, 0)), (0.5f, V(-4, 0, 0)), (ShotInterval, V(-4, 0, 0)));
        clip.SetEulerKeys(ArmR, (0f, V(-4, 0, 0)), (0.2f, V(-4, 0, 0)), (0.26f, V(-16, 0, 0)), (0.5f, V(-4, 0, 0)), (ShotInterval, V(-4, 0, 0)));
        // The torso rocks back 0.02 s after the arms start their kick, so the recoil seems to
        // travel from the guns into the body.
        clip.SetEulerKeys(Torso, (0f, Vector3.Zero), (0.22f, Vector3.Zero), (0.28f, V(-5, 0, 0)), (0.55f, Vector3.Zero), (ShotInterval, Vector3.Zero));
        clip.SetEulerKeys(LegL, (0f, V(-10, 0, 0)), (ShotInterval, V(-10, 0, 0)));
        clip.SetEulerKeys(LegR, (0f, V(10, 0, 0)), (ShotInterval, V(10, 0, 0)));
        // Fires once per loop, between the start of the kick at 0.2 s and its peak at 0.26 s:
        // shots come at 0.22 s, 1.52 s and so on. The name must match the method that receives it.
        clip.AddEvent(0.22f, "DoubleGallop");
        return clip;
    }

    static AnimationClip Shocked()
    {
        // A 0.24 s shake; the arms trade pitch halfway, one at -40 while the other is at 10, so
        // the jerks look uneven.
        var clip = Loop("robot-electrocuted");
        clip.SetEulerKeys(Torso, (0f, V(0, 0, -7)), (0.06f, V(5, 3, 6)), (0.12f, V(-4, -3, -5)), (0.18f, V(6, 2, 7)), (0.24f, V(0, 0, -7)));
        clip.SetEulerKeys(ArmL, (0f, V(-40, 0, -20)), (0.12f, V(10, 0, -35)), (0.24f, V(-40, 0, -20)));
        clip.SetEulerKeys(ArmR, (0f, V(10, 0, 35)), (0.12f, V(-40, 0, 20)), (0.24f, V(10, 0, 35)));
        return clip;
    }
}
