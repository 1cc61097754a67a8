using System.Numerics;
using Strikepoint.Desktop.Drawing;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>Merged scenery is cut into ground cells by triangle, so one big mesh can still be culled piece by piece.</summary>
public class StaticBatcherSplitTests
{
    [Fact]
    public void A_mesh_across_cells_is_cut_by_triangle_and_keeps_every_triangle()
    {
        float cell = StaticBatcher.CellSize;
        var mb = new MeshBuilder();
        // a strip of three ground quads, one per cell along x, and a box inside the first cell
        for (int i = 0; i < 3; i++)
            mb.AddQuad(new Vector3(i * cell + 1, 0, 1), new Vector3(i * cell + 1, 0, cell - 1), new Vector3((i + 1) * cell - 1, 0, cell - 1), new Vector3((i + 1) * cell - 1, 0, 1), Color.White);
        mb.AddBox(new Vector3(cell / 2, 1, cell / 2), Vector3.One, Color.White);
        var mesh = mb.ToMesh("strip");
        var groups = new Dictionary<(StaticBatcher.Look look, int cx, int cz), StaticBatcher.Builder>();
        var look = new StaticBatcher.Look(null, false, false, Color.Black);
        var moved = Matrix4x4.CreateTranslation(0, 2, 0);

        StaticBatcher.Append(groups, look, mesh, moved, null);

        Assert.Equal([0, 1, 2], groups.Keys.Select(k => k.cx).Order());
        Assert.All(groups.Keys, k => Assert.Equal(0, k.cz));
        Assert.Equal(mesh.triangles.Length, groups.Values.Sum(b => b.indices.Count));
        foreach (var ((_, cx, _), b) in groups)
        {
            Assert.All(b.indices, i => Assert.InRange(i, 0, b.positions.Count - 1));
            Assert.Equal(b.positions.Count, b.indices.Distinct().Count()); // only the vertices its triangles use
            Assert.All(b.positions, p => Assert.InRange(p.X, cx * cell, (cx + 1) * cell));
            Assert.All(b.positions, p => Assert.True(p.Y >= 2f, "placed in the world"));
        }
        Assert.True(groups[(look, 0, 0)].indices.Count > groups[(look, 1, 0)].indices.Count, "the box stays with the first cell");
    }
}
