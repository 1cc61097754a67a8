/// <summary>
/// Builds a commando bomb site: child 0 the site itself (crates and, on defuse levels, the enemy's
/// charge), child 1 what the player's action leaves (the planted charge, or the defused charge's
/// green light), a green arrow that marks it from afar, the blast camera with its fireball, and
/// a trigger volume on the site object.
/// </summary>
public static class GamePlayBombSites
{
    /// <summary>
    /// Both materials are static, so the sites share them: a change to either at run time shows on
    /// every site built. The arrow, the charge mesh and the fireball use Glow, which is unlit and
    /// keeps its colour in shade.
    /// </summary>
    static readonly Material Solid = new("bomb-site", Color.White);
    static readonly Material Glow = new("bomb-glow", Color.White) { unlit = true };

    /// <summary>
    /// The site comes back inactive, and the caller has to switch it on. Offsets below are local,
    /// so facing turns the whole layout. Keep the creation order: "Site" must stay child 0 and
    /// "Charge" child 1, so a new child belongs after them.
    /// </summary>
    public static GameObject Build(Transform parent, Vector3 position, Quaternion facing, BombObjective objective)
    {
        var site = GameObject.CreateInactive("Bomb Site", parent);
        site.transform.SetPositionAndRotation(position, facing);

        var ground = new GameObject("Site", site.transform);
        var crates = new MeshBuilder()
            .AddBox(new Vector3(-1.1f, 0.45f, 0.4f), new Vector3(0.9f, 0.9f, 0.9f), HudStyle.Hex(0x6B5A3A))
            .AddBox(new Vector3(1.2f, 0.35f, -0.2f), new Vector3(0.8f, 0.7f, 1.1f), HudStyle.Hex(0x5E4F33))
            .AddBox(new Vector3(0f, 0.02f, 0f), new Vector3(3.2f, 0.04f, 3.2f), HudStyle.Hex(0xB88A2E));
        // On a defuse level the charge is baked into the crate mesh, so it shows and hides with
        // child 0 and is lit like the crates.
        if (objective == BombObjective.Defuse) AddCharge(crates, ticking: true);
        MeshRenderer.Create("Crates", crates.ToMesh("bomb-site"), Solid, ground.transform);

        var result = new GameObject("Charge", site.transform);
        var charge = new MeshBuilder();
        // Planting puts the same charge in child 1 as a mesh of its own; any other objective gets
        // the green ball, spanning heights 0.63 to 0.87.
        if (objective == BombObjective.Plant) AddCharge(charge, ticking: true);
        else charge.AddSphere(new Vector3(0f, 0.75f, 0f), 0.12f, HudStyle.Health, 10, 6);
        MeshRenderer.Create("Charge Mesh", charge.ToMesh("bomb-charge"), Glow, result.transform);

        var arrow = new GameObject("Arrow_Green", site.transform);
        arrow.transform.localPosition = new Vector3(0f, 3.2f, 0f);
        // A head pointing down at the site, under a short shaft.
        var arrowMesh = new MeshBuilder()
            .Add(Mesh.Cone(0.55f, 1.1f), Matrix4x4.CreateRotationX(MathF.PI), HudStyle.Health)
            .AddBox(new Vector3(0f, 1.1f, 0f), new Vector3(0.35f, 1.2f, 0.35f), HudStyle.Health);
        MeshRenderer.Create("Arrow Mesh", arrowMesh.ToMesh("bomb-arrow"), Glow, arrow.transform);
        // At 90 degrees a second about its own upright axis, the arrow turns once in four seconds.
        var spin = arrow.AddComponent<AutoRotate>();
        spin.rotateDegreesPerSecond = new VectorAndSpace { value = new Vector3(0f, 90f, 0f), space = Space.Self };

        BuildBlast(site.transform);

        // The centre is half the height, so the volume runs from the ground to 3 m. At 3.4 m wide
        // it reaches 0.1 m past the 3.2 m floor plate on each side. GamePlayDirector.BindBomb
        // looks for BombSiteTrigger on the returned object itself, so keep it off the children.
        var trigger = site.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(3.4f, 3f, 3.4f);
        trigger.center = new Vector3(0f, 1.5f, 0f);
        site.AddComponent<BombSiteTrigger>();
        return site;
    }

    static void AddCharge(MeshBuilder mesh, bool ticking)
    {
        mesh.AddBox(new Vector3(0f, 0.3f, 0f), new Vector3(0.7f, 0.45f, 0.45f), HudStyle.Hex(0x2F3A28));
        mesh.AddCylinder(new Vector3(-0.2f, 0.62f, 0f), 0.09f, 0.2f, HudStyle.Danger, 8);
        // The red panel spans heights 0.47 to 0.61 while the body ends at 0.525, so it shows above
        // the edge as well as on the front.
        if (ticking) mesh.AddBox(new Vector3(0.15f, 0.54f, 0.23f), new Vector3(0.3f, 0.14f, 0.02f), HudStyle.Danger);
    }

    static void BuildBlast(Transform site)
    {
        // Inactive, so neither the camera nor the fireball shows until the blast object is
        // switched on.
        var blast = GameObject.CreateInactive("Blast Camera", site);
        var eye = new GameObject("Camera", blast.transform);
        eye.transform.localPosition = new Vector3(9f, 6f, -9f);
        // The aim is worked out from where the camera stands, so its position has to be set first.
        eye.transform.LookAt(site.position + new Vector3(0f, 1.5f, 0f));
        var camera = eye.AddComponent<Camera>();
        // Drawn over the follow camera while the blast plays.
        camera.depth = 5f;
        camera.fieldOfView = 55f;
        var fireball = MeshRenderer.Create("Fireball", Mesh.Sphere(0.5f, HudStyle.Hex(0xFF8A2B), 16, 10), Glow, blast.transform);
        fireball.transform.localPosition = new Vector3(0f, 1f, 0f);
        var grow = fireball.gameObject.AddComponent<AutoScaling>();
        grow.startScale = new Vector3(0.3f);
        grow.targetScale = new Vector3(9f);
        grow.transitionSpeed = 2.5f;
        grow.isScalling = true;
        // Starts the ball at 0.3; otherwise it could appear at its default scale of 1 before
        // AutoScaling first runs.
        fireball.transform.localScale = grow.startScale;
        blast.AddComponent<AutoDisable>().disableDelay = 3f;
        blast.AddComponent<BlastBurst>().scale = 2.5f;
    }
}
