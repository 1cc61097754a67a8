/// <summary>The arena's navigation mesh: its yard and cover, for agents of a person's size.</summary>
public static class ArenaNavigation
{
    public static NavMeshData? Bake() => NavMeshBuilder.Bake(new NavMeshBuildSettings
    {
        bounds = new Bounds(new Vector3(0, 2f, 0), new Vector3(ArenaLayout.Size, 8f, ArenaLayout.Size)),
        cellSize = 0.4f,
        agentRadius = 0.4f,
        agentHeight = 1.8f,
        // fighters move, so only the yard and its blocks shape the mesh
        layerMask = CombatLayers.CameraObstacles,
    });
}
