/*
 * Checks the world bounds, closest points and copying of colliders. Expected values follow from
 * each object's position, rotation and scale, and Near compares them within a millimetre to absorb
 * rounding. The copying test looks through physics queries, so it also shows that the copy is
 * registered in the world.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class ColliderTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Bounds_follow_the_pose_rotation_and_lossy_scale_of_the_object()
    {
        var parent = new GameObject("Parent");
        parent.transform.localScale = new Vector3(2f, 1f, 1f);
        var go = new GameObject("Box", parent.transform);
        go.transform.localPosition = new Vector3(1f, 0f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(1f, 2f, 3f);
        box.center = new Vector3(0f, 1f, 0f);
        // The parent's x scale of 2 moves the box from 1 to 2 and doubles its width, while y and z
        // stay as set.
        Near(new Vector3(2f, 1f, 0f), box.bounds.center);
        Near(new Vector3(2f, 2f, 3f), box.bounds.size);

        parent.transform.localScale = Vector3.One;
        go.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        // A quarter turn about y swaps the x and z extents.
        Near(new Vector3(3f, 2f, 1f), box.bounds.size);

        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.direction = 2;
        capsule.radius = 0.5f;
        capsule.height = 4f;
        capsule.center = Vector3.Zero;
        // Direction 2 is local z, which the quarter turn lays along world x, so the height of 4
        // appears there.
        Near(new Vector3(4f, 1f, 1f), capsule.bounds.size);

        var sphere = go.AddComponent<SphereCollider>();
        go.transform.localScale = new Vector3(1f, 3f, 1f);
        // Only y is scaled, yet all three extents grow: the largest scale applies to the whole
        // radius, which keeps the sphere round.
        Near(new Vector3(3f, 3f, 3f), sphere.bounds.size);
    }

    [Fact]
    public void The_closest_point_lies_on_the_surface_or_is_the_point_itself_inside()
    {
        var box = Build.Box("Box", Vector3.Zero, new Vector3(2f, 2f, 2f));
        Near(new Vector3(1f, 0.5f, 0f), box.ClosestPoint(new Vector3(5f, 0.5f, 0f)));
        Near(new Vector3(0.2f, 0.1f, 0f), box.ClosestPoint(new Vector3(0.2f, 0.1f, 0f)));
        var ball = Build.Sphere("Ball", new Vector3(10f, 0f, 0f), 1f);
        Near(new Vector3(10f, 1f, 0f), ball.ClosestPoint(new Vector3(10f, 5f, 0f)));
    }

    [Fact]
    public void A_copy_of_an_object_gets_its_own_colliders_and_body()
    {
        var original = Build.Ball("Ball", new Vector3(0f, 0f, 10f), kinematic: true);
        var copy = EngineObject.Instantiate(original.gameObject, new Vector3(0f, 0f, 5f), Quaternion.Identity);
        // The copy at z = 5 stands in front of the original at z = 10, so the first hit must be
        // the copy.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(copy, hit.collider.gameObject);
        Assert.Same(copy.GetComponent<Rigidbody>(), hit.rigidbody);
        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ).Length);
        Assert.Same(original, original.GetComponent<SphereCollider>()!.attachedRigidbody);
    }
}
