/// <summary>A walled arena with a tiled floor, pillars, crates and low walls for cover.</summary>
public static partial class DeathMatchEnvironment
{
    /// <summary>
    /// A new layout for each call, because Build adds starts and solids to the one it is given.
    /// </summary>
    public static EnvironmentLayout Layout() => new()
    {
        Name = "DeathMatch",
        HalfSize = 60f,
        SkyTop = Color.FromHex("#3A5A8C"),
        SkyHorizon = Color.FromHex("#C98B5E"),
        Fog = Color.FromHex("#8C7A72"),
        Ambient = Color.FromHex("#7D7580"),
        Sun = Color.FromHex("#FFD8A8"),
        FogDensity = 0.005f,
        Build = Build,
    };

    /// <summary>
    /// The root is null when only the plan is wanted, so it is just handed on to the builder.
    /// </summary>
    static void Build(GameObject root, EnvironmentLayout layout)
    {
        var s = new SceneryBuilder(root, layout);
        var rng = new ContentRandom(404);
        layout.PlayerStarts.AddRange(new[] { new Vector3(0, 0, -45), new Vector3(-45, 0, 0), new Vector3(45, 0, 0), new Vector3(0, 0, 45) });
        var tileA = Color.FromHex("#5A5F66");
        var tileB = Color.FromHex("#4B4F55");
        // Floor, not a plain cast, keeps the tiles even across zero, where a cast would put -3 and
        // 3 in the same tile. A negative odd sum leaves -1, which is still not 0, so the pattern
        // holds on that side too.
        s.Ground(60f, 6f, (x, z, _) => ((int)MathF.Floor(x / 6f) + (int)MathF.Floor(z / 6f)) % 2 == 0 ? tileA : tileB, SurfaceTexture.Concrete, 6f);

        // Perimeter walls with buttresses, tall enough that nobody leaves.
        var wall = Color.FromHex("#7B6F63");
        foreach (var sign in new[] { -1f, 1f })
        {
            // the long walls in panels, so the concrete's joints keep their size
            for (float t = -55; t <= 55; t += 10)
            {
                // Twelve panels of 10, centred from -55 to 55, fill the wall's whole length of
                // 120.
                s.SurfaceBox(new Vector3(t, 4, sign * 59), new Vector3(10, 8, 2), wall, SurfaceTexture.Concrete, solid: false);
                s.SurfaceBox(new Vector3(sign * 59, 4, t), new Vector3(2, 8, 10), wall, SurfaceTexture.Concrete, solid: false);
            }
            // One solid per wall instead of one per panel, with its inner face at 58.
            s.RecordSolid(new Vector3(0, 4, sign * 59), new Vector3(120, 8, 2));
            s.RecordSolid(new Vector3(sign * 59, 4, 0), new Vector3(2, 8, 120));
            for (float t = -50; t <= 50; t += 20)
            {
                // The buttress spans 57.0 to 58.2, so it sinks 0.2 into the wall and leaves no
                // gap.
                s.Box(new Vector3(t, 4.5f, sign * 57.6f), new Vector3(2.2f, 9f, 1.2f), Color.Lerp(wall, Color.Black, 0.2f));
                s.Box(new Vector3(sign * 57.6f, 4.5f, t), new Vector3(1.2f, 9f, 2.2f), Color.Lerp(wall, Color.Black, 0.2f));
            }
        }

        // A raised centre platform with ramps.
        s.SolidBox(new Vector3(0, 0.6f, 0), new Vector3(12, 1.2f, 12), Color.FromHex("#8E8478"));
        s.Box(new Vector3(0, 1.25f, 0), new Vector3(10, 0.1f, 10), Color.FromHex("#B5493A"));

        // Pillars on a ring, low walls and crate stacks between them.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var p = new Vector3(MathF.Cos(a) * 24, 0, MathF.Sin(a) * 24);
            s.SolidBox(p + new Vector3(0, 3, 0), new Vector3(2.2f, 6, 2.2f), Color.FromHex("#9A8E80"));
            s.Box(p + new Vector3(0, 6.2f, 0), new Vector3(2.8f, 0.4f, 2.8f), Color.FromHex("#6E645A"));
            // 0.39 radians is about half the 45 degrees between pillars, so each low wall on the
            // outer ring covers a gap in the inner one.
            var q = new Vector3(MathF.Cos(a + 0.39f) * 38, 0, MathF.Sin(a + 0.39f) * 38);
            // The yaw lays the wall's length across the line from the centre: at an angle of 0 it
            // would be 90, which turns the length from X to Z.
            s.SolidBox(q + new Vector3(0, 0.6f, 0), new Vector3(5f, 1.2f, 0.8f), Color.FromHex("#A59C8D"), -(a + 0.39f) * Mathf.Rad2Deg + 90);
        }
        for (int i = 0; i < 12; i++)
        {
            var c = new Vector3(rng.Range(-50f, 50f), 0, rng.Range(-50f, 50f));
            // The platform's corners are about 8.5 from the centre and a crate's corner reaches
            // about 1.1, so 10 keeps them apart. Rejected tries aren't replaced.
            if (c.Length() < 10f) continue;
            var crate = Color.FromHex(i % 2 == 0 ? "#8A6A45" : "#5E7B5A");
            s.SolidBox(c + new Vector3(0, 0.75f, 0), new Vector3(1.5f, 1.5f, 1.5f), crate, rng.Range(0f, 90f));
            // Tries 0, 3, 6 and 9 get a second crate; its centre at 2.1 puts its underside at 1.5,
            // the top of the lower one.
            if (i % 3 == 0) s.SolidBox(c + new Vector3(0.2f, 2.1f, 0.1f), new Vector3(1.2f, 1.2f, 1.2f), crate, rng.Range(0f, 90f));
        }
        // Called after the pillars, walls and crates, since its fit checks read the layout they
        // were added to.
        MoreCover(s, layout);
        WorldEdge.Barrier(s, layout);
        s.Flush();
        layout.FindOpenSpots(7f, 1.6f, 44);
    }
}
