/*
 * Calls StaticBatcher.Append on small hand-built meshes and inspects the dictionary it fills,
 * keyed by look and ground cell. Without a place, a mesh's triangles are shared out among the
 * cells they lie in; with one, the whole mesh goes to the cell of that place. The second test then
 * asks each key's range whether it shows from a given eye point.
 */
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
        var look = new StaticBatcher.Look(null, false, false, Color.Black, DrawRange.Always);
        // No vertex of the mesh lies below y = 0, so after this lift a height under 2 would mean
        // the transform was not applied.
        var moved = Matrix4x4.CreateTranslation(0, 2, 0);

        StaticBatcher.Append(groups, look, mesh, moved, null);

        Assert.Equal([0, 1, 2], groups.Keys.Select(k => k.cx).Order());
        Assert.All(groups.Keys, k => Assert.Equal(0, k.cz));
        Assert.Equal(mesh.triangles.Length, groups.Values.Sum(b => b.indices.Count));
        foreach (var ((_, cx, _), b) in groups)
        {
            // Indices count from each group's own vertex list, not from the source mesh.
            Assert.All(b.indices, i => Assert.InRange(i, 0, b.positions.Count - 1));
            Assert.Equal(b.positions.Count, b.indices.Distinct().Count()); // only the vertices its triangles use
            Assert.All(b.positions, p => Assert.InRange(p.X, cx * cell, (cx + 1) * cell));
            Assert.All(b.positions, p => Assert.True(p.Y >= 2f, "placed in the world"));
        }
        // Both cells hold one quad of the strip, so the surplus can only be the box.
        Assert.True(groups[(look, 0, 0)].indices.Count > groups[(look, 1, 0)].indices.Count, "the box stays with the first cell");
    }

    [Fact]
    public void A_copy_for_a_band_of_distances_stays_whole_in_its_places_cell_and_one_copy_always_shows()
    {
        float cell = StaticBatcher.CellSize;
        // a crown hanging over the cell border: cut by triangle it would go to two cells
        var crown = new MeshBuilder().AddSphere(new Vector3(cell - 1, 5, 3), 3f, Color.White, 8, 6).ToMesh("crown");
        var groups = new Dictionary<(StaticBatcher.Look look, int cx, int cz), StaticBatcher.Builder>();
        var near = new StaticBatcher.Look(null, false, false, Color.Black, new DrawRange(0f, 60f));
        var far = new StaticBatcher.Look(null, false, false, Color.Black, new DrawRange(60f, float.PositiveInfinity));
        // Lies inside cell 0, while the crown, centred at cell - 1 with radius 3, reaches to cell
        // + 2.
        var place = new Vector3(cell - 2, 0, 2);
        StaticBatcher.Append(groups, near, crown, Matrix4x4.Identity, null, place);
        StaticBatcher.Append(groups, far, crown, Matrix4x4.Identity, null, place);
        Assert.Equal([(near, 0, 0), (far, 0, 0)], groups.Keys);
        Assert.All(groups.Values, b => Assert.Equal(crown.triangles.Length, b.indices.Count));

        // The centre of cell (0, 0), so d is the ground distance from the eye to it. The eye's
        // height of 1.7 must not count: with it, 59.99 would become about 60.01 and choose the far
        // copy.
        var middle = new Vector2(cell / 2, cell / 2);
        foreach (float d in new[] { 0f, 30f, 59.99f, 60f, 60.01f, 500f })
        {
            var eye = new Vector3(middle.X + d, 1.7f, middle.Y);
            // At exactly 60 only the far copy may show, so a range includes its start and excludes
            // its end. Were both ends included, two copies would show there; were both excluded,
            // none.
            var shown = groups.Keys.Where(k => k.look.range.Contains(eye, StaticBatcher.CellCenter(k.cx, k.cz))).ToList();
            Assert.Equal(d >= 60f ? far : near, Assert.Single(shown).look);
        }
    }
}
