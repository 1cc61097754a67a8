/// <summary>
/// Low-poly weapon meshes, one merged mesh per weapon type (shared), pointing along +Z with the
/// grip at the origin. Each model has a "Muzzle" child at the barrel's end.
/// </summary>
public static class WeaponModels
{
    static readonly Color Steel = new(0.2f, 0.21f, 0.23f);
    static readonly Color Dark = new(0.1f, 0.1f, 0.11f);
    static readonly Color Wood = new(0.45f, 0.28f, 0.14f);
    static readonly Color Olive = new(0.3f, 0.33f, 0.2f);
    static readonly Color Tan = new(0.62f, 0.52f, 0.36f);
    static readonly Color Chrome = new(0.62f, 0.63f, 0.66f);

    /// <summary>
    /// The float is the muzzle's distance from the grip, as returned by the shape method. Entries
    /// are never removed, and objects of the same type share one mesh, so changing a cached mesh
    /// would change each weapon of that type already built.
    /// </summary>
    static readonly Dictionary<WeaponType, (Mesh mesh, float length)> cache = new();
    /// <summary>
    /// Part colours are passed to the mesh builder, not set here, so one white material serves the
    /// whole set; tinting it would affect all the models built here.
    /// </summary>
    static readonly Material shared = new("Weapon", Color.White);

    /// <summary>Builds the model of <paramref name="type"/> under <paramref name="parent"/>; returns its muzzle.</summary>
    public static Transform Build(WeaponType type, Transform parent, string name = "Weapon")
    {
        // The first request for a type builds its mesh and stores it; later ones reuse it and
        // create only new game objects.
        if (!cache.TryGetValue(type, out var entry)) cache[type] = entry = Make(type);
        var go = new GameObject(name, parent);
        // An unarmed model has no vertices, so it gets no renderer, but it still gets a muzzle and
        // callers have a transform to fire from.
        if (entry.mesh.vertexCount > 0)
        {
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = entry.mesh;
            r.sharedMaterial = shared;
        }
        var muzzle = new GameObject("Muzzle", go.transform).transform;
        // Height 0.05 falls inside the pistol, SMG and long-gun barrels, which are centred at
        // 0.06, so one value does for them.
        muzzle.localPosition = new Vector3(0, 0.05f, entry.length);
        return muzzle;
    }

    /// <summary>The long rifle the enemy snipers carry looks like the player's sniper rifle.</summary>
    public static Transform BuildEnemyRifle(bool sniper, Transform parent) =>
        Build(sniper ? WeaponType.Sniper : WeaponType.AK47, parent, sniper ? "Sniper Rifle" : "Rifle");

    /// <summary>
    /// Picks a shape method that adds its parts to the builder and returns the muzzle distance. The
    /// switch has to run before ToMesh, or the mesh would be empty. Types without an arm, such as
    /// ScarL and M4a1, get the dark rifle, so a new type shows a model even before it has its own.
    /// </summary>
    static (Mesh, float) Make(WeaponType type)
    {
        var b = new MeshBuilder();
        float length = type switch
        {
            WeaponType.Unarmed => Fists(b),
            WeaponType.Chaka or WeaponType.DesertEagle => Pistol(b, type == WeaponType.DesertEagle ? Chrome : Steel, type == WeaponType.DesertEagle ? 0.24f : 0.18f),
            WeaponType.Uzi_Double or WeaponType.Mp7 or WeaponType.SmgKsv or WeaponType.Ump45 or WeaponType.P90 => Smg(b, type == WeaponType.P90 ? Tan : Dark),
            WeaponType.ShotGun => Long(b, 0.85f, Wood, Steel, scope: false, mag: false),
            WeaponType.Sniper => Long(b, 1.15f, Olive, Dark, scope: true, mag: true),
            WeaponType.CrossBow => Crossbow(b),
            WeaponType.Grenade => Grenade(b),
            WeaponType.Hk23 or WeaponType.Mgk3 => Long(b, 0.95f, Dark, Steel, scope: false, mag: true, drum: true),
            WeaponType.AK47 or WeaponType.Chines_Rifle => Long(b, 0.8f, Wood, Steel, scope: false, mag: true),
            _ => Long(b, 0.8f, Dark, Steel, scope: false, mag: true),
        };
        return (b.ToMesh(type.ToString()), length);
    }

    /// <summary>
    /// Leaves the builder untouched, which is what makes Build skip the renderer.
    /// </summary>
    static float Fists(MeshBuilder _) => 0.1f;

    static float Pistol(MeshBuilder b, Color body, float length)
    {
        // The box is centred at 0.45 of the length, so it ends at 0.95 of it, the value returned.
        // For the Desert Eagle's 0.24 it runs from -0.012 to 0.228.
        b.AddBox(new Vector3(0, 0.06f, length * 0.45f), new Vector3(0.04f, 0.05f, length), body);
        b.AddBox(new Vector3(0, -0.02f, 0.02f), new Vector3(0.035f, 0.11f, 0.05f), Dark);
        return length * 0.95f;
    }

    static float Smg(MeshBuilder b, Color body)
    {
        b.AddBox(new Vector3(0, 0.05f, 0.12f), new Vector3(0.05f, 0.08f, 0.34f), body);
        // The barrel spans 0.28 to 0.38, overlapping the body, which ends at 0.29, so no gap
        // shows; its front is the returned 0.38. Move both together.
        b.AddBox(new Vector3(0, 0.06f, 0.33f), new Vector3(0.025f, 0.025f, 0.1f), Steel);
        b.AddBox(new Vector3(0, -0.05f, 0.06f), new Vector3(0.03f, 0.14f, 0.04f), Dark);
        b.AddBox(new Vector3(0, -0.02f, 0f), new Vector3(0.035f, 0.1f, 0.04f), Dark);
        return 0.38f;
    }

    static float Long(MeshBuilder b, float length, Color stock, Color metal, bool scope, bool mag, bool drum = false)
    {
        b.AddBox(new Vector3(0, 0.04f, -0.14f), new Vector3(0.045f, 0.1f, 0.26f), stock);
        b.AddBox(new Vector3(0, 0.06f, 0.15f), new Vector3(0.055f, 0.08f, 0.34f), metal);
        // Only the barrel grows with length; the other parts stay fixed. For length 0.8 it spans
        // 0.30 to 0.74, starting inside the receiver, which ends at 0.32.
        b.AddBox(new Vector3(0, 0.06f, 0.32f + length * 0.25f), new Vector3(0.025f, 0.025f, length * 0.55f), metal);
        b.AddBox(new Vector3(0, 0.03f, 0.38f), new Vector3(0.05f, 0.05f, 0.16f), stock);
        b.AddBox(new Vector3(0, -0.03f, 0.02f), new Vector3(0.035f, 0.1f, 0.04f), Dark);
        if (mag)
        {
            // The drum replaces the slanted magazine and is considered only when mag is true.
            if (drum) b.AddBox(new Vector3(0, -0.03f, 0.18f), new Vector3(0.1f, 0.12f, 0.12f), Olive);
            else b.AddBox(new Vector3(0, -0.05f, 0.2f), new Vector3(0.035f, 0.14f, 0.06f), Quaternion.Euler(-12, 0, 0), Dark);
        }
        if (scope)
        {
            b.AddBox(new Vector3(0, 0.14f, 0.16f), new Vector3(0.05f, 0.05f, 0.3f), Dark);
            // This mount spans heights 0.095 to 0.125, joining the receiver's top at 0.10 to the
            // underside of the scope at 0.115.
            b.AddBox(new Vector3(0, 0.11f, 0.16f), new Vector3(0.02f, 0.03f, 0.04f), Dark);
        }
        // Just short of the barrel's tip: 0.736 against 0.74 for length 0.8. Keep it in step with
        // the barrel box above.
        return 0.32f + length * 0.52f;
    }

    static float Crossbow(MeshBuilder b)
    {
        b.AddBox(new Vector3(0, 0.04f, 0.12f), new Vector3(0.05f, 0.06f, 0.5f), Wood);
        b.AddBox(new Vector3(0, 0.05f, 0.34f), new Vector3(0.6f, 0.03f, 0.04f), Steel);
        b.AddBox(new Vector3(0, 0.08f, 0.2f), new Vector3(0.01f, 0.01f, 0.36f), Chrome);
        b.AddBox(new Vector3(0, -0.03f, 0.0f), new Vector3(0.035f, 0.1f, 0.04f), Dark);
        return 0.38f;
    }

    static float Grenade(MeshBuilder b)
    {
        b.AddSphere(new Vector3(0, 0.05f, 0.02f), 0.05f, Olive, 8, 6);
        b.AddBox(new Vector3(0, 0.11f, 0.02f), new Vector3(0.02f, 0.03f, 0.02f), Steel);
        // Slightly inside the front of the sphere, which reaches 0.07.
        return 0.06f;
    }
}
