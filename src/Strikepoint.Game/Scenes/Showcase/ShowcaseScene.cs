/// <summary>A small lit street to look at the engine with, until the real scenes exist.</summary>
public static class ShowcaseScene
{
    static readonly Color Asphalt = new(0.23f, 0.24f, 0.26f);
    static readonly Color Pavement = new(0.62f, 0.60f, 0.56f);
    static readonly Color Grass = new(0.36f, 0.52f, 0.30f);
    static readonly Color Glass = new(0.30f, 0.42f, 0.55f);
    static readonly Color Lit = new(1f, 0.86f, 0.55f);

    /// <summary>
    /// The left side of the street indexes this directly with 0 to 5, so it needs at least six
    /// entries; the right side wraps with the modulo.
    /// </summary>
    static readonly Color[] Walls =
    {
        new(0.86f, 0.62f, 0.45f), new(0.80f, 0.80f, 0.74f), new(0.62f, 0.70f, 0.80f),
        new(0.90f, 0.82f, 0.58f), new(0.70f, 0.46f, 0.42f), new(0.74f, 0.80f, 0.66f),
    };

    /// <summary>
    /// Sets the render settings, camera and sun, then builds the street under one root so that it
    /// can be batched, and last the parts that move, which stay outside that root.
    /// </summary>
    public static void Build()
    {
        new GameObject("Audio Listener").AddComponent<CameraListener>(); // the ears ride on the active camera
        Sky();
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.color = new Color(1f, 0.94f, 0.84f);
        sun.intensity = 0.95f;
        sun.transform.rotation = Quaternion.Euler(42, -38, 0);
        RenderSettings.sun = sun;

        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.fieldOfView = 55f;
        cam.farClipPlane = 400f;
        cam.transform.position = new Vector3(3f, 5.2f, -7f);
        // The target has the x and z of the plaza's centre, so moving the plaza means moving this
        // point and the drone's loop as well.
        cam.transform.LookAt(new Vector3(-1.5f, 3.2f, 16f));

        var street = new GameObject("Street");
        Ground(street.transform);
        // Buildings are 9 deep and stand 11 apart, which leaves gaps of 2. The right side starts 6
        // further on, so the gaps do not face each other.
        for (int i = 0; i < 6; i++)
        {
            // The remainders 0, 1, 2, 3, 0, 1 give heights of 7, 10.5, 14, 17.5, 7 and 10.5.
            Building(street.transform, new Vector3(-13f, 0, -8f + i * 11f), 7f + (i * 5 % 4) * 3.5f, Walls[i], seed: i);
            // Heights run 6, 15, 9, 18, 12, 6. The wall colour is three places on from the left
            // side's, so a pair never matches, and seeds 7 to 12 stay apart from 0 to 5 on the
            // left.
            Building(street.transform, new Vector3(13f, 0, -2f + i * 11f), 6f + (i * 3 % 5) * 3f, Walls[(i + 3) % Walls.Length], seed: i + 7);
        }
        // Trees stand on the left pavement and lamps on the right one. Tree sizes cycle through
        // 0.9, 1.05 and 1.2.
        for (int i = 0; i < 7; i++)
        {
            Tree(street.transform, new Vector3(-7.2f, 0, -14f + i * 9f), 0.9f + i % 3 * 0.15f);
            Lamp(street.transform, new Vector3(7.2f, 0, -12f + i * 9f));
        }
        // This has to follow the loops, when every building, tree and lamp is parented and in
        // place. The beacon and drone are animated, so they are built later under roots of their
        // own.
        StaticBatchingUtility.Combine(street);

        Plaza();
        Drone();
        GuideLine();
        ShowcaseWidgets.Build();
    }

    static void Sky()
    {
        var sky = new Material("Sky", Color.White);
        sky.SetColor("_SkyColor", new Color(0.28f, 0.50f, 0.86f));
        sky.SetColor("_HorizonColor", new Color(0.80f, 0.86f, 0.92f));
        sky.SetColor("_GroundColor", new Color(0.44f, 0.46f, 0.44f));
        sky.SetFloat("_Rotation", 20f);
        RenderSettings.skybox = sky;
        RenderSettings.ambientSkyColor = new Color(0.46f, 0.52f, 0.62f);
        RenderSettings.ambientGroundColor = new Color(0.30f, 0.27f, 0.24f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.78f, 0.84f, 0.90f);
        RenderSettings.fogMode = FogMode.ExponentialSquared;
        // With squared exponential fog the share of an object's own colour left at distance d is
        // exp(-(d * density)²): about 0.30 at 100 units and practically nothing at the far plane
        // of 400, so the cut there does not show.
        RenderSettings.fogDensity = 0.011f;
    }

    /// <summary>
    /// Builds one mesh whose layers end at different heights so that they do not flicker against
    /// each other: grass at 0, asphalt at 0.04, paint at 0.06 and pavement at 0.2. The asphalt
    /// spans x from -5 to 5 and the pavements reach from there to 10 on either side.
    /// </summary>
    static void Ground(Transform parent)
    {
        var b = new MeshBuilder()
            .AddPlane(new Vector3(0, 0, 30), 160, 200, Grass, subdivisions: 8)
            .AddBox(new Vector3(0, 0.02f, 30), new Vector3(10, 0.04f, 160), Asphalt)
            .AddBox(new Vector3(-7.5f, 0.1f, 30), new Vector3(5, 0.2f, 160), Pavement)
            .AddBox(new Vector3(7.5f, 0.1f, 30), new Vector3(5, 0.2f, 160), Pavement);
        // Dashes 2.6 long every 6 units leave gaps of 3.4.
        for (int i = 0; i < 26; i++) b.AddBox(new Vector3(0, 0.05f, -30 + i * 6f), new Vector3(0.25f, 0.02f, 2.6f), new Color(0.93f, 0.92f, 0.86f));
        for (int i = 0; i < 2; i++) b.AddBox(new Vector3(i == 0 ? -4.85f : 4.85f, 0.05f, 30), new Vector3(0.15f, 0.02f, 160), new Color(0.92f, 0.80f, 0.30f));
        MeshRenderer.Create("Ground", b.ToMesh("Ground"), null, parent);
    }

    /// <summary>A block with a plinth, rows of windows, a cornice and a roof box, all one mesh.</summary>
    static void Building(Transform parent, Vector3 at, float height, Color wall, int seed)
    {
        float width = 8f, depth = 9f;
        // The sign of x tells which side of the street the block is on. Windows and door go only
        // on the wall facing the street: local x = 4 on the left, -4 on the right.
        bool left = at.X < 0;
        float face = left ? width * 0.5f : -width * 0.5f;
        var b = new MeshBuilder()
            .AddBox(new Vector3(0, height * 0.5f, 0), new Vector3(width, height, depth), wall)
            .AddBox(new Vector3(0, 0.4f, 0), new Vector3(width + 0.3f, 0.8f, depth + 0.3f), wall * 0.7f)
            .AddBox(new Vector3(0, height + 0.15f, 0), new Vector3(width + 0.4f, 0.3f, depth + 0.4f), wall * 0.8f)
            .AddBox(new Vector3(left ? -1.2f : 1.2f, height + 0.9f, 1f), new Vector3(2.4f, 1.2f, 2.6f), new Color(0.55f, 0.55f, 0.58f));
        // Floors start at 2.2 and repeat every 2.6 while they stay more than 1 below the top: a
        // height of 7 gets two rows, 18 gets six. The bound of 3.01 leaves room for rounding, so
        // the fourth column at z = 3 is kept.
        for (float y = 2.2f; y < height - 1f; y += 2.6f)
            for (float z = -3f; z <= 3.01f; z += 2f)
            {
                // A fixed formula instead of random numbers, so the street looks the same on every
                // run. Seed 2 at y = 2.2, z = -3 gives 14 + 6 - 15 = 5, which is lit; seed 0 gives
                // -9, which is glass. The z term is a multiple of 5 in all four columns, so a
                // floor is lit or dark as a whole.
                bool bright = (seed * 7 + (int)(y * 3) + (int)(z * 5)) % 5 == 0;
                b.AddBox(new Vector3(face, y, z), new Vector3(0.12f, 1.3f, 1.1f), bright ? Lit : Glass);
            }
        // Slightly thicker than the windows (0.14 against 0.12), so the door stays in front where
        // it overlaps the lowest row.
        b.AddBox(new Vector3(face, 1.2f, 0), new Vector3(0.14f, 2.2f, 1.6f), new Color(0.35f, 0.24f, 0.18f));
        var r = MeshRenderer.Create("Building", b.ToMesh("Building"), null, parent);
        // The mesh is built around its own foot at the origin, so the position alone places the
        // block.
        r.transform.localPosition = at;
    }

    /// <summary>
    /// Every measure but the upper crown's small z shift scales with size. The lower crown starts
    /// at 1.7 * size, below the trunk's top at 2.4 * size, so no gap shows between them.
    /// </summary>
    static void Tree(Transform parent, Vector3 at, float size)
    {
        var crown = Mesh.Sphere(1.5f * size, new Color(0.28f, 0.55f, 0.26f), 7, 5).FlatShaded();
        var b = new MeshBuilder()
            .AddCylinder(new Vector3(0, 1.2f * size, 0), 0.18f * size, 2.4f * size, new Color(0.45f, 0.32f, 0.22f), 6)
            .Add(crown, new Vector3(0, 3.2f * size, 0), Color.White)
            .Add(crown, new Vector3(0.5f * size, 4.2f * size, 0.2f), new Color(0.9f, 1.05f, 0.9f));
        MeshRenderer.Create("Tree", b.ToMesh("Tree"), null, parent).transform.localPosition = at;
    }

    /// <summary>
    /// The arm reaches towards negative x, so the lamp faces the road only from the right side. The
    /// head is just a bright colour; no Light is added.
    /// </summary>
    static void Lamp(Transform parent, Vector3 at)
    {
        var b = new MeshBuilder()
            .AddCylinder(new Vector3(0, 2.5f, 0), 0.08f, 5f, new Color(0.2f, 0.22f, 0.25f), 6)
            .AddBox(new Vector3(-0.5f, 5f, 0), new Vector3(1.1f, 0.1f, 0.1f), new Color(0.2f, 0.22f, 0.25f))
            .AddBox(new Vector3(-1f, 4.85f, 0), new Vector3(0.45f, 0.2f, 0.3f), Lit);
        MeshRenderer.Create("Lamp", b.ToMesh("Lamp"), null, parent).transform.localPosition = at;
    }

    /// <summary>A square with a big ball on a plinth, a turning beacon and a name above it.</summary>
    static void Plaza()
    {
        var plaza = new GameObject("Plaza");
        plaza.transform.position = new Vector3(-1.5f, 0, 16f);
        var island = MeshRenderer.Create("Island", Mesh.Cylinder(3.4f, 0.2f, Pavement, 16), null, plaza.transform);
        island.transform.localPosition = new Vector3(0, 0.1f, 0);
        island.isStatic = true;
        var plinth = MeshRenderer.Create("Plinth", Mesh.Cylinder(1.6f, 1f, new Color(0.75f, 0.73f, 0.70f), 10).FlatShaded(), null, plaza.transform);
        plinth.transform.localPosition = new Vector3(0, 0.5f, 0);
        var ball = MeshRenderer.Create("Ball", Mesh.Sphere(1.3f, Color.White, 20, 12), new Material("Red", new Color(0.85f, 0.18f, 0.16f)), plaza.transform);
        // The ball's radius of 1.3 puts its underside at exactly 1, the top of the plinth; change
        // either size and this height must follow.
        ball.transform.localPosition = new Vector3(0, 2.3f, 0);

        var beacon = new GameObject("Beacon", plaza.transform);
        // The height belongs to this parent because the clip writes the gem's own local position
        // around zero and would overwrite an offset set there.
        beacon.transform.localPosition = new Vector3(0, 5.2f, 0);
        var gem = new MeshBuilder()
            .Add(Mesh.Sphere(0.8f, new Color(0.25f, 0.85f, 0.95f), 4, 2).FlatShaded(), Vector3.Zero, Color.White)
            .AddBox(new Vector3(0, 0, 0), new Vector3(2.6f, 0.12f, 0.12f), new Color(0.95f, 0.85f, 0.3f))
            .ToMesh("Gem");
        MeshRenderer.Create("Gem", gem, new Material("Gem", Color.White) { emission = new Color(0.05f, 0.12f, 0.14f) }, beacon.transform);
        var spin = new AnimationClip("Spin") { wrapMode = WrapMode.Loop, length = 6f };
        // "Gem" is the path from the Animator's object to its child, so it must match the name
        // given to the renderer above. A full turn ends where it began, which keeps the loop
        // smooth.
        spin.SetEulerKeys("Gem", (0f, Vector3.Zero), (6f, new Vector3(0, 360, 0)));
        spin.SetPositionKeys("Gem", (0f, Vector3.Zero), (1.5f, new Vector3(0, 0.35f, 0)), (3f, Vector3.Zero), (4.5f, new Vector3(0, -0.35f, 0)), (6f, Vector3.Zero));
        beacon.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Looping(spin);

        var sign = new GameObject("Sign", plaza.transform).AddComponent<TextMesh>();
        sign.transform.localPosition = new Vector3(0, 7.4f, 0);
        sign.text = "STRIKEPOINT";
        sign.characterSize = 1.1f;
        sign.color = new Color(1f, 0.97f, 0.9f);
    }

    /// <summary>A glowing drone that flies a loop over the street, leaving a trail and lighting what it passes.</summary>
    static void Drone()
    {
        var drone = new GameObject("Drone");
        // The animated node: core, light and trail all hang on it and travel together. The root
        // stays at the origin, so the clip's positions are also world positions.
        var body = new GameObject("Body", drone.transform);
        MeshRenderer.Create("Core", Mesh.Sphere(0.35f, Color.White, 10, 6), new Material("Glow", new Color(1f, 0.55f, 0.2f)) { unlit = true }, body.transform);
        var light = body.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = new Color(1f, 0.6f, 0.3f);
        light.intensity = 1.6f;
        light.range = 9f;
        var trail = body.AddComponent<TrailRenderer>();
        trail.time = 1.6f;
        trail.startWidth = 0.5f;
        trail.endWidth = 0f;
        trail.startColor = new Color(1f, 0.7f, 0.3f, 0.9f);
        trail.endColor = new Color(1f, 0.3f, 0.1f, 0f);

        var loop = new AnimationClip("Loop") { wrapMode = WrapMode.Loop, length = 8f };
        // Sixteen steps need seventeen keys: the last one, at 8 seconds, repeats the first
        // position and closes the loop.
        var keys = new (float, Vector3)[17];
        for (int i = 0; i <= 16; i++)
        {
            float a = i / 16f * MathF.PI * 2f;
            // An ellipse around the plaza's centre, 5 wide and 7 long to each side, with two rises
            // per lap between heights 3.4 and 5. Key 0 is (-1.5, 4.2, 23); key 4, at 2 seconds, is
            // (3.5, 4.2, 16).
            keys[i] = (i * 0.5f, new Vector3(MathF.Sin(a) * 5f - 1.5f, 4.2f + MathF.Sin(a * 2f) * 0.8f, MathF.Cos(a) * 7f + 16f));
        }
        loop.SetPositionKeys("Body", keys);
        drone.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Looping(loop);
    }

    /// <summary>A guide line along the pavement with arrows that flow towards the plaza.</summary>
    static void GuideLine()
    {
        // Repeat wrapping is needed because the line tiles the texture ten times and the clip
        // scrolls its offset past the edge.
        var arrows = new Texture2D(64, 16) { name = "Arrows", wrapMode = TextureWrapMode.Repeat };
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 64; x++)
            {
                int d = Math.Abs(y - 8);
                // Each row further from row 8 shifts the band 2 pixels left: its right edge is at
                // x = 9 in row 8 but x = 1 in row 4, so the arrow points to higher x. The period
                // of 32 fits twice into 64, so tiles join without a seam.
                bool chevron = ((x + d * 2) % 32) < 10;
                arrows.SetPixel(x, y, chevron ? Color.White : new Color(1f, 1f, 1f, 0.35f));
            }
        arrows.Apply();

        var go = new GameObject("Guide");
        var line = go.AddComponent<LineRenderer>();
        // Must equal the number of points passed next. They lie over the asphalt at 0.12, above
        // the road paint.
        line.positionCount = 5;
        line.SetPositions(new[]
        {
            new Vector3(3.2f, 0.12f, -14f), new Vector3(3.2f, 0.12f, -2f), new Vector3(1.5f, 0.12f, 6f),
            new Vector3(0.2f, 0.12f, 10f), new Vector3(-0.5f, 0.12f, 13.5f),
        });
        line.startWidth = line.endWidth = 0.7f;
        line.startColor = new Color(0.2f, 0.95f, 1f, 0.9f);
        line.endColor = new Color(0.3f, 1f, 0.5f, 0.9f);
        line.sharedMaterial = new Material("Guide", Color.White) { mainTexture = arrows, mainTextureScale = new Vector2(10, 1) };
        var flow = new AnimationClip("Flow") { wrapMode = WrapMode.Loop, length = 2f };
        // The empty path means the Animator's own object. A falling offset moves the pattern
        // towards the line's end, and a shift of exactly one texture, two arrows, looks the same
        // as the start, so the loop does not jump. The setter relies on the renderer and material
        // assigned above.
        flow.SetCurve("", AnimationCurve.Linear(0f, 0f, 2f, -1f), static (o, v) => o.GetComponent<LineRenderer>()!.sharedMaterial!.mainTextureOffset = new Vector2(v, 0));
        go.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Looping(flow);
    }
}
