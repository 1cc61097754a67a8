namespace Strikepoint.Desktop.Drawing;

/// <summary>A piece of a mesh small enough for 16-bit indices: which source vertices it uses, and its triangles over them.</summary>
internal readonly record struct MeshPart(int[] vertices, int[] indices);
