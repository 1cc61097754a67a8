/*
 * Checks that a line's point list can be resized freely, keeping old points and filling new ones
 * with zero, and that bad indices are logged without throwing.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class LineRendererTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Fact]
    public void Points_can_be_set_grown_and_shrunk_and_bad_indices_are_logged()
    {
        var line = new GameObject("guide").AddComponent<LineRenderer>();
        line.positionCount = 3;
        line.SetPositions(new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(2, 0, 0) });

        line.positionCount = 5;
        Assert.Equal(new Vector3(2, 0, 0), line.GetPosition(2));
        Assert.Equal(Vector3.Zero, line.GetPosition(4));

        // With five points, index 5 is one past the end and -1 is before the start; the write and
        // the read log one error each.
        line.SetPosition(5, Vector3.One);
        Assert.Equal(Vector3.Zero, line.GetPosition(-1));
        Assert.Equal(2, rt.Logs!.Errors.Count());

        // A negative count is taken as 0, leaving an empty array and not null.
        line.positionCount = -2;
        Assert.Equal(0, line.positionCount);
        Assert.Equal(0, line.positions.Length);
    }
}
