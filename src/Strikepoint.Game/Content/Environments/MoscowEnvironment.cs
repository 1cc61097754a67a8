/// <summary>A second city: wide avenues, long blocks in warm plaster and a square of domed churches.</summary>
public static partial class MoscowEnvironment
{
    static readonly Color[] Plaster =
    {
        Color.FromHex("#C9A46A"), Color.FromHex("#B5514A"), Color.FromHex("#E0D6C2"),
        Color.FromHex("#8FA67E"), Color.FromHex("#D8B98A"),
    };
    static readonly Color[] Domes =
    {
        Color.FromHex("#D9A520"), Color.FromHex("#2F6FA8"), Color.FromHex("#3F8F5A"), Color.FromHex("#B33A3A"),
    };

    /// <summary>
    /// Height keeps its default of zero, so the scenery can be placed at y = 0 without OnGround,
    /// and EnvironmentPhysics gets by with a terrain of 2 by 2 samples.
    /// </summary>
    public static EnvironmentLayout Layout() => new()
    {
        Name = "Moscow",
        HalfSize = 100f,
        SkyTop = Color.FromHex("#7C93B5"),
        SkyHorizon = Color.FromHex("#E6DCCF"),
        Fog = Color.FromHex("#D9D2C8"),
        Ambient = Color.FromHex("#9A9088"),
        Sun = Color.FromHex("#FFE9C7"),
        FogDensity = 0.007f,
        Build = Build,
    };

    static void Build(GameObject root, EnvironmentLayout layout)
    {
        var s = new SceneryBuilder(root, layout);
        var rng = new ContentRandom(202);
        layout.PlayerStarts.AddRange(new[] { new Vector3(0, 0, -50), new Vector3(-50, 0, 0), new Vector3(50, 0, 0), new Vector3(0, 0, 50) });
        // Flat ground needs no fine grid, so the cells are 20 m wide. The colour is chosen once
        // per cell, from the cell's middle.
        s.Ground(layout.HalfSize + layout.EdgeDepth, 20f, (x, z, _) => MathF.Abs(x) < 30 && MathF.Abs(z) < 30 ? Color.FromHex("#8C8379") : Color.FromHex("#45474B"), SurfaceTexture.Paving, 2.5f);

        // Two wide avenues cross at the square; long blocks line them.
        for (float t = -100; t < 100; t += 8)
        {
            // The marks span 0.01 to 0.03 m above the road, so they don't share a plane with it.
            s.Box(new Vector3(-1.5f, 0.02f, t + 2), new Vector3(0.3f, 0.02f, 4f), Color.FromHex("#F0F0E6"));
            s.Box(new Vector3(1.5f, 0.02f, t + 2), new Vector3(0.3f, 0.02f, 4f), Color.FromHex("#F0F0E6"));
        }
        float[] rows = { -70f, 70f };
        // Of the nine steps, -22, 0 and 22 are skipped to leave the avenues open. The 18 m side
        // runs along the row, so neighbours 22 m apart leave a 4 m gap.
        foreach (var row in rows)
            for (float t = -88; t <= 88; t += 22)
            {
                if (MathF.Abs(t) < 30) continue;
                Block(s, new Vector3(t, 0, row), 18f, 24f, rng.Range(12f, 22f), rng.Pick(Plaster));
                Block(s, new Vector3(row, 0, t), 24f, 18f, rng.Range(12f, 22f), rng.Pick(Plaster));
            }

        // The square: a cathedral with onion domes, and kiosks as cover.
        Church(s, new Vector3(0, 0, 0), rng);
        Church(s, new Vector3(-42, 0, 42), rng, small: true);
        Church(s, new Vector3(42, 0, -42), rng, small: true);
        for (int i = 0; i < 14; i++)
        {
            var c = new Vector3(rng.Range(-45f, 45f), 0, rng.Range(-45f, 45f));
            // Anything within 16 m would crowd the cathedral, whose corners reach about 10 m.
            // Skipped tries aren't repeated, so there may be fewer than 14.
            if (c.Length() < 16f) continue;
            if (i % 2 == 0) s.SolidBox(c + new Vector3(0, 1.3f, 0), new Vector3(2.5f, 2.6f, 2f), Color.FromHex("#5C7A99"), rng.Range(0f, 90f));
            else s.SolidBox(c + new Vector3(0, 0.45f, 0), new Vector3(2.8f, 0.9f, 0.6f), Color.FromHex("#CFCAC0"), rng.Range(0f, 180f));
        }
        Edge(s, layout, ref rng);
        Furnish(s, layout);
        s.Flush();
        // Runs after Edge and Furnish because it tests against the solids recorded by then.
        layout.FindOpenSpots(9f, 1.6f, 22);
    }

    /// <summary>Moscow ends in an unbroken front of plaster blocks; the avenues end at a fence of barriers.</summary>
    static void Edge(SceneryBuilder s, EnvironmentLayout layout, ref ContentRandom rng)
    {
        // The callback below cannot capture the ref parameter, so it uses this local.
        var local = rng;
        WorldEdge.Along(layout, ref rng, 14f, 22f, (at, side, len) =>
        {
            var size = WorldEdge.Span(side.along, len - 0.3f, 0, 14f);
            // At 14 m deep and 7.5 m outward, a block's front stands half a metre beyond the edge
            // point.
            Block(s, at + side.outward * 7.5f, size.X, size.Z, local.Range(13f, 24f), local.Pick(Plaster));
        });
        foreach (var side in WorldEdge.Sides)
        {
            var end = side.outward * (layout.HalfSize - 1.2f);
            // Six barriers of 2.8 m, spaced 3 m apart, close about 18 m across each avenue's end,
            // 1.2 m inside the playable edge.
            for (float k = -7.5f; k <= 7.5f; k += 3f)
                s.SolidBox(end + side.along * k + new Vector3(0, 0.5f, 0), WorldEdge.Span(side.along, 2.8f, 1f, 0.6f), k % 6f == 1.5f ? Color.FromHex("#C63D2F") : Color.FromHex("#E6E1D6"));
        }
        WorldEdge.Barrier(s, layout);
    }

    static void Block(SceneryBuilder s, Vector3 foot, float w, float d, float h, Color plaster)
    {
        // One box blocks the whole height; the slices below are drawn with solid off, or they
        // would be recorded again.
        s.RecordSolid(foot + new Vector3(0, h / 2, 0), new Vector3(w, h, d));
        // The texture covers each face of a box, so tall walls are cut into slices: h = 20 gives
        // 12 m and 8 m. The 0.01 keeps rounding from adding a sliver on top.
        for (float y = 0; y < h - 0.01f; y += 12f)
        {
            float part = MathF.Min(12f, h - y);
            s.SurfaceBox(foot + new Vector3(0, y + part / 2, 0), new Vector3(w, part, d), plaster, SurfaceTexture.Facade, solid: false);
        }
        var trim = Color.Lerp(plaster, Color.White, 0.45f);
        // The bands stand 0.05 m proud of the wall, so the two surfaces don't coincide. For h = 12
        // they lie at 3, 6.5 and 10 m.
        for (float y = 3f; y < h - 1; y += 3.5f)
            s.Box(foot + new Vector3(0, y, 0), new Vector3(w + 0.1f, 0.35f, d + 0.1f), trim);
        s.Box(foot + new Vector3(0, h + 0.15f, 0), new Vector3(w + 0.6f, 0.3f, d + 0.6f), Color.FromHex("#4A5A4A"));
    }

    static void Church(SceneryBuilder s, Vector3 at, ContentRandom rng, bool small = false)
    {
        float k = small ? 0.6f : 1f;
        var wall = Color.FromHex("#EDE6D6");
        // Only this body blocks movement; the roof and domes are just drawn. At k = 0.6 it is 8.4
        // m wide and 6 m high.
        s.SolidBox(at + new Vector3(0, 5f * k, 0), new Vector3(14f * k, 10f * k, 14f * k), wall);
        s.Box(at + new Vector3(0, 10.3f * k, 0), new Vector3(15f * k, 0.6f * k, 15f * k), Color.FromHex("#B33A3A"));
        var main = Domes[rng.Range(0, Domes.Length)];
        // The domes start at 10.6 k, the top of the roof slab, which spans 10 k to 10.6 k.
        Dome(s, at + new Vector3(0, 10.6f * k, 0), 3.2f * k, 6f * k, main);
        foreach (var (dx, dz) in new[] { (-5f, -5f), (5f, -5f), (-5f, 5f), (5f, 5f) })
            Dome(s, at + new Vector3(dx * k, 10.6f * k, dz * k), 1.5f * k, 3.2f * k, Domes[rng.Range(0, Domes.Length)]);
    }

    static void Dome(SceneryBuilder s, Vector3 foot, float radius, float drum, Color color)
    {
        s.Cylinder(foot + new Vector3(0, drum / 2, 0), radius * 0.8f, drum, Color.FromHex("#F3EEE2"), 12);
        // The ball sinks over the drum's top and hides its rim. With radius 3.2 and drum 6, its
        // middle is at 7.76 m, and the cone runs from 10.16 to 14.32 m.
        s.Sphere(foot + new Vector3(0, drum + radius * 0.55f, 0), radius, color, 12, 8);
        s.Cone(foot + new Vector3(0, drum + radius * 1.3f, 0), radius * 0.45f, radius * 1.3f, color, 10);
        s.Box(foot + new Vector3(0, drum + radius * 2.9f, 0), new Vector3(0.12f, 1.2f, 0.12f), Color.FromHex("#D9A520"));
    }
}
