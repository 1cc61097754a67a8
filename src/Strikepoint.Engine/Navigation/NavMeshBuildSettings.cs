using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>What <see cref="NavMeshBuilder"/> bakes: the area, the grid size, and the agent that will walk it.</summary>
public sealed class NavMeshBuildSettings
{
    /// <summary>The world box to cover; walkable ground is looked for from its top down to its bottom.</summary>
    public Bounds bounds { get; set; } = new(Vector3.Zero, new Vector3(100f, 40f, 100f));
    /// <summary>Side of a grid cell in metres.</summary>
    public float cellSize { get; set; } = 0.5f;
    /// <summary>Agents keep this far from obstacles and edges.</summary>
    public float agentRadius { get; set; } = 0.5f;
    /// <summary>Room an agent needs above the ground.</summary>
    public float agentHeight { get; set; } = 2f;
    /// <summary>Highest step between neighbouring cells that an agent walks up or down.</summary>
    public float agentClimb { get; set; } = 0.4f;
    /// <summary>Steepest walkable ground, in degrees.</summary>
    public float agentSlope { get; set; } = 45f;
    /// <summary>Layers whose colliders count as ground and obstacles.</summary>
    public int layerMask { get; set; } = Physics.DefaultRaycastLayers;
}
