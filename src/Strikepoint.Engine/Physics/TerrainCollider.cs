using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// The solid ground of a height grid. Uses <see cref="terrainData"/>, or the data of the
/// <see cref="Terrain"/> on the same object when that is not set. The grid lies axis-aligned from
/// the object's position; rotation and scale are not applied.
/// </summary>
public sealed class TerrainCollider : Collider
{
    public TerrainData? terrainData { get; set; }

    internal TerrainData? Data => terrainData ?? GetComponent<Terrain>()?.terrainData;

    internal override bool HasShape => Data is not null;

    internal override void UpdateShape()
    {
        var data = Data;
        var corner = transform.position;
        if (data is not null) shape = WorldShape.Heightfield(corner, data);
        else shape = new WorldShape { Kind = ShapeKind.Terrain, A = corner, B = corner, Min = corner, Max = corner };
    }
}
