/// <summary>
/// The level scripts' markers on the ground: where they stand (open spots leading away from the
/// player's start towards the enemies' side) and how they look (a light column over a ring, a
/// spinning diamond above), each with a trigger volume when the player is meant to walk in.
/// </summary>
public static class GamePlayLevelMarkers
{
    static readonly Material Glow = new("level-marker", Color.White) { unlit = true, transparent = true };
    static readonly Dictionary<uint, (Mesh column, Mesh beam, Mesh diamond)> meshes = new();
    static Material? beamMaterial;

    /// <summary>Spots <paramref name="spacing"/> apart from the start towards <paramref name="toward"/>, snapped to open ground, never twice the same.</summary>
    public static Vector3[] Route(EnvironmentLayout layout, Vector3 stand, Vector3 toward, int count, float spacing)
    {
        var flat = new Vector3(toward.X - stand.X, 0f, toward.Z - stand.Z);
        var forward = flat.LengthSquared() > 0.01f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        var side = new Vector3(forward.Z, 0f, -forward.X);
        var result = new Vector3[count];
        for (int k = 0; k < count; k++)
        {
            // A gentle zig-zag so the line has corners to follow.
            float sway = (k % 2 == 0 ? 1f : -1f) * spacing * 0.35f;
            var wish = stand + forward * (spacing * (k + 1)) + side * sway;
            result[k] = Nearest(layout, wish, result.AsSpan(0, k), stand);
        }
        return result;
    }

    static Vector3 Nearest(EnvironmentLayout layout, Vector3 wish, ReadOnlySpan<Vector3> taken, Vector3 stand)
    {
        Vector3? best = null;
        float bestD = float.MaxValue;
        foreach (var spot in layout.OpenSpots)
        {
            if (Flat(spot - stand) < 3f) continue;
            bool free = true;
            foreach (var t in taken)
                if (Flat(t - spot) < 3f) { free = false; break; }
            if (!free) continue;
            float d = Flat(spot - wish);
            if (d < bestD) { bestD = d; best = spot; }
        }
        return best ?? layout.OnGround(wish.X, wish.Z);
    }

    static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>A hidden marker at <paramref name="position"/>; with <paramref name="trigger"/> it tells when the player walks in.</summary>
    public static GameObject Build(string name, Transform parent, Vector3 position, Color color, bool trigger)
    {
        var marker = GameObject.CreateInactive(name, parent);
        marker.transform.position = position;
        var (column, beam, diamond) = Meshes(color);
        MeshRenderer.Create("Column", column, Glow, marker.transform);
        // Bands of light rise up the beam.
        var rising = MeshRenderer.Create("Beam", beam, BeamMaterial(), marker.transform);
        rising.gameObject.AddComponent<Animationtexture>().Animationspeed = new Vector2(0f, -0.45f);
        var top = MeshRenderer.Create("Diamond", diamond, Glow, marker.transform);
        top.transform.localPosition = new Vector3(0f, 3.4f, 0f);
        var spin = top.gameObject.AddComponent<AutoRotate>();
        spin.rotateDegreesPerSecond = new VectorAndSpace { value = new Vector3(0f, 120f, 0f), space = Space.Self };
        if (!trigger) return marker;
        var box = marker.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(3.2f, 3f, 3.2f);
        box.center = new Vector3(0f, 1.5f, 0f);
        return marker;
    }

    static (Mesh column, Mesh beam, Mesh diamond) Meshes(Color color)
    {
        uint key = Key(color);
        if (meshes.TryGetValue(key, out var m)) return m;
        var column = new MeshBuilder()
            .AddCylinder(new Vector3(0f, 0.03f, 0f), 1.5f, 0.04f, color.WithAlpha(0.45f), 24)
            .AddCylinder(new Vector3(0f, 0.05f, 0f), 1.1f, 0.05f, color.WithAlpha(0.25f), 24)
            .ToMesh("marker-column");
        var beam = new MeshBuilder().AddCylinder(new Vector3(0f, 1.6f, 0f), 0.35f, 3.2f, color.WithAlpha(0.5f), 12).ToMesh("marker-beam");
        var diamond = new MeshBuilder()
            .AddCone(new Vector3(0f, 0f, 0f), 0.35f, 0.5f, color, 4)
            .Add(Mesh.Cone(0.35f, 0.5f), Matrix4x4.CreateRotationX(MathF.PI), color)
            .ToMesh("marker-diamond");
        return meshes[key] = (column, beam, diamond);
    }

    /// <summary>Soft bands along the beam's height over a faint glow; the texture repeats upwards.</summary>
    static Material BeamMaterial()
    {
        if (beamMaterial is not null) return beamMaterial;
        const int h = 32;
        var t = new Texture2D(4, h) { name = "marker-bands", wrapMode = TextureWrapMode.Repeat };
        for (int y = 0; y < h; y++)
        {
            float v = (y + 0.5f) / h;
            float band = MathF.Max(0f, MathF.Cos((v - 0.5f) * MathF.PI * 2f));
            float a = 0.25f + 0.75f * band * band;
            for (int x = 0; x < 4; x++) t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
        }
        t.Apply();
        return beamMaterial = new Material("marker-beam", Color.White) { mainTexture = t, mainTextureScale = new Vector2(1f, 3f), unlit = true, transparent = true, doubleSided = true };
    }

    static uint Key(Color c) => (uint)(c.r * 255) << 24 | (uint)(c.g * 255) << 16 | (uint)(c.b * 255) << 8 | (uint)(c.a * 255);
}
