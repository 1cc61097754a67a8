/// <summary>
/// Colliders for an environment (a terrain for the ground and a box for each solid) and its
/// navigation mesh, baked once per world and kept: the layout is the same every time.
/// </summary>
public static class EnvironmentPhysics
{
    /// <summary>Navigation grid cell, metres: fine enough for gaps between crates.</summary>
    const float NavCell = 1f;
    const float AgentRadius = 0.45f;

    static readonly Dictionary<string, NavMeshData?> baked = new();

    /// <summary>Ground sample spacing, metres; matches the ground mesh of the hilly worlds.</summary>
    const float GroundCell = 4f;

    public static void Add(GameObject root, EnvironmentLayout layout)
    {
        float side = layout.HalfSize * 2f;
        bool flat = layout.Height(0f, 0f) == 0f && layout.Height(layout.HalfSize / 2, layout.HalfSize / 3) == 0f;
        int samples = flat ? 2 : (int)(side / GroundCell) + 1;
        var data = new TerrainData(samples, samples, new Vector3(side, 20f, side));
        data.SetHeights((x, z) => layout.Height(x - layout.HalfSize, z - layout.HalfSize));
        var ground = new GameObject("Ground", root.transform);
        ground.transform.localPosition = new Vector3(-layout.HalfSize, 0f, -layout.HalfSize);
        ground.AddComponent<Terrain>().terrainData = data;
        ground.AddComponent<TerrainCollider>().terrainData = data;

        var solids = new GameObject("Solids", root.transform);
        int i = 0;
        foreach (var s in layout.Solids)
        {
            var go = new GameObject($"Solid{i++}", solids.transform);
            go.transform.SetLocalPositionAndRotation(s.Center, Quaternion.Euler(0, s.Yaw, 0));
            go.AddComponent<BoxCollider>().size = s.Size;
        }
        NavMesh.SetData(NavigationFor(layout));
    }

    /// <summary>The world's navigation mesh: open ground within the walls, at the ground's height.</summary>
    public static NavMeshData? NavigationFor(EnvironmentLayout layout)
    {
        if (baked.TryGetValue(layout.Name, out var data)) return data;
        var bounds = new Bounds(new Vector3(0, 10, 0), new Vector3(layout.HalfSize * 2, 40, layout.HalfSize * 2));
        data = NavMeshBuilder.Bake(bounds, NavCell, AgentRadius, (float x, float z, out float height) =>
        {
            height = layout.Height(x, z);
            return layout.IsOpen(x, z, 0f);
        });
        if (data is null) Log.Error($"Environment {layout.Name}: the navigation mesh could not be baked; enemies will stand still");
        return baked[layout.Name] = data;
    }
}
