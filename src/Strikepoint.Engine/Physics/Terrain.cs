using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A height-grid ground (<see cref="terrainData"/>) laid axis-aligned from its object's position.
/// An enabled terrain on an active object is the scene's terrain presence
/// (<see cref="activeTerrain"/>). Pair it with a <see cref="TerrainCollider"/> to make it solid;
/// <see cref="CreateTerrainGameObject"/> builds both.
/// </summary>
public sealed class Terrain : Behaviour
{
    public TerrainData? terrainData { get; set; }

    /// <summary>The first enabled terrain of the loaded scenes, or null when there is none.</summary>
    public static Terrain? activeTerrain => PhysicsWorld.Current.ActiveTerrain;

    /// <summary>Every enabled terrain of the loaded scenes.</summary>
    public static Terrain[] activeTerrains => PhysicsWorld.Current.Terrains.ToArray();

    /// <summary>
    /// Ground height under a world position, measured from the terrain's own height (add
    /// <c>GetPosition().Y</c> for a world height); positions off the rectangle take the nearest edge.
    /// 0 without data.
    /// </summary>
    public float SampleHeight(Vector3 worldPosition)
    {
        var data = terrainData;
        if (data is null) return 0f;
        var l = worldPosition - transform.position;
        return data.HeightAtLocal(l.X, l.Z);
    }

    /// <summary>The world position of the terrain's corner (its smallest x and z).</summary>
    public Vector3 GetPosition() => transform.position;

    /// <summary>A new active object named "Terrain" carrying a terrain and its collider for <paramref name="data"/>.</summary>
    public static GameObject CreateTerrainGameObject(TerrainData data)
    {
        var go = new GameObject("Terrain");
        go.AddComponent<Terrain>().terrainData = data;
        go.AddComponent<TerrainCollider>().terrainData = data;
        return go;
    }

    protected internal override void OnEnable() => PhysicsWorld.Current.AddTerrain(this);
    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveTerrain(this);
}
