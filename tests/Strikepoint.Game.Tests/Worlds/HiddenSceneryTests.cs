using System.Numerics;
using Strikepoint.Engine;

/// <summary>Scenery that no camera above the ground can see is left out of the drawn meshes, and nothing else is.</summary>
public class HiddenSceneryTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static EnvironmentLayout Hills() => new()
    {
        Name = "Hills",
        HalfSize = 40f,
        Height = (x, z) => 2f + 3f * MathF.Sin(x * 0.11f) * MathF.Cos(z * 0.07f),
    };

    /// <summary>The height of the drawn ground mesh straight below or above (x, z), found by a ray through its triangles.</summary>
    static float MeshHeight(Mesh ground, float x, float z)
    {
        var v = ground.vertices;
        var t = ground.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector3 a = v[t[i]], b = v[t[i + 1]], c = v[t[i + 2]];
            // barycentric in the ground plane
            float d = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
            float l1 = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / d;
            float l2 = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / d;
            float l3 = 1 - l1 - l2;
            if (l1 >= -1e-5f && l2 >= -1e-5f && l3 >= -1e-5f) return l1 * a.Y + l2 * b.Y + l3 * c.Y;
        }
        throw new InvalidOperationException($"no ground under {x}, {z}");
    }

    /// <summary>A builder over the hills with their ground grid of 4 m cells laid.</summary>
    static (EnvironmentLayout layout, GameObject root, SceneryBuilder s) Grounded()
    {
        var layout = Hills();
        var root = new GameObject("root");
        var s = new SceneryBuilder(root, layout);
        s.Ground(layout.HalfSize, 4f, (_, _, _) => Color.White);
        return (layout, root, s);
    }

    [Fact]
    public void The_ground_height_is_the_drawn_grid_not_the_smooth_hills()
    {
        var (_, root, s) = Grounded();
        var ground = root.GetComponentsInChildren<MeshRenderer>().Single().mesh!;
        var rng = new ContentRandom(9);
        for (int i = 0; i < 200; i++)
        {
            float x = rng.Range(-39.9f, 39.9f), z = rng.Range(-39.9f, 39.9f);
            Assert.Equal(MeshHeight(ground, x, z), s.GroundHeight(x, z)!.Value, 3);
        }
        Assert.Null(s.GroundHeight(41f, 0f));
    }

    [Fact]
    public void Buried_parts_and_resting_floors_go_while_everything_that_can_be_seen_stays()
    {
        var (layout, root, s) = Grounded();
        var rock = layout.OnGround(5, 5);
        var trunk = layout.OnGround(-10, 12);
        var shelf = layout.OnGround(20, -8) + new Vector3(0, 1.5f, 0);
        s.Sphere(rock, 1.2f, Color.Gray, 8, 6); // half under the hill
        s.Cylinder(trunk + new Vector3(0, 2f, 0), 0.3f, 4f, Color.Gray, 6); // standing on it
        s.Box(shelf, new Vector3(2, 0.2f, 2), Color.Gray); // floating: its underside shows
        s.Flush();
        Assert.True(s.Hidden > 0);

        var drawn = root.GetComponentsInChildren<MeshRenderer>().Single(r => r.name.Contains("scenery")).mesh!;
        var v = drawn.vertices;
        var t = drawn.triangles;
        int shelfFloor = 0;
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector3 a = v[t[i]], b = v[t[i + 1]], c = v[t[i + 2]];
            var mid = (a + b + c) / 3f;
            var face = Vector3.Cross(b - a, c - a);
            // what stays is above the ground somewhere, or faces up, or is the shelf's underside
            float above = new[] { a, b, c }.Max(p => p.Y - s.GroundHeight(p.X, p.Z)!.Value);
            Assert.True(above > -0.02f, $"a buried triangle at {mid} was kept");
            if (Vector3.Distance(mid, shelf) < 2f && face.Y < 0) shelfFloor++;
        }
        Assert.Equal(2, shelfFloor);
        // the rock keeps its top, the trunk its top cap and walls
        Assert.Contains(Enumerable.Range(0, t.Length / 3), i => v[t[i * 3]].Y > rock.Y + 1f && Vector3.Distance(v[t[i * 3]], rock) < 1.3f);
        Assert.Contains(Enumerable.Range(0, t.Length / 3), i => MathF.Abs(v[t[i * 3]].Y - (trunk.Y + 4f)) < 0.01f);
    }
}

/// <summary>The ball kept clear inside a faceted sphere must lie within every face, for every tessellation the worlds use.</summary>
public class SolidBallTests
{
    [Theory]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    [InlineData(7, 4)]
    [InlineData(7, 5)]
    [InlineData(8, 6)]
    [InlineData(12, 8)]
    [InlineData(3, 2)]
    public void The_inner_ball_never_reaches_a_face(int segments, int rings)
    {
        var mesh = new MeshBuilder().AddSphere(Vector3.Zero, 2f, Color.White, segments, rings).ToMesh();
        float inner = SceneryBuilder.InnerRadius(2f, segments, rings);
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var n = Vector3.Normalize(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]));
            Assert.True(MathF.Abs(Vector3.Dot(n, v[t[i]])) >= inner, $"{segments}x{rings}: face {i / 3} is {MathF.Abs(Vector3.Dot(n, v[t[i]]))} from the centre, inside the ball of {inner}");
        }
        Assert.True(inner > 0f || segments < 4);
    }

    [Fact]
    public void Only_triangles_with_every_corner_inside_one_ball_are_enclosed()
    {
        var balls = new SolidBalls();
        balls.Add(new Vector3(3.9f, 5f, 0f), 1f); // across a cell border
        balls.Add(new Vector3(10f, 0f, 10f), 2f);
        Assert.True(balls.Encloses(new(3.5f, 5f, 0f), new(4.3f, 5f, 0.2f), new(3.9f, 5.5f, -0.3f)));
        Assert.False(balls.Encloses(new(3.5f, 5f, 0f), new(4.3f, 5f, 0.2f), new(3.9f, 6.2f, 0f))); // one corner out
        Assert.False(balls.Encloses(new(9f, 0f, 10f), new(3.9f, 5f, 0f), new(10f, 1f, 10f))); // corners in two different balls
        balls.Clear();
        Assert.False(balls.Encloses(new(10f, 0f, 10f), new(10.5f, 0f, 10f), new(10f, 0.5f, 10f)));
    }
}
