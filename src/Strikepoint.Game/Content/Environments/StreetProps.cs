/// <summary>
/// Street furniture for the city worlds, baked into the static scenery: parked cars, lamps,
/// benches, bins, signs, barriers, crates, sandbags and market stalls. Each stands on its foot
/// point and turns by its yaw; what a player would walk into is recorded as a solid box.
/// </summary>
public static class StreetProps
{
    static readonly Color Iron = Color.FromHex("#2C2F33");
    static readonly Color Glow = Color.FromHex("#FFF1B8");
    static readonly Color Concrete = Color.FromHex("#D9D4C7");
    static readonly Color Hazard = Color.FromHex("#D8412F");
    static readonly Color[] Bags = { Color.FromHex("#B8A57A"), Color.FromHex("#A89468"), Color.FromHex("#C4B287") };

    /// <summary>A point of the prop in the world: x to its right, y up, z ahead, turned by the yaw.</summary>
    public static Vector3 At(Vector3 foot, float yaw, float x, float y, float z) =>
        foot + Vector3.Transform(new Vector3(x, y, z), Quaternion.Euler(0, yaw, 0));

    /// <summary>A solid that keeps right angles exact: a quarter-turned box is recorded with its sides swapped and no yaw.</summary>
    public static void Solid(SceneryBuilder s, Vector3 center, Vector3 size, float yaw)
    {
        float turn = ((yaw % 180f) + 180f) % 180f;
        if (MathF.Abs(turn) < 0.01f) s.RecordSolid(center, size);
        else if (MathF.Abs(turn - 90f) < 0.01f) s.RecordSolid(center, new Vector3(size.Z, size.Y, size.X));
        else s.RecordSolid(center, size, yaw);
    }

    /// <summary>A car left at the kerb: the traffic car's body on plain wheels (a parked car's wheels need no hubs), not drivable.</summary>
    public static void ParkedCar(SceneryBuilder s, Vector3 foot, float yaw, TrafficCarType type)
    {
        s.Model(CarMeshes.Body(type, withWheels: false), foot, yaw);
        var axle = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), Quaternion.Euler(0, yaw, 0));
        foreach (var w in CarMeshes.WheelCentres())
            s.Cylinder(At(foot, yaw, w.X, w.Y, w.Z), CarMeshes.WheelRadius, 0.24f, axle, Color.FromHex("#151516"), 6);
        float h = CarMeshes.Height(type);
        Solid(s, foot + new Vector3(0, h / 2, 0), new Vector3(CarMeshes.Width, h, CarMeshes.Length), yaw);
    }

    /// <summary>A lamp post whose arm reaches over the street (its yaw faces the street).</summary>
    public static void StreetLamp(SceneryBuilder s, Vector3 foot, float yaw)
    {
        s.Box(foot + new Vector3(0, 0.25f, 0), new Vector3(0.34f, 0.5f, 0.34f), Iron, yaw);
        s.Cylinder(foot + new Vector3(0, 3f, 0), 0.09f, 6f, Iron, 6);
        s.Box(At(foot, yaw, 0, 6f, 0.7f), new Vector3(0.12f, 0.12f, 1.5f), Iron, yaw);
        s.Box(At(foot, yaw, 0, 5.88f, 1.35f), new Vector3(0.42f, 0.14f, 0.7f), Glow, yaw);
        s.RecordSolid(foot + new Vector3(0, 1.5f, 0), new Vector3(0.3f, 3f, 0.3f));
    }

    public static void Bench(SceneryBuilder s, Vector3 foot, float yaw)
    {
        var wood = Color.FromHex("#8A5A34");
        s.Box(At(foot, yaw, 0, 0.45f, 0), new Vector3(1.7f, 0.08f, 0.45f), wood, yaw);
        s.Box(At(foot, yaw, 0, 0.8f, -0.22f), new Vector3(1.7f, 0.35f, 0.06f), wood, yaw);
        foreach (float x in new[] { -0.7f, 0.7f })
            s.Box(At(foot, yaw, x, 0.4f, -0.05f), new Vector3(0.08f, 0.8f, 0.5f), Iron, yaw);
        Solid(s, foot + new Vector3(0, 0.5f, 0), new Vector3(1.7f, 1f, 0.5f), yaw);
    }

    public static void Bin(SceneryBuilder s, Vector3 foot)
    {
        s.Cylinder(foot + new Vector3(0, 0.45f, 0), 0.3f, 0.9f, Color.FromHex("#2F5A3A"), 8);
        s.Cylinder(foot + new Vector3(0, 0.93f, 0), 0.33f, 0.07f, Color.FromHex("#1E2A22"), 8);
        s.RecordSolid(foot + new Vector3(0, 0.5f, 0), new Vector3(0.6f, 1f, 0.6f));
    }

    /// <summary>A street sign: a post with a board of the given colour and a white band across it.</summary>
    public static void Sign(SceneryBuilder s, Vector3 foot, float yaw, Color face)
    {
        s.Cylinder(foot + new Vector3(0, 1.4f, 0), 0.05f, 2.8f, Color.FromHex("#8C9095"), 5);
        s.Box(At(foot, yaw, 0, 2.45f, 0), new Vector3(1.3f, 0.55f, 0.05f), face, yaw);
        s.Box(At(foot, yaw, 0, 2.45f, 0), new Vector3(1.0f, 0.08f, 0.07f), Color.White, yaw);
    }

    /// <summary>A concrete road barrier with a hazard stripe along its top.</summary>
    public static void Barrier(SceneryBuilder s, Vector3 foot, float yaw, float length = 2.8f)
    {
        s.Box(foot + new Vector3(0, 0.25f, 0), new Vector3(length, 0.5f, 0.62f), Concrete, yaw);
        s.Box(foot + new Vector3(0, 0.72f, 0), new Vector3(length, 0.45f, 0.32f), Concrete, yaw);
        s.Box(foot + new Vector3(0, 0.8f, 0), new Vector3(length + 0.01f, 0.12f, 0.34f), Hazard, yaw);
        Solid(s, foot + new Vector3(0, 0.5f, 0), new Vector3(length, 1f, 0.62f), yaw);
    }

    /// <summary>A wooden crate with darker bands at top and bottom, so it reads as boards.</summary>
    public static void Crate(SceneryBuilder s, Vector3 foot, float size, float yaw, Color wood)
    {
        var band = Color.Lerp(wood, Color.Black, 0.35f);
        s.Box(foot + new Vector3(0, size / 2, 0), new Vector3(size, size, size), wood, yaw);
        foreach (float y in new[] { 0.08f, size - 0.08f })
            s.Box(foot + new Vector3(0, y, 0), new Vector3(size + 0.04f, 0.1f, size + 0.04f), band, yaw);
        Solid(s, foot + new Vector3(0, size / 2, 0), new Vector3(size, size, size), yaw);
    }

    /// <summary>A wall of sandbags in staggered courses, chest high for a crouching soldier.</summary>
    public static void Sandbags(SceneryBuilder s, Vector3 foot, float yaw, float length = 3f)
    {
        const float bag = 0.7f, course = 0.35f;
        int per = Math.Max(2, (int)(length / bag));
        for (int row = 0; row < 3; row++)
        {
            float shift = row % 2 == 0 ? 0f : bag / 2;
            int n = row % 2 == 0 ? per : per - 1;
            for (int i = 0; i < n; i++)
            {
                float x = -length / 2 + bag / 2 + shift + i * (length - bag) / Math.Max(1, per - 1);
                s.Box(At(foot, yaw, x, course / 2 + row * course, 0), new Vector3(bag - 0.04f, course - 0.02f, 0.42f), Bags[(row + i) % Bags.Length], yaw);
            }
        }
        Solid(s, foot + new Vector3(0, 0.52f, 0), new Vector3(length, 1.04f, 0.45f), yaw);
    }

    /// <summary>A market stall: a counter of goods under a striped awning on four posts; its yaw faces the buyers.</summary>
    public static void MarketStall(SceneryBuilder s, Vector3 foot, float yaw, Color awning, ref ContentRandom rng)
    {
        var wood = Color.FromHex("#7A5230");
        s.Box(At(foot, yaw, 0, 0.5f, 0.3f), new Vector3(2.6f, 1f, 0.8f), wood, yaw);
        foreach (var (x, z) in new[] { (-1.25f, 0.65f), (1.25f, 0.65f), (-1.25f, -0.7f), (1.25f, -0.7f) })
            s.Box(At(foot, yaw, x, 1.2f, z), new Vector3(0.08f, 2.4f, 0.08f), wood, yaw);
        for (int i = 0; i < 6; i++)
            s.Box(At(foot, yaw, -1.3f + 0.22f + i * 0.43f, 2.45f, 0), new Vector3(0.43f, 0.06f, 1.8f), i % 2 == 0 ? awning : Color.FromHex("#F2EDE0"), yaw);
        s.Box(At(foot, yaw, 0, 2.3f, 0.92f), new Vector3(2.6f, 0.3f, 0.04f), awning, yaw);
        // goods on the counter: boxes of fruit, cloth, pots
        Color[] goods = { Color.FromHex("#D9482B"), Color.FromHex("#F0A623"), Color.FromHex("#6DA83A"), Color.FromHex("#5B7FB0"), Color.FromHex("#C9B07A") };
        for (int i = 0; i < 4; i++)
            s.Box(At(foot, yaw, -0.95f + i * 0.63f, 1.1f, 0.3f), new Vector3(0.5f, 0.2f, 0.5f), goods[rng.Range(0, goods.Length)], yaw);
        Solid(s, At(foot, yaw, 0, 0.5f, 0.3f), new Vector3(2.6f, 1f, 0.8f), yaw);
    }

    /// <summary>True when a prop of that reach fits at the point: no solid there and not on a player's start.</summary>
    public static bool Fits(EnvironmentLayout layout, Vector3 p, float reach, float fromStarts = 6f)
    {
        foreach (var start in layout.PlayerStarts)
            if (Vector3.Distance(start.Flat, p.Flat) < fromStarts + reach) return false;
        return layout.IsOpen(p.X, p.Z, reach);
    }
}
