/// <summary>A city of street blocks: a road grid, towers with lit window bands, pavements and cover.</summary>
public static partial class CityEnvironment
{
    /// <summary>
    /// Shared by the towers on the blocks and those in the wall round the city.
    /// </summary>
    static readonly Color[] Facades =
    {
        Color.FromHex("#8F9AA6"), Color.FromHex("#B7A58C"), Color.FromHex("#6F7F8F"),
        Color.FromHex("#A8614F"), Color.FromHex("#C9C2B5"), Color.FromHex("#5E6B73"),
    };

    /// <summary>
    /// Returns a new layout each time, with nothing built yet. Build adds to its lists, so running
    /// it twice on one layout would double the player starts.
    /// </summary>
    public static EnvironmentLayout Layout() => new()
    {
        Name = "City",
        HalfSize = 100f,
        SkyTop = Color.FromHex("#5A8FD0"),
        SkyHorizon = Color.FromHex("#CFE0F0"),
        Fog = Color.FromHex("#C8D6E4"),
        Ambient = Color.FromHex("#8A95A5"),
        Sun = Color.FromHex("#FFF3DD"),
        FogDensity = 0.006f,
        Build = Build,
    };

    /// <summary>
    /// Runs once to plan, with a null root, and again for the prefab with a real one, each time on
    /// a new layout. The fixed seeds make both runs agree, so nothing here may depend on the root
    /// or on outside state, and an extra draw shifts everything drawn after it.
    /// </summary>
    static void Build(GameObject root, EnvironmentLayout layout)
    {
        var s = new SceneryBuilder(root, layout);
        var rng = new ContentRandom(101);
        var asphalt = Color.FromHex("#3B3F45");
        var pavement = Color.FromHex("#9A9A96");
        // The ground reaches past HalfSize by EdgeDepth, so the ring of towers outside the playing
        // area has ground under it.
        s.Ground(layout.HalfSize + layout.EdgeDepth, 20f, (x, z, _) => asphalt, SurfaceTexture.Asphalt, 3f);

        // Roads lie 40 apart with the blocks centred between them. A block at 20 covers 5 to 35
        // and the next road is at 40, which leaves streets 10 wide.
        float[] roads = { -80, -40, 0, 40, 80 };
        foreach (var r in roads)
            for (float t = -100; t < 100; t += 6)
            {
                // Dashed centre lines both ways.
                s.Box(new Vector3(r, 0.02f, t + 1.5f), new Vector3(0.25f, 0.02f, 3f), Color.FromHex("#E8E2C8"));
                // Each dash is 3 long in a step of 6, so the gaps are as long as the dashes; the
                // small height lifts them off the asphalt.
                s.Box(new Vector3(t + 1.5f, 0.02f, r), new Vector3(3f, 0.02f, 0.25f), Color.FromHex("#E8E2C8"));
            }

        float[] blocks = { -60, -20, 20, 60 };
        foreach (var bx in blocks)
            foreach (var bz in blocks)
            {
                s.SurfaceBox(new Vector3(bx, 0.1f, bz), new Vector3(30f, 0.2f, 30f), pavement, SurfaceTexture.Paving, solid: false);
                // This block becomes the plaza and uses no random numbers, so moving it to another
                // block would change the towers that follow.
                if (bx == 20 && bz == 20)
                {
                    Plaza(s, bx, bz);
                    continue;
                }
                // The upper bound is exclusive, so a block gets one to three towers.
                int count = rng.Range(1, 4);
                for (int k = 0; k < count; k++)
                {
                    float w = rng.Range(8f, 13f), d = rng.Range(8f, 13f);
                    // One tower stands in the middle, two stand diagonally at (-7, -6) and (7, 6),
                    // and three take (-7, -7), (7, -7) and (-7, 7). Centres 14 apart on X keep
                    // towers under 13 wide from touching, and their outer faces stay within 13.5,
                    // inside the slab's 15.
                    float ox = count == 1 ? 0 : (k % 2 == 0 ? -7f : 7f);
                    float oz = count < 3 ? 0 : (k < 2 ? -7f : 7f);
                    if (count == 2) oz = k == 0 ? -6f : 6f;
                    Tower(s, new Vector3(bx + ox, 0.2f, bz + oz), w, d, rng.Range(10f, 42f), rng.Pick(Facades));
                }
            }

        layout.PlayerStarts.AddRange(new[] { new Vector3(0, 0, -60), new Vector3(-40, 0, 0), new Vector3(40, 0, -80), new Vector3(0, 0, 0) });
        // Barriers and crates as cover on the roads.
        for (int i = 0; i < 26; i++)
        {
            float along = rng.Range(-90f, 90f);
            float road = rng.Pick(roads);
            bool alongX = rng.Range(0, 2) == 0;
            var c = alongX ? new Vector3(along, 0.6f, road + rng.Range(-3f, 3f)) : new Vector3(road + rng.Range(-3f, 3f), 0.6f, along);
            // A rejected try isn't repeated, so 26 is the upper limit. The last player start is at
            // this crossing.
            if (MathF.Abs(c.X) < 6 && MathF.Abs(c.Z) < 6) continue; // keep the crossing at the centre clear
            // Every third try is a barrier with its length along the road; the rest are crates at
            // a random angle.
            if (i % 3 == 0) s.SolidBox(c with { Y = 0.55f }, new Vector3(3.2f, 1.1f, 0.5f), Color.FromHex("#D9D4C7"), alongX ? 0 : 90);
            else s.SolidBox(c, new Vector3(1.2f, 1.2f, 1.2f), Color.FromHex("#8A6A45"), rng.Range(0f, 90f));
        }
        Edge(s, layout, ref rng, roads);
        // Comes after the towers and road cover, because its fit checks read the layout that they
        // have been added to.
        Furnish(s, layout, roads, blocks);
        s.Flush();
        // Runs last, so that the open spots are searched for with all the scenery in place.
        layout.FindOpenSpots(9f, 1.6f, 11);
    }

    /// <summary>The city ends in a wall of towers on a pavement; the streets that run into it end at barriers.</summary>
    static void Edge(SceneryBuilder s, EnvironmentLayout layout, ref ContentRandom rng, float[] roads)
    {
        var pavement = Color.FromHex("#9A9A96");
        // A lambda can't capture a ref parameter, so the towers draw from a copy. It starts in the
        // same state as rng, and its draws don't advance rng.
        var local = rng;
        WorldEdge.Along(layout, ref rng, 9f, 16f, (at, side, len) =>
        {
            float depth = 12f;
            s.Box(at + side.outward * 2f + new Vector3(0, 0.1f, 0), WorldEdge.Span(side.along, len, 0.2f, 4f), pavement);
            // With a depth of 12 the centre lies 7 out, so the front face is 1 beyond the edge
            // line, and the foot rests on top of the 0.2 pavement.
            var foot = at + side.outward * (1f + depth / 2f) + new Vector3(0, 0.2f, 0);
            // The 0.4 taken off the length leaves a narrow gap beside each tower. The height is 0
            // because Tower takes its own.
            var size = WorldEdge.Span(side.along, len - 0.4f, 0, depth);
            Tower(s, foot, size.X, size.Z, local.Range(14f, 44f), local.Pick(Facades));
        });
        var stripe = Color.FromHex("#D8412F");
        foreach (var side in WorldEdge.Sides)
            foreach (var r in roads)
            {
                // With HalfSize 100 the limit is 85, so the roads at -80 and 80 still get their
                // barriers.
                if (MathF.Abs(r) > layout.HalfSize - 15f) continue;
                // Jersey barriers across the street end, with a red-and-white board behind them.
                var end = side.outward * (layout.HalfSize - 1.2f) + side.along * r;
                // Four barriers at -4.5, -1.5, 1.5 and 4.5, each 2.8 long, span 11.8 with gaps of
                // 0.2, which is more than the street's 10.
                for (float k = -4.5f; k <= 4.5f; k += 3f)
                    s.SolidBox(end + side.along * k + new Vector3(0, 0.45f, 0), WorldEdge.Span(side.along, 2.8f, 0.9f, 0.6f), Color.FromHex("#D9D4C7"));
                for (int b = 0; b < 6; b++)
                    s.Box(end + side.outward * 0.7f + side.along * (b * 1.6f - 4f) + new Vector3(0, 1.6f, 0), WorldEdge.Span(side.along, 1.6f, 0.8f, 0.1f), b % 2 == 0 ? stripe : Color.White);
            }
        WorldEdge.Barrier(s, layout);
    }

    static void Tower(SceneryBuilder s, Vector3 foot, float w, float d, float h, Color facade)
    {
        // One solid covers the full height; the facade pieces below are only drawn, so they don't
        // add solids of their own.
        s.RecordSolid(foot + new Vector3(0, h / 2, 0), new Vector3(w, h, d));
        // storeys of windows in blocks of four floors, so the windows keep their size
        const float block = 12f;
        // A tower 30 high gets pieces of 12, 12 and 6. The 0.01 stops rounding from adding a
        // paper-thin piece when the height is a multiple of 12.
        for (float y = 0; y < h - 0.01f; y += block)
        {
            float part = MathF.Min(block, h - y);
            s.SurfaceBox(foot + new Vector3(0, y + part / 2, 0), new Vector3(w, part, d), facade, SurfaceTexture.Facade, solid: false);
        }
        s.Box(foot + new Vector3(0, h + 0.4f, 0), new Vector3(w * 0.4f, 0.8f, d * 0.4f), Color.Lerp(facade, Color.Black, 0.3f));
        s.Box(foot + new Vector3(0, h + 0.1f, 0), new Vector3(w + 0.3f, 0.2f, d + 0.3f), Color.Lerp(facade, Color.Black, 0.2f));
        // The base is 0.1 wider than the tower on each side, so its faces don't lie in the same
        // plane as the facade and flicker.
        s.Box(foot + new Vector3(0, 0.4f, 0), new Vector3(w + 0.2f, 0.8f, d + 0.2f), Color.Lerp(facade, Color.Black, 0.45f));
    }

    static void Plaza(SceneryBuilder s, float x, float z)
    {
        var stone = Color.FromHex("#B9B2A4");
        s.Box(new Vector3(x, 0.25f, z), new Vector3(22f, 0.1f, 22f), Color.FromHex("#C9C0AE"));
        // The parts stack from the pavement's top at 0.2: this plinth ends at 1.0, where the
        // column starts, and the sphere overlaps the column's top at 3.4.
        s.SolidBox(new Vector3(x, 0.6f, z), new Vector3(6f, 0.8f, 6f), stone);
        s.Cylinder(new Vector3(x, 2.2f, z), 0.8f, 2.4f, Color.FromHex("#7F8C8D"));
        s.Sphere(new Vector3(x, 3.8f, z), 0.9f, Color.FromHex("#A0AEB0"));
        foreach (var (dx, dz) in new[] { (-8f, -8f), (8f, -8f), (-8f, 8f), (8f, 8f) })
        {
            s.Cylinder(new Vector3(x + dx, 1.5f, z + dz), 0.25f, 3f, Color.FromHex("#6B4E2E"), 6);
            // The crown reaches down to 2.0 and the trunk up to 3.0, so the trunk's end is hidden
            // inside it.
            s.Sphere(new Vector3(x + dx, 3.8f, z + dz), 1.8f, Color.FromHex("#4E8A3A"), 8, 6);
        }
    }
}
