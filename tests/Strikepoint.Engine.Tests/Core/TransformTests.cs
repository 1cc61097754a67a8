/*
 * Checks the transform hierarchy and its maths: parenting, Euler angles, look-at, orbiting,
 * translation, point conversion and path lookup. The tests build small GameObjects, change one
 * transform and compare the outcome with hand-worked vectors through Near. The Runtime field is
 * created before a test body makes its objects, and Dispose ends it.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class TransformTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// The test is on distance, so eps bounds the total error, not each component; a NaN result
    /// also fails, since the comparison is then false.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    [Fact]
    public void Child_pose_follows_the_parent_and_set_parent_can_keep_the_world_pose()
    {
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.rotation = Quaternion.Euler(0, 90, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent.transform);
        child.transform.localPosition = new Vector3(0, 0, 1);

        // The local offset (0, 0, 1) doubles to (0, 0, 2), the 90 degree yaw turns it to (2, 0,
        // 0), and the parent adds 10 in x.
        Near(new Vector3(12, 0, 0), child.transform.position);
        Near(Vector3.UnitX, child.transform.forward);

        child.transform.SetParent(null, worldPositionStays: true);
        Near(new Vector3(12, 0, 0), child.transform.position);
        // Without a parent, the inherited factor of 2 has to move into the child's own scale.
        Near(new Vector3(2, 2, 2), child.transform.localScale);

        child.transform.localPosition = new Vector3(0, 0, 1);
        child.transform.localScale = Vector3.One;
        child.transform.SetParent(parent.transform, worldPositionStays: false);
        Near(new Vector3(12, 0, 0), child.transform.position);
    }

    /// <summary>
    /// Angles in degrees come first, then the expected forward. Positive pitch looks down: 90 about
    /// x takes +Z to -Y.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Euler_rotations_turn_forward_the_usual_way(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.forward);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 270, 0)]
    [InlineData(350, 45, 5)]
    public void Euler_angles_read_back_what_was_written(float x, float y, float z)
    {
        var q = Quaternion.Euler(x, y, z);
        // Rotations are compared, not angles, because different triples can mean the same
        // rotation, such as 350 and -10.
        var back = Quaternion.Euler(q.EulerAngles);
        Assert.True(Quaternion.Angle(q, back) < 0.01f);
    }

    [Fact]
    public void Look_at_rotate_around_and_translate()
    {
        var t = new GameObject("t").transform;
        t.LookAt(new Vector3(0, 0, -5));
        Near(-Vector3.UnitZ, t.forward);

        t.position = new Vector3(1, 0, 0);
        t.rotation = Quaternion.Identity;
        // The orbit turns the object as well as moving it, so both position and forward are
        // checked.
        t.RotateAround(Vector3.Zero, Vector3.UnitY, 90);
        Near(new Vector3(0, 0, -1), t.position);
        Near(Vector3.UnitX, t.forward);

        // Without a Space the move follows the object's own axes: its forward is now +X, so x goes
        // from 0 to 2.
        t.Translate(0, 0, 2);
        Near(new Vector3(2, 0, -1), t.position);
        t.Translate(new Vector3(0, 1, 0), Space.World);
        Near(new Vector3(2, 1, -1), t.position);
    }

    [Fact]
    public void Point_transforms_round_trip()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(3, 4, 5);
        t.rotation = Quaternion.Euler(10, 70, 0);
        t.localScale = new Vector3(1, 2, 3);
        var p = new Vector3(0.5f, -1, 2);
        Near(p, t.InverseTransformPoint(t.TransformPoint(p)));
        Near(p, t.InverseTransformDirection(t.TransformDirection(p)));
    }

    [Fact]
    public void Find_walks_paths_and_a_transform_cannot_become_its_own_child()
    {
        var a = new GameObject("a");
        var b = new GameObject("b", a.transform);
        var c = new GameObject("c", b.transform);
        Assert.Same(c.transform, a.transform.Find("b/c"));
        Assert.Null(a.transform.Find("b/x"));
        Assert.Same(a.transform, c.transform.root);
        // c is a grandchild of a, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(c.transform));
    }
}
