/// <summary>
/// A low-poly model for every weapon type, each its own shape, merged into one mesh (shared per
/// type, colours in the vertices). Models point along +Z with the grip at the origin, +Y up, at
/// real size in metres; the built object has a "Muzzle" child at the barrel's end, so the same
/// models serve the shop's preview and the hands of a character.
/// </summary>
public static partial class WeaponMeshes
{
    static readonly Color Steel = new(0.34f, 0.35f, 0.38f);
    static readonly Color Dark = new(0.17f, 0.175f, 0.185f);
    static readonly Color Black = new(0.11f, 0.11f, 0.12f);
    static readonly Color Wood = new(0.5f, 0.31f, 0.16f);
    static readonly Color WoodDark = new(0.34f, 0.2f, 0.1f);
    static readonly Color Olive = new(0.33f, 0.36f, 0.22f);
    static readonly Color Tan = new(0.66f, 0.56f, 0.4f);
    static readonly Color Chrome = new(0.7f, 0.71f, 0.74f);
    static readonly Color Brass = new(0.8f, 0.62f, 0.25f);

    static readonly Dictionary<WeaponType, (Mesh mesh, float length)> cache = new();
    static Material? material;

    /// <summary>The material all weapon models share (white: the colours are in the vertices).</summary>
    public static Material Material => material ??= new Material("Weapon", Color.White);

    /// <summary>The merged mesh of <paramref name="type"/> (empty for bare hands).</summary>
    public static Mesh Mesh(WeaponType type) => Entry(type).mesh;

    /// <summary>Distance from the grip to the muzzle along +Z.</summary>
    public static float Length(WeaponType type) => Entry(type).length;

    /// <summary>Builds the model of <paramref name="type"/> under <paramref name="parent"/>; returns its muzzle.</summary>
    public static Transform Build(WeaponType type, Transform parent, string name = "Weapon")
    {
        var (mesh, length) = Entry(type);
        var go = new GameObject(name, parent);
        if (mesh.vertexCount > 0)
        {
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = mesh;
            r.sharedMaterial = Material;
        }
        var muzzle = new GameObject("Muzzle", go.transform).transform;
        muzzle.localPosition = new Vector3(0f, MuzzleHeight(type), length);
        PlaceTwinMuzzles(type, muzzle);
        return muzzle;
    }

    static (Mesh mesh, float length) Entry(WeaponType type)
    {
        if (cache.TryGetValue(type, out var entry)) return entry;
        var b = new MeshBuilder();
        float length = type switch
        {
            WeaponType.Unarmed => 0.1f,
            WeaponType.Chaka => Chaka(b),
            WeaponType.DesertEagle => DesertEagle(b),
            WeaponType.AK47 => Ak47(b),
            WeaponType.ScarL => ScarL(b),
            WeaponType.Uzi_Double => UziDouble(b),
            WeaponType.CrossBow => CrossBow(b),
            WeaponType.Chines_Rifle => Bullpup(b),
            WeaponType.M4a1 => M4(b),
            WeaponType.Hk23 => Hk23(b),
            WeaponType.Ump45 => Ump(b),
            WeaponType.SmgKsv => Ksv(b),
            WeaponType.Mp7 => Mp7(b),
            WeaponType.P90 => P90(b),
            WeaponType.ShotGun => Shotgun(b),
            WeaponType.Sniper => Sniper(b),
            WeaponType.Mgk3 => Mg3(b),
            WeaponType.Grenade => Grenade(b),
            _ => Ak47(b),
        };
        entry = (b.ToMesh("Weapon " + type), length);
        cache[type] = entry;
        return entry;
    }

    static float MuzzleHeight(WeaponType type) => type switch
    {
        WeaponType.Chaka or WeaponType.DesertEagle => 0.075f,
        WeaponType.Grenade or WeaponType.Unarmed => 0.05f,
        _ => 0.06f,
    };

    // parts, all along +Z

    static Quaternion Tilt(float degrees) => Quaternion.Euler(degrees, 0f, 0f);
    static readonly Quaternion AlongZ = Quaternion.Euler(90f, 0f, 0f);

    static void Box(MeshBuilder b, float x, float y, float z, float w, float h, float d, Color c) =>
        b.AddBox(new Vector3(x, y, z), new Vector3(w, h, d), c);

    static void Box(MeshBuilder b, float x, float y, float z, float w, float h, float d, Quaternion r, Color c) =>
        b.AddBox(new Vector3(x, y, z), new Vector3(w, h, d), r, c);

    /// <summary>A round tube from <paramref name="z0"/> to <paramref name="z1"/>.</summary>
    static void Tube(MeshBuilder b, float x, float y, float z0, float z1, float radius, Color c, int segments = 10) =>
        b.AddCylinder(new Vector3(x, y, (z0 + z1) * 0.5f), radius, z1 - z0, AlongZ, c, segments);

    /// <summary>A pistol grip raked back, its top at the given point.</summary>
    static void Grip(MeshBuilder b, float x, float y, float z, float height, Color c, float rake = 16f) =>
        Box(b, x, y - height * 0.5f, z - height * 0.15f, 0.032f, height, 0.045f, Tilt(rake), c);

    /// <summary>A trigger and its guard under the receiver.</summary>
    static void Trigger(MeshBuilder b, float y, float z)
    {
        Box(b, 0f, y - 0.035f, z + 0.035f, 0.012f, 0.01f, 0.075f, Dark);
        Box(b, 0f, y - 0.02f, z + 0.07f, 0.012f, 0.035f, 0.01f, Dark);
        Box(b, 0f, y - 0.018f, z + 0.03f, 0.006f, 0.025f, 0.006f, Steel);
    }

    /// <summary>A scope: tube, bells and mounts.</summary>
    static void Scope(MeshBuilder b, float y, float z0, float z1, float radius, Color c)
    {
        Tube(b, 0f, y, z0 + 0.03f, z1 - 0.03f, radius * 0.75f, c);
        Tube(b, 0f, y, z0, z0 + 0.05f, radius, c);
        Tube(b, 0f, y, z1 - 0.06f, z1, radius * 1.15f, c);
        Tube(b, 0f, y, z1 - 0.004f, z1 + 0.002f, radius * 0.95f, new Color(0.25f, 0.45f, 0.6f));
        Box(b, 0f, y - radius - 0.008f, z0 + (z1 - z0) * 0.3f, 0.02f, 0.02f, 0.02f, Dark);
        Box(b, 0f, y - radius - 0.008f, z0 + (z1 - z0) * 0.7f, 0.02f, 0.02f, 0.02f, Dark);
        Box(b, 0f, y + radius * 0.9f, (z0 + z1) * 0.5f, 0.018f, 0.018f, 0.02f, c);
    }

    /// <summary>A small reflex sight on a rail.</summary>
    static void RedDot(MeshBuilder b, float y, float z)
    {
        Box(b, 0f, y, z, 0.03f, 0.012f, 0.06f, Dark);
        Box(b, 0f, y + 0.028f, z, 0.034f, 0.044f, 0.012f, Dark);
        Box(b, 0f, y + 0.028f, z - 0.002f, 0.022f, 0.03f, 0.004f, new Color(0.8f, 0.2f, 0.15f));
    }

    static void Rail(MeshBuilder b, float y, float z0, float z1)
    {
        Box(b, 0f, y, (z0 + z1) * 0.5f, 0.022f, 0.01f, z1 - z0, Dark);
        for (float z = z0 + 0.01f; z < z1; z += 0.02f) Box(b, 0f, y + 0.007f, z, 0.026f, 0.006f, 0.008f, Dark);
    }
}
