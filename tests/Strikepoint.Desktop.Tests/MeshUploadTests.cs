/*
 * Cuts a generated grid mesh with MeshUpload.Split, checks that the parts respect the vertex limit
 * and then rebuilds the triangles to compare them with the input.
 */
using Strikepoint.Desktop.Drawing;

namespace Strikepoint.Desktop.Tests;

public class MeshUploadTests
{
    [Theory]
    [InlineData(10, 1000)]
    [InlineData(300, 65535)]
    [InlineData(300, 1000)]
    public void Large_meshes_are_cut_into_parts_under_the_index_limit_keeping_every_triangle(int side, int limit)
    {
        // A grid of side × side quads with shared corners.
        var indices = new List<int>();
        int stride = side + 1;
        for (int i = 0; i < side; i++)
            for (int j = 0; j < side; j++)
            {
                int bl = i * stride + j;
                // Two triangles for each quad. With side 10 the stride is 11, so the first quad
                // gives 0, 11, 12 and 0, 12, 1.
                indices.AddRange([bl, bl + stride, bl + stride + 1, bl, bl + stride + 1, bl + 1]);
            }
        int vertexCount = stride * stride;

        var parts = MeshUpload.Split(indices.ToArray(), vertexCount, limit);

        Assert.All(parts, p => Assert.InRange(p.vertices.Length, 1, limit));
        Assert.All(parts, p => Assert.All(p.indices, k => Assert.InRange(k, 0, p.vertices.Length - 1)));
        // Splitting happens only when needed: side 10 has 121 vertices and stays whole under 1000,
        // while side 300 has 90601 and exceeds 65535.
        Assert.Equal(vertexCount > limit, parts.Count > 1);
        // Every triangle comes back once, in order, wound the other way round.
        var back = parts.SelectMany(p => p.indices.Chunk(3).Select(t => (p.vertices[t[0]], p.vertices[t[2]], p.vertices[t[1]]))).ToList();
        var original = indices.Chunk(3).Select(t => (t[0], t[1], t[2])).ToList();
        Assert.Equal(original, back);
    }
}
