/*
 * Checks the static Physics queries: rays, lines, sphere casts and overlap tests, along with the
 * filters and world settings that steer them. Tests place colliders at round coordinates so that
 * each expected distance, point and normal can be worked out by hand. Target builds one collider
 * per kind name, and the Hits rows supply the matching ray and its result, so the two must be
 * changed together. The queries act on the world of the runtime held by the test instance, which
 * is disposed after each test.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class PhysicsTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>One target of each kind; every case casts from its origin along its direction.</summary>
    static Collider Target(string kind)
    {
        // The kind strings must match those in Hits and in the miss test; a name with no case of
        // its own falls through to the sloping terrain.
        switch (kind)
        {
            case "sphere scaled by its object":
                {
                    var s = Build.Sphere("Target", new Vector3(0f, 0f, 10f), 0.5f);
                    // Scaling by 2 turns the radius of 0.5 into 1, so the near surface is at z =
                    // 9.
                    s.transform.localScale = new Vector3(2f, 2f, 2f);
                    return s;
                }
            case "box turned on its side":
                {
                    var b = Build.Box("Target", new Vector3(0f, 0f, 10f), new Vector3(2f, 2f, 6f));
                    // The turn about x swaps depth and height: the long side of 6 stands upright
                    // and the depth becomes 2. Without it the near face would be at z = 7 instead
                    // of 9.
                    b.transform.rotation = Quaternion.Euler(90f, 0f, 0f);
                    return b;
                }
            case "capsule along x, body":
            case "capsule along x, end cap":
                {
                    var go = new GameObject("Target");
                    go.transform.position = new Vector3(0f, 0f, 10f);
                    var c = go.AddComponent<CapsuleCollider>();
                    c.radius = 1f;
                    c.height = 6f;
                    // Direction 0 is the x axis. Height includes the caps, so the cap centres lie
                    // at x = ±(6 / 2 - 1) = ±2.
                    c.direction = 0;
                    return c;
                }
            default:
                return Build.Terrain(100f, (x, _) => 0.5f * x).GetComponent<TerrainCollider>()!;
        }
    }

    /// <summary>
    /// Each row holds kind, origin, direction, distance and normal. On the end cap, the ray at x =
    /// 2.6 passes 0.6 from the cap centre at x = 2, so it meets the surface √(1 - 0.36) = 0.8
    /// before the centre, at 9.2, with normal (0.6, 0, -0.8). On the terrain, the height at x = 4
    /// is 2, so a fall from 50 covers 48, and a slope of 0.5 tilts the normal towards -x.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Hits => new()
    {
        { "sphere scaled by its object", Vector3.Zero, Vector3.UnitZ, 9f, -Vector3.UnitZ },
        { "box turned on its side", Vector3.Zero, Vector3.UnitZ, 9f, -Vector3.UnitZ },
        { "capsule along x, body", new Vector3(1f, 0f, 0f), Vector3.UnitZ, 9f, -Vector3.UnitZ },
        { "capsule along x, end cap", new Vector3(2.6f, 0f, 0f), Vector3.UnitZ, 10f - 0.8f, Vector3.Normalize(new Vector3(0.6f, 0f, -0.8f)) },
        { "terrain sloping up along x", new Vector3(4f, 50f, 3f), -Vector3.UnitY, 48f, Vector3.Normalize(new Vector3(-0.5f, 1f, 0f)) },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void A_ray_hits_each_kind_of_collider_at_its_surface(string kind, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        var target = Target(kind);
        Assert.True(Physics.Raycast(origin, direction, out var hit));
        Assert.Same(target, hit.collider);
        Assert.Equal(distance, hit.distance, 3);
        Near(origin + direction * distance, hit.point);
        Near(normal, hit.normal);
        Assert.Same(target.transform, hit.transform);
        // Asking the collider directly must agree with the query over the whole world.
        Assert.True(target.Raycast(new Ray(origin, direction), out var own, 100f));
        Assert.Equal(distance, own.distance, 3);
    }

    [Theory]
    [InlineData("sphere scaled by its object")]
    [InlineData("box turned on its side")]
    [InlineData("capsule along x, body")]
    [InlineData("terrain sloping up along x")]
    public void A_ray_that_points_away_or_passes_beside_misses_each_kind(string kind)
    {
        Target(kind);
        // All three rays have unlimited length, so only their position and direction can make them
        // miss.
        Assert.False(Physics.Raycast(new Vector3(0f, 50f, 10f), Vector3.UnitY));
        Assert.False(Physics.Raycast(new Vector3(60f, 30f, 0f), Vector3.UnitX));
        Assert.False(Physics.Raycast(new Vector3(0f, 30f, -200f), -Vector3.UnitZ));
    }

    public static TheoryData<string> Misses => new()
    {
        "too short", "masked out", "on the Ignore Raycast layer", "a trigger", "starting inside",
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void A_ray_misses_what_it_is_not_meant_to_see(string why)
    {
        var s = Build.Sphere("Target", new Vector3(0f, 0f, 10f), 1f);
        var origin = Vector3.Zero;
        float max = float.PositiveInfinity;
        int mask = Physics.DefaultRaycastLayers;
        switch (why)
        {
            // The sphere's near surface is at 10 - 1 = 9, just past this limit.
            case "too short": max = 8.9f; break;
            case "masked out": s.gameObject.layer = 4; mask = LayerMask.GetMask("Default"); break;
            case "on the Ignore Raycast layer": s.gameObject.layer = LayerMask.NameToLayer("Ignore Raycast"); break;
            case "a trigger": s.isTrigger = true; break;
            // The origin is 0.2 from the centre of a sphere of radius 1, and a ray does not report
            // a collider it starts in.
            case "starting inside": origin = new Vector3(0f, 0f, 10.2f); break;
        }
        Assert.False(Physics.Raycast(origin, Vector3.UnitZ, out _, max, mask));
        // The same ray hits once triggers or all layers are let in, which proves that the filter,
        // not the geometry, caused the miss.
        if (why == "a trigger") Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out _, max, mask, QueryTriggerInteraction.Collide));
        if (why == "on the Ignore Raycast layer") Assert.True(Physics.Raycast(origin, Vector3.UnitZ, max, Physics.AllLayers));
    }

    [Fact]
    public void A_ray_has_no_length_limit_by_default()
    {
        Build.Terrain(100f, (_, _) => 3f);
        Assert.True(Physics.Raycast(new Vector3(0f, 1e6f, 0f), -Vector3.UnitY, out var hit));
        Assert.Equal(3f, hit.point.Y, 2);
        // Over 30000 m this ray sinks by 30000 * 0.0001 = 3, so it reaches the surface at height 3
        // near x = 0, well within the terrain's ±50.
        Assert.True(Physics.Raycast(new Vector3(-30000f, 6f, 10f), new Vector3(1f, -0.0001f, 0f), out hit));
        Assert.IsType<TerrainCollider>(hit.collider);
    }

    [Fact]
    public void The_nearest_hit_wins_and_all_hits_come_nearest_first()
    {
        // Created out of distance order, so that creation order cannot pass for sorting.
        var far = Build.Sphere("Far", new Vector3(0f, 0f, 30f), 1f);
        var near = Build.Box("Near", new Vector3(0f, 0f, 10f), Vector3.One);
        var mid = Build.Sphere("Mid", new Vector3(0f, 0f, 20f), 1f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(near, hit.collider);

        var all = Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ));
        Assert.Equal(new Collider[] { near, mid, far }, all.Select(h => h.collider));
        // With room for two of the three hits, the nearest two are kept and the count returned is
        // that of the hits written.
        var buffer = new RaycastHit[2];
        Assert.Equal(2, Physics.RaycastNonAlloc(new Ray(Vector3.Zero, Vector3.UnitZ), buffer));
        Assert.Same(mid, buffer[1].collider);
    }

    [Fact]
    public void A_hit_on_a_part_of_a_body_names_the_part_and_the_body()
    {
        var car = new GameObject("Car");
        var rb = car.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        var door = new GameObject("Door", car.transform);
        door.transform.localPosition = new Vector3(0f, 0f, 5f);
        door.AddComponent<BoxCollider>();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        // The transform is that of the collider's own object, while the body is found on the
        // parent.
        Assert.Same(door.transform, hit.transform);
        Assert.Same(rb, hit.rigidbody);
    }

    [Fact]
    public void A_moved_body_is_seen_at_once_and_a_moved_plain_collider_after_a_sync()
    {
        var ball = Build.Ball("Ball", new Vector3(0f, 0f, 10f), kinematic: true);
        var wall = Build.Box("Wall", new Vector3(5f, 0f, 10f), Vector3.One);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
        // Setting the body's position takes effect without a sync; the surface is then at 20 - 0.5
        // = 19.5. The wall is still off to the side at x = 5, so there is a single hit.
        ball.position = new Vector3(0f, 0f, 20f);
        Assert.Equal(19.5f, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ).Single().distance, 3);

        wall.transform.position = new Vector3(0f, 0f, 4f);
        // A collider without a body, moved through its transform, is brought up to date here
        // before the query.
        Physics.SyncTransforms();
        Assert.Same(wall, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ)[0].collider);
    }

    [Fact]
    public void Overlap_tests_find_what_touches_and_nothing_else()
    {
        Build.Terrain(100f, (_, _) => 0f);
        var box = Build.Box("Box", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 1f));
        var trigger = Build.Sphere("Zone", new Vector3(1.5f, 1f, 0f), 0.6f, trigger: true);
        Build.Sphere("Far", new Vector3(40f, 1f, 0f), 1f);

        // The sphere reaches x = 0.4, inside the box's side at 0.5, but its lowest point is at y =
        // 0.4, clear of the terrain. The zone is touched too, yet left out as a trigger.
        var found = Physics.OverlapSphere(new Vector3(1f, 1f, 0f), 0.6f);
        Assert.Equal(new[] { "Box" }, found.Select(c => c.name));
        found = Physics.OverlapSphere(new Vector3(1f, 0.3f, 0f), 0.6f, Physics.AllLayers, QueryTriggerInteraction.Collide);
        // Sorting by name keeps the check independent of the order in which colliders are found.
        Assert.Equal(new[] { "Box", "Terrain", "Zone" }, found.Select(c => c.name).Order());
        // The box's top is at y = 2; this sphere reaches down to 1.9, the next one only to 2.6.
        Assert.True(Physics.CheckSphere(new Vector3(0f, 2.4f, 0f), 0.5f));
        Assert.False(Physics.CheckSphere(new Vector3(0f, 3.1f, 0f), 0.5f));
        // The second argument holds half extents: 2 - 1.6 = 0.4 reaches the box's face at z = 0.5,
        // which full sizes would not.
        Assert.Single(Physics.OverlapBox(new Vector3(0f, 1f, 2f), new Vector3(0.5f, 0.5f, 1.6f)));
        // The capsule's lower tip is at 1.6 - 0.1 = 1.5, just under the zone's top at 1.6.
        Assert.Same(trigger, Physics.OverlapCapsule(new Vector3(1.5f, 5f, 0f), new Vector3(1.5f, 1.6f, 0f), 0.1f, Physics.AllLayers, QueryTriggerInteraction.Collide).Single());
    }

    [Fact]
    public void A_line_is_blocked_only_by_what_lies_between_its_ends()
    {
        Build.Box("Wall", new Vector3(0f, 1f, 5f), new Vector3(4f, 2f, 0.2f));
        Assert.True(Physics.Linecast(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 10f), out var hit));
        Assert.Equal(4.9f, hit.distance, 3);
        // Ends at 4.8, short of the wall's near face at 4.9. The next line passes at x = 3, beside
        // the wall's edge at 2.
        Assert.False(Physics.Linecast(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 4.8f)));
        Assert.False(Physics.Linecast(new Vector3(3f, 1f, 0f), new Vector3(3f, 1f, 10f)));
    }

    [Theory]
    [InlineData("box", 4.4f)]
    [InlineData("sphere", 4.5f)]
    [InlineData("terrain", 9.5f)]
    public void A_sphere_cast_stops_where_the_sphere_would_touch(string kind, float expected)
    {
        if (kind == "box") Build.Box("Wall", new Vector3(0f, 1f, 5f), new Vector3(4f, 4f, 0.2f));
        else if (kind == "sphere") Build.Sphere("Ball", new Vector3(0f, 1f, 6f), 1f);
        else Build.Terrain(50f, (_, _) => -9f);
        var dir = kind == "terrain" ? -Vector3.UnitY : Vector3.UnitZ;
        // The distance is how far the sphere's centre travels, so its radius of 0.5 comes off: 4.9
        // - 0.5 for the box, 6 - 1 - 0.5 for the sphere, and 1 + 9 - 0.5 for the terrain.
        Assert.True(Physics.SphereCast(new Vector3(0f, 1f, 0f), 0.5f, dir, out var hit));
        Assert.Equal(expected, hit.distance, 2);
    }

    [Fact]
    public void Gravity_and_the_trigger_default_are_settings_of_the_world()
    {
        Assert.Equal(new Vector3(0f, -9.81f, 0f), Physics.gravity);
        Assert.False(Physics.queriesHitTriggers);
        Build.Sphere("Zone", new Vector3(0f, 0f, 5f), 1f, trigger: true);
        // A query that gives no trigger option of its own follows this setting.
        Physics.queriesHitTriggers = true;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
        Physics.gravity = Vector3.Zero;
        var ball = Build.Ball("Ball", new Vector3(0f, 10f, 0f));
        rt.Advance(1f);
        // The ball is dynamic and uses gravity, so only the zero world gravity keeps it at 10.
        Assert.Equal(10f, ball.position.Y);
    }
}
