/// <summary>
/// Low-poly cars built in code, one look per traffic variant (red and blue saloons, the yellow
/// taxi, the white van). The body of a drivable car is one mesh, each wheel and the door its own
/// (they move); a traffic car bakes its wheels into the body, one draw per car. Cars face +Z
/// with the wheels standing on y = 0. Meshes are shared per variant.
/// </summary>
public static class CarMeshes
{
    public const float Length = 4.2f;
    public const float Width = 1.8f;
    public const float WheelRadius = 0.34f;
    /// <summary>Wheel centres: x to each side, z front and back.</summary>
    public static readonly Vector3 WheelFront = new(0.8f, WheelRadius, 1.35f), WheelBack = new(0.8f, WheelRadius, -1.3f);
    /// <summary>The driver's door hinge, on the left side at the front of the door.</summary>
    public static readonly Vector3 DoorHinge = new(-Width / 2 - 0.02f, 0.4f, 0.75f);

    static readonly Color Glass = Color.FromHex("#1F2A35");
    static readonly Color Trim = Color.FromHex("#202225");
    static readonly Color Tyre = Color.FromHex("#151516");
    static readonly Color Hub = Color.FromHex("#A7ABB0");
    static readonly Color Lamp = Color.FromHex("#FFF2C4");
    static readonly Color Tail = Color.FromHex("#B8231D");

    static readonly Dictionary<(TrafficCarType, bool), Mesh> bodies = new();
    static readonly Dictionary<TrafficCarType, Mesh> doors = new();
    static Mesh? wheel;
    static Material? material;

    public static Material Material => material ??= new Material("Car", Color.White);

    public static Color Paint(TrafficCarType type) => type switch
    {
        TrafficCarType.Yellow => Color.FromHex("#E9B824"),
        TrafficCarType.Blue => Color.FromHex("#2F6DB5"),
        TrafficCarType.Van => Color.FromHex("#E4E4DE"),
        _ => Color.FromHex("#C8372D"),
    };

    /// <summary>The roof line of the variant: the van stands taller.</summary>
    public static float Height(TrafficCarType type) => type == TrafficCarType.Van ? 2.1f : 1.5f;

    /// <summary>The body; <paramref name="withWheels"/> bakes the four wheels in (traffic cars).</summary>
    public static Mesh Body(TrafficCarType type, bool withWheels)
    {
        if (bodies.TryGetValue((type, withWheels), out var m)) return m;
        var b = new MeshBuilder();
        var paint = Paint(type);
        var dark = Color.Lerp(paint, Color.Black, 0.35f);
        if (type == TrafficCarType.Van) Van(b, paint);
        else Saloon(b, paint, type == TrafficCarType.Yellow);
        // bumpers, lamps and the sill the door sits on
        b.AddBox(new Vector3(0, 0.45f, Length / 2), new Vector3(Width, 0.22f, 0.12f), Trim);
        b.AddBox(new Vector3(0, 0.45f, -Length / 2), new Vector3(Width, 0.22f, 0.12f), Trim);
        foreach (float x in new[] { -0.62f, 0.62f })
        {
            b.AddBox(new Vector3(x, 0.72f, Length / 2 + 0.01f), new Vector3(0.34f, 0.14f, 0.06f), Lamp);
            b.AddBox(new Vector3(x, 0.74f, -Length / 2 - 0.01f), new Vector3(0.3f, 0.12f, 0.06f), Tail);
        }
        b.AddBox(new Vector3(0, 0.3f, 0), new Vector3(Width - 0.1f, 0.12f, Length - 0.5f), dark);
        if (withWheels)
            foreach (var c in WheelCentres()) b.Add(Wheel(), c, Color.White);
        return bodies[(type, withWheels)] = b.ToMesh($"car-{type}{(withWheels ? "-baked" : "")}");
    }

    static void Saloon(MeshBuilder b, Color paint, bool taxi)
    {
        b.AddBox(new Vector3(0, 0.68f, 0), new Vector3(Width, 0.56f, Length), paint);
        // the cabin: roof, pillars and the glass between them
        b.AddBox(new Vector3(0, 1.2f, -0.25f), new Vector3(Width - 0.16f, 0.5f, 2.1f), Glass);
        b.AddBox(new Vector3(0, 1.47f, -0.25f), new Vector3(Width - 0.12f, 0.06f, 2.0f), paint);
        b.AddBox(new Vector3(0, 0.97f, 1.35f), new Vector3(Width - 0.1f, 0.04f, 1.3f), Color.Lerp(paint, Color.White, 0.08f));
        if (taxi)
        {
            b.AddBox(new Vector3(0, 1.58f, -0.25f), new Vector3(0.6f, 0.16f, 0.3f), Color.FromHex("#F7F3E0"));
            for (int i = 0; i < 6; i++)
                b.AddBox(new Vector3(Width / 2 + 0.005f, 0.7f, -1.5f + i * 0.55f), new Vector3(0.01f, 0.12f, 0.27f), i % 2 == 0 ? Trim : Color.White);
        }
    }

    static void Van(MeshBuilder b, Color paint)
    {
        b.AddBox(new Vector3(0, 1.22f, -0.25f), new Vector3(Width, 1.64f, Length - 0.5f), paint);
        b.AddBox(new Vector3(0, 0.68f, Length / 2 - 0.3f), new Vector3(Width, 0.56f, 0.6f), paint);
        b.AddBox(new Vector3(0, 1.55f, 1.52f), new Vector3(Width - 0.14f, 0.5f, 0.12f), Glass);
        b.AddBox(new Vector3(0, 1.0f, -0.6f), new Vector3(Width + 0.01f, 0.18f, 2.2f), Color.FromHex("#2F6DB5"));
    }

    /// <summary>The four wheel centres, front left first.</summary>
    public static Vector3[] WheelCentres() =>
    [
        WheelFront with { X = -WheelFront.X }, WheelFront, WheelBack with { X = -WheelBack.X }, WheelBack,
    ];

    /// <summary>One wheel, its axle along x, centred on the origin.</summary>
    public static Mesh Wheel()
    {
        if (wheel is not null) return wheel;
        var b = new MeshBuilder();
        var axle = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        b.AddCylinder(Vector3.Zero, WheelRadius, 0.24f, axle, Tyre, 12);
        b.AddCylinder(Vector3.Zero, WheelRadius * 0.55f, 0.26f, axle, Hub, 8);
        // a spoke bar, so the spin reads
        b.AddBox(Vector3.Zero, new Vector3(0.27f, WheelRadius * 1.1f, 0.08f), Trim);
        return wheel = b.ToMesh("car-wheel");
    }

    /// <summary>The driver's door, hinged at its front edge (the origin), reaching back along -Z.</summary>
    public static Mesh Door(TrafficCarType type)
    {
        if (doors.TryGetValue(type, out var m)) return m;
        var b = new MeshBuilder();
        var paint = Color.Lerp(Paint(type), Color.White, 0.05f);
        float h = type == TrafficCarType.Van ? 1.6f : 1.05f;
        b.AddBox(new Vector3(-0.03f, h / 2, -0.55f), new Vector3(0.06f, h, 1.1f), paint);
        b.AddBox(new Vector3(-0.05f, 0.48f, -0.85f), new Vector3(0.04f, 0.05f, 0.18f), Trim);
        return doors[type] = b.ToMesh($"car-door-{type}");
    }
}
