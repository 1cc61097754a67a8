namespace Strikepoint.Engine;

/// <summary>Tells the builder whether the ground at (x, z) is walkable, and its height there.</summary>
public delegate bool NavMeshGroundSampler(float x, float z, out float height);
