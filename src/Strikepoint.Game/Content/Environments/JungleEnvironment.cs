/// <summary>A jungle on rolling hills: palms and broadleaf trees, rocks, a river bed and a ruined camp.</summary>
public static partial class JungleEnvironment
{
    /// <summary>
    /// Height can only be set once the layout exists, because its lambda asks WorldEdge.Rise about
    /// that same layout. Until then the layout has the default flat height, so no ground may be
    /// read before this returns.
    /// </summary>
    public static EnvironmentLayout Layout()
    {
        var layout = Plan();
        layout.Height = (x, z) => Hills(x, z) + WorldEdge.Rise(layout, x, z, 3f, 17f);
        return layout;
    }

    /// <summary>
    /// EnvironmentPhysics keeps the baked navigation mesh under Name, so a name shared with another
    /// environment would hand out the wrong mesh.
    /// </summary>
    static EnvironmentLayout Plan() => new()
    {
        Name = "Jungle",
        HalfSize = 100f,
        SkyTop = Color.FromHex("#6FA3C8"),
        SkyHorizon = Color.FromHex("#D7E6D0"),
        Fog = Color.FromHex("#A9C2A0"),
        Ambient = Color.FromHex("#7F9A78"),
        Sun = Color.FromHex("#FFF1CF"),
        FogDensity = 0.012f,
        Build = Build,
    };

    /// <summary>Gentle hills, flattened near the centre so fights start on level ground.</summary>
    static float Hills(float x, float z)
    {
        // The three waves add up to at most 5.4 m either way, so the hills stay between -2.9 and
        // 7.9 m once the 2.5 m base is added.
        float h = 3.2f * MathF.Sin(x * 0.045f) * MathF.Cos(z * 0.038f)
                + 1.6f * MathF.Sin(x * 0.11f + 1.3f) * MathF.Sin(z * 0.09f + 0.4f)
                + 0.6f * MathF.Sin(x * 0.27f + z * 0.21f);
        float r = MathF.Sqrt(x * x + z * z);
        // The waves fade in from 12 m to 37 m off the centre: at 24.5 m they count half, and
        // inside 12 m the ground is exactly 2.5 m high.
        float flat = Mathf.Clamp01((r - 12f) / 25f);
        return 2.5f + h * flat;
    }

    /// <summary>
    /// Solids are recorded as the scenery is placed, and later steps test against them, so the
    /// order matters: camp, trees, edge, undergrowth, and open spots last.
    /// </summary>
    static void Build(GameObject root, EnvironmentLayout layout)
    {
        var s = new SceneryBuilder(root, layout);
        var rng = new ContentRandom(303);
        layout.PlayerStarts.AddRange(new[] { layout.OnGround(0, -4), layout.OnGround(-4, 10), layout.OnGround(12, 0), layout.OnGround(0, 14) });
        var low = Color.FromHex("#3E6B2F");
        var high = Color.FromHex("#6F9443");
        var cliff = Color.FromHex("#6B6253");
        // The grid reaches 118 m from the centre in 4 m cells. It has to be laid before Flush,
        // which drops buried triangles by comparing them with this ground.
        s.Ground(layout.HalfSize + layout.EdgeDepth, 4f, (x, z, y) =>
        {
            var grass = Color.Lerp(low, high, Mathf.Clamp01((y - 0.5f) / 6f));
            // The 3 and 17 repeat the arguments used for Height in Layout; change them together,
            // or the cliff colour no longer follows the slope. Rock starts at a rise of 1.5 m and
            // is full at 6.5 m.
            var c = Color.Lerp(grass, cliff, Mathf.Clamp01((WorldEdge.Rise(layout, x, z, 3f, 17f) - 1.5f) / 5f));
            return (c * (0.92f + 0.08f * MathF.Sin(x * 1.7f + z * 2.3f))) with { a = 1f };
        }, SurfaceTexture.Grass, 3f);

        // The camp at the centre: crates, sandbag walls and a hut.
        var wood = Color.FromHex("#7A5230");
        // A box's centre sits half its height above the ground, here 1.6 of 3.2 m. The roof below
        // is only drawn, so its overhang blocks nobody.
        s.SolidBox(layout.OnGround(-8, 6) + new Vector3(0, 1.6f, 0), new Vector3(6f, 3.2f, 4f), Color.FromHex("#8B6A44"));
        s.Box(layout.OnGround(-8, 6) + new Vector3(0, 3.5f, 0), new Vector3(7f, 0.5f, 5f), Color.FromHex("#C2A25E"));
        foreach (var (x, z) in new[] { (6f, -4f), (7.3f, -4f), (6.6f, -2.7f), (-3f, -9f) })
            s.SolidBox(layout.OnGround(x, z) + new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.2f, 1.2f), wood, 15f);
        // Each section takes its own ground height, because the row runs from x = 10 to 18, where
        // the hills begin to fade in.
        for (int i = 0; i < 6; i++)
            s.SolidBox(layout.OnGround(10 + i * 1.6f, 8) + new Vector3(0, 0.45f, 0), new Vector3(1.5f, 0.9f, 0.8f), Color.FromHex("#A08B62"));

        int placed = 0;
        // The cap on tries ends the loop even when free ground runs short, so there may be fewer
        // than 240 plants and rocks.
        for (int tries = 0; tries < 900 && placed < 240; tries++)
        {
            float x = rng.Range(-96f, 96f), z = rng.Range(-96f, 96f);
            // Each placed tree or rock records a solid, so this test also keeps later ones 3 m
            // clear of earlier ones, besides sparing the camp.
            if (x * x + z * z < 18f * 18f || !layout.IsOpen(x, z, 3f)) continue;
            var foot = layout.OnGround(x, z);
            float kind = rng.Range(0f, 1f);
            // About 45% palms, 40% broadleaf trees and 15% rocks.
            if (kind < 0.45f) Palm(s, foot, rng);
            else if (kind < 0.85f) Broadleaf(s, foot, rng);
            else Rock(s, foot, rng);
            placed++;
        }
        Edge(s, layout, ref rng);
        Undergrowth(s, layout);
        s.Flush();
        // Spots are tested against the solids recorded so far, so anything solid added after this
        // call could stand on one.
        layout.FindOpenSpots(8f, 1.8f, 33);
    }

    /// <summary>The jungle ends where the ground climbs into rock cliffs under a dense wall of trees.</summary>
    static void Edge(SceneryBuilder s, EnvironmentLayout layout, ref ContentRandom rng)
    {
        // A lambda cannot capture a ref parameter, so the callback draws from this local.
        var local = rng;
        WorldEdge.Along(layout, ref rng, 4f, 7f, (at, side, len) =>
        {
            for (int row = 0; row < 3; row++)
            {
                var p = at + side.outward * (1.5f + row * 5.5f) + side.along * local.Range(-1.5f, 1.5f);
                var foot = layout.OnGround(p.X, p.Z);
                // Sizes and colours are drawn before WithFarCopy, which runs its callback twice;
                // drawn inside, the near and far copies would differ.
                float h = local.Range(4f, 8f);
                var green = Color.Lerp(Color.FromHex("#244D1E"), Color.FromHex("#3F7A2C"), local.Range(0f, 1f));
                float crown = local.Range(3f, 4.2f);
                s.WithFarCopy(foot, far =>
                {
                    s.Cylinder(foot + new Vector3(0, h / 2, 0), 0.35f, h, Color.FromHex("#4E3822"), far ? 3 : 5);
                    s.Sphere(foot + new Vector3(0, h + 1f, 0), crown, green, far ? 5 : 7, far ? 3 : 4);
                });
            }
            if (local.Range(0f, 1f) < 0.35f)
            {
                // The centre lies 0.3 r above the ground, so a 2 m boulder shows 2.6 m and the
                // rest is buried.
                var p = at + side.outward * 3f;
                float r = local.Range(1.6f, 3f);
                var foot = layout.OnGround(p.X, p.Z);
                s.WithFarCopy(foot, far => s.Sphere(foot + new Vector3(0, r * 0.3f, 0), r, Color.FromHex("#6E685C"), far ? 5 : 6, far ? 3 : 4));
            }
        });
        WorldEdge.Barrier(s, layout);
    }

    static void Palm(SceneryBuilder s, Vector3 foot, ContentRandom rng)
    {
        float h = rng.Range(6f, 10f);
        var trunk = Color.FromHex("#8A6B45");
        var top = foot + new Vector3(0.5f, h, 0);
        var leaf = Color.FromHex("#2F7A2A");
        s.WithFarCopy(foot, far =>
        {
            // Four stacked pieces lean and taper: for h = 8 their middles are at 1, 3, 5 and 7 m,
            // each 0.12 m further along x.
            for (int i = 0; i < 4; i++)
                s.Cylinder(foot + new Vector3(i * 0.12f, h / 8 + i * h / 4, 0), 0.28f - i * 0.04f, h / 4, trunk, far ? 4 : 6);
            for (int k = 0; k < 6; k++)
            {
                float a = k * MathF.PI / 3f;
                var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                // A positive yaw turns the x axis towards -z, so -a is what points the leaf's long
                // side along dir.
                s.Box(top + dir * 1.6f - new Vector3(0, 0.4f, 0), new Vector3(3.4f, 0.12f, 0.9f), leaf, -a * Mathf.Rad2Deg);
            }
        });
        // Recorded outside the callback, which may run twice and would then add the trunk twice.
        RecordTrunk(s, foot, 0.5f);
    }

    static void Broadleaf(SceneryBuilder s, Vector3 foot, ContentRandom rng)
    {
        float h = rng.Range(4f, 7f);
        var green = Color.Lerp(Color.FromHex("#2E5E25"), Color.FromHex("#4F8A34"), rng.Range(0f, 1f));
        float crown = rng.Range(2.2f, 3.2f);
        s.WithFarCopy(foot, far =>
        {
            s.Cylinder(foot + new Vector3(0, h / 2, 0), 0.35f, h, Color.FromHex("#5C4127"), far ? 4 : 6);
            s.Sphere(foot + new Vector3(0, h + 1.2f, 0), crown, green, far ? 6 : 8, far ? 4 : 6);
            s.Sphere(foot + new Vector3(1.2f, h + 0.2f, 0.6f), 1.8f, Color.Lerp(green, Color.Black, 0.15f), far ? 5 : 7, far ? 3 : 5);
        });
        RecordTrunk(s, foot, 0.7f);
    }

    static void Rock(SceneryBuilder s, Vector3 foot, ContentRandom rng)
    {
        float r = rng.Range(0.8f, 2f);
        s.WithFarCopy(foot, far => s.Sphere(foot + new Vector3(0, r * 0.4f, 0), r, Color.FromHex("#7D7A70"), far ? 5 : 7, far ? 3 : 5));
        // The box is smaller than the ball, so its corners don't stick out far: for r = 1 it is
        // 1.5 m wide and reaches 1 m up, while the ball reaches 1.4 m.
        s.RecordSolid(foot + new Vector3(0, r * 0.4f, 0), new Vector3(r * 1.5f, r * 1.2f, r * 1.5f));
    }

    /// <summary>Trunks block movement and bullets; the canopy does not.</summary>
    static void RecordTrunk(SceneryBuilder s, Vector3 foot, float width) => s.RecordSolid(foot + new Vector3(0, 2f, 0), new Vector3(width, 4f, width));
}
