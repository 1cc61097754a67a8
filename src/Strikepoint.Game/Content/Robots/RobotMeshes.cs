/// <summary>
/// The combat robot's low-poly parts, one mesh per moving part (torso, head, two gun arms, two
/// legs), colours in the vertices, shared by every robot. About 2.1 m tall, facing +Z.
/// </summary>
public static class RobotMeshes
{
    /// <summary>
    /// Height of the hips above the feet. It equals the leg mesh's length, whose sole lies at -0.96
    /// - 0.04 = -1.0, so changing one without the other lifts or sinks the robot.
    /// </summary>
    public const float HipHeight = 1.0f;
    /// <summary>
    /// Shoulder and neck are measured from the torso's origin at the hips, not from the ground: the
    /// shoulder ends up 1.62 m high and the neck 1.82 m.
    /// </summary>
    public const float ShoulderHeight = 0.62f;
    public const float NeckHeight = 0.82f;
    /// <summary>Where a gun arm's muzzle sits, from its shoulder.</summary>
    public static readonly Vector3 MuzzleOffset = new(0f, -0.34f, 0.72f);

    static readonly Color Armour = new(0.36f, 0.39f, 0.43f);
    static readonly Color ArmourDark = new(0.2f, 0.22f, 0.25f);
    static readonly Color Stripe = new(0.93f, 0.62f, 0.16f);
    static readonly Color Joint = new(0.12f, 0.12f, 0.14f);
    static readonly Color Eye = new(1f, 0.22f, 0.15f);

    /// <summary>
    /// Built on first use and shared from then on, so editing one of these meshes or materials
    /// changes every robot that uses it.
    /// </summary>
    static Mesh? torso, head, arm, leg;
    static Material? material, glow;

    /// <summary>
    /// White, so the colours stored in the vertices show without a tint.
    /// </summary>
    public static Material Material => material ??= new Material("Robot", Color.White);

    /// <summary>The eyes and chest light: bright whatever the sun does.</summary>
    public static Material Glow => glow ??= new Material("Robot Glow", Color.White) { emission = new Color(0.9f, 0.25f, 0.15f) };

    public static Mesh Torso => torso ??= BuildTorso();
    public static Mesh Head => head ??= BuildHead();
    public static Mesh Arm => arm ??= BuildArm();
    public static Mesh Leg => leg ??= BuildLeg();

    static Mesh BuildTorso()
    {
        // The origin is the hip joint, which is the point the animation turns the torso about.
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, 0.06f, 0), new Vector3(0.5f, 0.18f, 0.34f), ArmourDark);
        b.AddBox(new Vector3(0, 0.2f, 0), new Vector3(0.22f, 0.14f, 0.22f), Joint);
        b.AddBox(new Vector3(0, 0.5f, 0), new Vector3(0.74f, 0.5f, 0.46f), Armour);
        // Centred at 0.235 while the chest's front face is at 0.23, so the thin stripe stands 1.5
        // cm proud instead of flickering in the same plane.
        b.AddBox(new Vector3(0, 0.5f, 0.235f), new Vector3(0.5f, 0.08f, 0.02f), Stripe);
        b.AddBox(new Vector3(0, 0.62f, 0.24f), new Vector3(0.12f, 0.1f, 0.02f), Eye);
        b.AddBox(new Vector3(0, 0.52f, -0.28f), new Vector3(0.46f, 0.36f, 0.14f), ArmourDark);
        // The pads reach out to 0.5 and the arms, hung at 0.52 and 0.16 wide, begin at 0.44; the
        // overlap hides the shoulder joint when an arm swings.
        b.AddBox(new Vector3(-0.42f, 0.66f, 0), new Vector3(0.16f, 0.18f, 0.3f), ArmourDark);
        b.AddBox(new Vector3(0.42f, 0.66f, 0), new Vector3(0.16f, 0.18f, 0.3f), ArmourDark);
        // Its top is at 0.78 + 0.04 = 0.82, exactly NeckHeight, where the head is attached.
        b.AddBox(new Vector3(0, 0.78f, 0), new Vector3(0.16f, 0.08f, 0.16f), Joint);
        return b.ToMesh("robot-torso");
    }

    static Mesh BuildHead()
    {
        // The origin is the neck, so the head turns on its base.
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, 0.13f, 0), new Vector3(0.34f, 0.24f, 0.32f), Armour);
        b.AddBox(new Vector3(0, 0.15f, 0.165f), new Vector3(0.28f, 0.07f, 0.02f), Joint);
        // The layers step forward, skull face at 0.16, visor at 0.175 and eyes at 0.183, so each
        // one shows in front of the last.
        b.AddBox(new Vector3(-0.07f, 0.15f, 0.178f), new Vector3(0.07f, 0.04f, 0.01f), Eye);
        b.AddBox(new Vector3(0.07f, 0.15f, 0.178f), new Vector3(0.07f, 0.04f, 0.01f), Eye);
        b.AddBox(new Vector3(0.12f, 0.33f, -0.06f), new Vector3(0.02f, 0.16f, 0.02f), Joint);
        b.AddBox(new Vector3(0, 0.27f, 0), new Vector3(0.24f, 0.04f, 0.24f), Stripe);
        return b.ToMesh("robot-head");
    }

    /// <summary>Upper arm hanging from the shoulder, then a forearm cannon pointing along +Z.</summary>
    static Mesh BuildArm()
    {
        // The origin is the shoulder, so the pitch keys in the clips swing the whole arm from
        // there.
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, -0.16f, 0), new Vector3(0.16f, 0.32f, 0.16f), ArmourDark);
        b.AddBox(new Vector3(0, -0.34f, 0.22f), new Vector3(0.2f, 0.2f, 0.5f), Armour);
        b.AddBox(new Vector3(0, -0.34f, 0.34f), new Vector3(0.21f, 0.05f, 0.14f), Stripe);
        // A quarter turn about X lays the barrel along Z. It spans 0.35 to 0.69, so MuzzleOffset
        // at 0.72 is just past its tip and on its axis; move all three together.
        b.AddCylinder(new Vector3(0, -0.34f, 0.52f), 0.055f, 0.34f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f), Joint, 8);
        return b.ToMesh("robot-arm");
    }

    static Mesh BuildLeg()
    {
        // The origin is the hip and everything hangs below it: thigh, knee, shin, then a foot
        // pushed forward by 0.06 to point along +Z.
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, -0.26f, 0), new Vector3(0.2f, 0.5f, 0.22f), Armour);
        b.AddBox(new Vector3(0, -0.52f, 0.02f), new Vector3(0.14f, 0.1f, 0.14f), Joint);
        b.AddBox(new Vector3(0, -0.76f, 0), new Vector3(0.18f, 0.42f, 0.2f), ArmourDark);
        b.AddBox(new Vector3(0, -0.96f, 0.06f), new Vector3(0.24f, 0.08f, 0.38f), Joint);
        return b.ToMesh("robot-leg");
    }

    /// <summary>
    /// Long side along Z, the same forward axis as the gun barrels.
    /// </summary>
    static Mesh? bullet;

    /// <summary>A glowing slug for the robot's guns.</summary>
    public static Mesh Bullet => bullet ??= new MeshBuilder().AddBox(Vector3.Zero, new Vector3(0.09f, 0.09f, 0.34f), new Color(1f, 0.55f, 0.2f)).ToMesh("robot-bullet");
}
