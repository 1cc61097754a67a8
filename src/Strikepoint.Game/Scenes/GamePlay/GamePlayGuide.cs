/// <summary>
/// The guide line: a ribbon lying flat on the ground along the navigation path from the player to
/// the current destination, with bright chevrons that flow towards it over a faint band. Hidden
/// until the level script hands it a destination.
/// </summary>
public static class GamePlayGuide
{
    public const float Width = 0.85f;
    /// <summary>Lift above the ground: enough to clear the ground's own surface without floating.</summary>
    public static readonly Vector3 Lift = new(0f, 0.12f, 0f);

    static Texture2D? chevrons;

    public static AutoPathDrawerMD Build(Transform root, Transform player)
    {
        var go = new GameObject("Guide Line", root);
        // Facing up: the ribbon lies on the ground instead of turning to the camera.
        go.transform.rotation = Quaternion.Euler(-90f, 0f, 0f);
        var line = go.AddComponent<LineRenderer>();
        line.alignment = LineAlignment.TransformZ;
        line.startWidth = Width;
        line.endWidth = Width * 0.8f;
        line.startColor = new Color(1f, 1f, 1f, 0.55f);
        line.endColor = Color.White;
        line.textureMode = LineTextureMode.Stretch;
        line.positionCount = 0;
        line.sharedMaterial = new Material("guide-line", new Color(1f, 0.78f, 0.3f, 0.95f))
        {
            mainTexture = Chevrons(),
            unlit = true,
            transparent = true,
            doubleSided = true,
        };
        var guide = go.AddComponent<AutoPathDrawerMD>();
        guide.playerPos = player;
        guide.lineRendererOffset = Lift;
        guide.PauseAndDisableLine(false);
        return guide;
    }

    /// <summary>
    /// One chevron pointing along +u (towards the destination): a bright core, tinted by the
    /// material, inside a dark rim, so it reads on pale sand and dark asphalt alike.
    /// </summary>
    public static Texture2D Chevrons()
    {
        if (chevrons is not null) return chevrons;
        const int w = 64, h = 64;
        var t = new Texture2D(w, h) { name = "guide-chevrons", wrapMode = TextureWrapMode.Repeat, filterMode = FilterMode.Trilinear };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float v = (y + 0.5f) / h - 0.5f;
                float u = (x + 0.5f) / w;
                // Distance from the chevron's arms: a "V" whose tip points forward.
                float arm = MathF.Abs(u - (0.62f - MathF.Abs(v) * 0.7f));
                float edge = 1f - Math.Clamp((MathF.Abs(v) - 0.40f) / 0.06f, 0f, 1f);
                float core = (1f - Math.Clamp((arm - 0.09f) / 0.03f, 0f, 1f)) * edge;
                float rim = (1f - Math.Clamp((arm - 0.15f) / 0.03f, 0f, 1f)) * (1f - Math.Clamp((MathF.Abs(v) - 0.46f) / 0.04f, 0f, 1f));
                // Core over rim: white where the core is, dark around it, clear elsewhere.
                float a = MathF.Max(core, rim * 0.6f);
                float light = a > 0f ? core / a : 0f;
                t.SetPixel(x, y, new Color(light, light, light, a));
            }
        t.Apply();
        return chevrons = t;
    }
}
