public static partial class MenuScene
{
    // close to the lens, so nothing of the outpost comes between the camera and the board
    const float PreviewDistance = 1.2f, PreviewLength = 0.6f, BoardDistance = 1.6f;

    /// <summary>
    /// The shop's 3D display in front of the camera: a dark studio board, a warm key light and one
    /// turning model per shop weapon (each on a <see cref="GunInfo_RefHolder"/>, hidden until shown).
    /// </summary>
    static GunInfo_RefHolder?[] BuildPreview(MenuRig rig)
    {
        var root = rig.previewRoot;
        var board = MeshRenderer.Create("Board", BoardMesh(3.6f, 2f), new Material("Shop board", Color.White) { unlit = true, doubleSided = true }, root);
        board.transform.localPosition = new Vector3(0f, 0f, BoardDistance);
        var key = new GameObject("KeyLight", root);
        key.transform.localPosition = new Vector3(-0.15f, 0.45f, 0.75f);
        var light = key.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = new Color(1f, 0.9f, 0.78f);
        light.intensity = 1.6f;
        light.range = 2.5f;
        var fill = new GameObject("FillLight", root);
        fill.transform.localPosition = new Vector3(0.6f, -0.1f, 0.9f);
        var fillLight = fill.AddComponent<Light>();
        fillLight.type = LightType.Point;
        fillLight.color = new Color(0.6f, 0.72f, 1f);
        fillLight.intensity = 0.9f;
        fillLight.range = 2f;

        var assets = ShopCatalog.Assets;
        var holders = new GunInfo_RefHolder?[assets.Length];
        float halfHeight = PreviewDistance * MathF.Tan(rig.camera.fieldOfView * 0.5f * MathF.PI / 180f);
        // the weapon turns at 32 % of the screen's width, left of the card (a 16:9 window)
        float halfWidth = halfHeight * 16f / 9f;
        var spot = new Vector3((2f * 0.32f - 1f) * halfWidth, 0.02f, PreviewDistance);
        for (int i = 0; i < assets.Length; i++)
        {
            var go = GameObject.CreateInactive("Preview " + assets[i].weaponType, root);
            go.transform.localPosition = spot;
            var holder = go.AddComponent<GunInfo_RefHolder>();
            holder.gunInfo = assets[i];
            var tilt = new GameObject("Tilt", go.transform);
            tilt.transform.localRotation = Quaternion.Euler(14f, 0f, 0f);
            var turntable = new GameObject("Turntable", tilt.transform);
            turntable.AddComponent<AutoRotate>().rotateDegreesPerSecond = new VectorAndSpace { value = new Vector3(0f, 36f, 0f), space = Space.Self };
            var type = assets[i].weaponType;
            var mesh = WeaponMeshes.Mesh(type);
            float length = Math.Max(0.05f, mesh.boundsExtents.Z * 2f);
            // short guns stay smaller than long ones, as they would on a rack
            float scale = Math.Min(PreviewLength / length, 1.25f);
            var fit = new GameObject("Fit", turntable.transform);
            fit.transform.localScale = new Vector3(scale);
            fit.transform.localPosition = -mesh.boundsCenter * scale;
            WeaponMeshes.Build(type, fit.transform, "Model");
            holders[i] = holder;
        }
        return holders;
    }

    /// <summary>A dark board with a soft warm glow where the weapon turns (vertex colours, one draw).</summary>
    static Mesh BoardMesh(float width, float height)
    {
        const int nx = 36, ny = 20;
        var vertices = new Vector3[(nx + 1) * (ny + 1)];
        var colors = new Color[vertices.Length];
        var glowAt = new Vector2(-0.22f, 0.02f);
        for (int y = 0; y <= ny; y++)
            for (int x = 0; x <= nx; x++)
            {
                float u = x / (float)nx - 0.5f, v = y / (float)ny - 0.5f;
                int i = y * (nx + 1) + x;
                vertices[i] = new Vector3(u * width, v * height, 0f);
                float d = Vector2.Distance(new Vector2(u * 1.8f, v), glowAt * new Vector2(1.8f, 1f));
                float glow = MathF.Exp(-d * d * 9f);
                var baseColour = Color.Lerp(new Color(0.05f, 0.06f, 0.075f), new Color(0.09f, 0.1f, 0.12f), v + 0.5f);
                colors[i] = Color.Lerp(baseColour, new Color(0.32f, 0.24f, 0.16f), glow * 0.8f) with { a = 1f };
            }
        var triangles = new int[nx * ny * 6];
        int t = 0;
        for (int y = 0; y < ny; y++)
            for (int x = 0; x < nx; x++)
            {
                int a = y * (nx + 1) + x, b = a + 1, c = a + nx + 1, d = c + 1;
                triangles[t++] = a; triangles[t++] = c; triangles[t++] = d;
                triangles[t++] = a; triangles[t++] = d; triangles[t++] = b;
            }
        var mesh = new Mesh { name = "Shop board", vertices = vertices, colors = colors, triangles = triangles };
        mesh.RecalculateNormals();
        return mesh;
    }
}
