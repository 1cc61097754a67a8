/*
 * Tests how a camera maps between world and screen, and which camera counts as the main one.
 * MakeCamera gives a posed camera with a chosen vertical field of view. The projection tests send
 * world points to the screen and, in one case, back again, so the two directions check each other.
 * The lookup test switches tags and active states and reads Camera.main after each change.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class CameraTests : IDisposable
{
    /// <summary>
    /// The screen size is fixed here because the assertions use its pixels: the centre is (640,
    /// 360) and the top edge 720.
    /// </summary>
    readonly Runtime rt = new(new RuntimeOptions { ScreenWidth = 1280, ScreenHeight = 720 });
    public void Dispose() => rt.Dispose();

    static Camera MakeCamera(Vector3 position, Vector3 euler, float fov, string name = "cam")
    {
        var cam = new GameObject(name).AddComponent<Camera>();
        cam.transform.SetPositionAndRotation(position, Quaternion.Euler(euler));
        cam.fieldOfView = fov;
        return cam;
    }

    /// <summary>
    /// The poses go from no rotation, through pitch with yaw and an added roll, to a view almost
    /// straight down at 89 degrees. Each world point must lie in front of its camera, or the check
    /// on the ray's direction fails.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, Vector3> Poses => new()
    {
        { Vector3.Zero, Vector3.Zero, 60f, new Vector3(3, 2, 10) },
        { new Vector3(5, 10, -20), new Vector3(30, 45, 0), 45f, new Vector3(8, 0, 0) },
        { new Vector3(-3, 1.7f, 4), new Vector3(-10, 200, 15), 90f, new Vector3(-10, 3, -8) },
        { new Vector3(0, 50, 0), new Vector3(89, 0, 0), 30f, new Vector3(1, 0, 2) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void The_ray_through_a_projected_point_passes_through_the_point(Vector3 position, Vector3 euler, float fov, Vector3 world)
    {
        var cam = MakeCamera(position, euler, fov);

        var screen = cam.WorldToScreenPoint(world);
        var ray = cam.ScreenPointToRay(screen);

        var toPoint = world - ray.origin;
        // The dot product is a distance along the ray only because the direction has length 1,
        // which the last assertion confirms.
        float along = Vector3.Dot(toPoint, ray.direction);
        Assert.True(along > 0, "the point lies in front of the ray's origin");
        // Rounding errors grow with distance, so the tolerance does too: 0.001 up to one unit
        // away, and 0.01 at ten.
        Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f * Math.Max(1f, along), $"ray misses {world} by {Vector3.Distance(ray.GetPoint(along), world)}");
        // The z of the screen point carries the depth, which is what lets ScreenToWorldPoint
        // recover a single point and not just a ray.
        Assert.True(Vector3.Distance(cam.ScreenToWorldPoint(screen), world) < 1e-3f * Math.Max(1f, along));
        Assert.Equal(1f, ray.direction.Length(), 4);
    }

    [Fact]
    public void Screen_coordinates_count_from_the_bottom_left_and_z_is_the_distance_ahead()
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero, 60f);

        var ahead = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        Assert.Equal(640f, ahead.X, 2);
        Assert.Equal(360f, ahead.Y, 2);
        Assert.Equal(10f, ahead.Z, 3);

        var upRight = cam.WorldToScreenPoint(new Vector3(1, 1, 10));
        Assert.True(upRight.X > 640f && upRight.Y > 360f);

        // The top edge of the view is fieldOfView / 2 above the axis.
        var top = cam.WorldToScreenPoint(new Vector3(0, MathF.Tan(30f * Mathf.Deg2Rad) * 10f, 10));
        Assert.Equal(720f, top.Y, 1);

        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, -5)).Z < 0, "a point behind the camera has a negative depth");
    }

    /// <summary>
    /// Each step removes the reason for the previous answer: the tag outranks creation order,
    /// disabling the tagged camera falls back to the first, and deactivating that one's object
    /// leaves none.
    /// </summary>
    [Fact]
    public void The_main_camera_is_the_first_enabled_one_tagged_MainCamera_else_the_first_enabled()
    {
        Assert.Null(Camera.main);

        var first = MakeCamera(Vector3.Zero, Vector3.Zero, 60f, "first");
        var tagged = MakeCamera(Vector3.Zero, Vector3.Zero, 60f, "tagged");
        Assert.Same(first, Camera.main);

        tagged.tag = "MainCamera";
        Assert.Same(tagged, Camera.main);

        tagged.enabled = false;
        Assert.Same(first, Camera.main);

        first.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }
}
