/*
 * Covers the scripts that turn things by hand or by themselves: the drag area that rotates a
 * weapon, and three cameras that orbit, approach or idle around a centre. Each test places plain
 * objects, sets the fields, steps the runtime and compares the pose with values worked out by
 * hand. The drag tests share Display, which ticks once so that the area has started before it gets
 * pointer events.
 */
using System.Numerics;
using Strikepoint.Engine;

public class DragAndOrbitTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static float Yaw(Transform t) => t.eulerAngles.Y;

    Drage_RotateObj Display(DragType drag, DirectionType direction)
    {
        var weapon = new GameObject("Weapon").transform;
        var area = new GameObject("Drag Area").AddComponent<Drage_RotateObj>();
        area.objectToRotate = weapon;
        area.dragType = drag;
        area.directionType = direction;
        rt.Tick(1 / 60f);
        return area;
    }

    [Fact]
    public void Dragging_sideways_turns_about_the_vertical_axis_and_release_eases_back()
    {
        var d = Display(DragType.LeftRight, DirectionType.Up);
        d.OnBeginDrag(new PointerEventData { delta = new Vector2(6, 3) });
        rt.Tick(0.05f);
        // 5 × 6 px × 0.05 s = 1.5° in one frame.
        Assert.Equal(1.5f, Yaw(d.objectToRotate!), 3);
        // A resting finger keeps the last delta turning.
        rt.Tick(0.05f);
        Assert.Equal(3f, Yaw(d.objectToRotate!), 3);
        d.OnEndDrag(new PointerEventData { delta = Vector2.Zero });
        Assert.False(d.isDrag);
        rt.Advance(1f);
        // One second after release the weapon has begun to turn back from 3° but is not home, so
        // the return is gradual and not a snap.
        Assert.InRange(Yaw(d.objectToRotate!), 1.5f, 2.9f);
        rt.Advance(60f);
        Assert.InRange(VectorMath.Angle(d.objectToRotate!.rotation, Quaternion.Identity), 0f, 0.05f);
    }

    /// <summary>
    /// With a delta of (6, 3) over 0.05 s, the sideways share is 5 × 6 × 0.05 = 1.5° and the upward
    /// share 5 × 3 × 0.05 = 0.75°. About the Up axis, Both ends with the upward share alone, not
    /// the sum of 2.25°. Only All turns both yaw and pitch.
    /// </summary>
    [Theory]
    [InlineData(DragType.None, DirectionType.Up, 0f, 0f)]
    [InlineData(DragType.UpDown, DirectionType.Up, 0.75f, 0f)]
    [InlineData(DragType.Both, DirectionType.Up, 0.75f, 0f)]
    [InlineData(DragType.LeftRight, DirectionType.None, 0f, 0f)]
    [InlineData(DragType.Both, DirectionType.All, 1.5f, 0.75f)]
    public void Each_drag_kind_turns_by_its_share_of_the_delta(DragType drag, DirectionType direction, float yaw, float pitch)
    {
        var d = Display(drag, direction);
        d.OnDrag(new PointerEventData { delta = new Vector2(6, 3) });
        rt.Tick(0.05f);
        var e = d.objectToRotate!.eulerAngles;
        // Euler angles may come back as 0 to 360, and DeltaAngle makes them signed, so a tiny
        // negative turn reads as near 0 and not near 360.
        Assert.Equal(yaw, Mathf.DeltaAngle(0f, e.Y), 2);
        Assert.Equal(pitch, Mathf.DeltaAngle(0f, e.X), 2);
    }

    [Fact]
    public void The_orbit_turns_90_degrees_a_second_about_its_centre()
    {
        var centre = new GameObject("Centre");
        centre.transform.position = new Vector3(5, 0, 5);
        var cam = new GameObject("Cam");
        // Five units from the centre on the ground and two above it. The orbit must keep both the
        // radius and the height.
        cam.transform.position = new Vector3(5, 2, 0);
        cam.AddComponent<cameraRotate>().roteAround = centre;
        rt.Advance(1f);
        var p = cam.transform.position;
        Assert.Equal(5f, Vector3.Distance(new Vector3(p.X, 0, p.Z), centre.transform.position), 2);
        Assert.Equal(2f, p.Y, 3);
        // A quarter turn: from straight south of the centre to straight east or west of it.
        Assert.Equal(5f, MathF.Abs(p.X - 5f), 1);
        Assert.Equal(5f, p.Z, 1);
    }

    [Fact]
    public void The_approach_stops_at_its_target_and_resumes_when_the_centre_moves_past_max_distance()
    {
        var centre = new GameObject("Centre");
        var cam = new GameObject("Cam");
        cam.transform.position = new Vector3(0, 0, -10);
        var rot = cam.AddComponent<CamRotate>();
        rot.MoveObject = true;
        rot.followSpeed = 10f;
        // The resting place is the centre less this offset: a centre at the origin gives z = -4,
        // and a centre at x = 8 gives (8, 0, -4).
        rot.Offset = new Vector3(0, 0, 4);
        rot.RotateAroundObject = centre;
        rt.Advance(1f);
        Assert.True(rot.isReached);
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, -4), cam.transform.position), 0f, 1e-3f);
        // A centre moved by 3 is still within the allowed distance, so the camera must stay where
        // it had stopped. The later move to 8 goes past it and starts the approach again.
        centre.transform.position = new Vector3(3, 0, 0);
        rt.Advance(0.5f);
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, -4), cam.transform.position), 0f, 1e-3f);
        centre.transform.position = new Vector3(8, 0, 0);
        rt.Advance(1.5f);
        Assert.InRange(Vector3.Distance(new Vector3(8, 0, -4), cam.transform.position), 0f, 1e-3f);
    }

    [Fact]
    public void The_showcase_idles_slowly_and_widens_back_to_60_degrees()
    {
        var centre = new GameObject("Centre").transform;
        var go = new GameObject("Menu Camera") { tag = "MainCamera" };
        var camera = go.AddComponent<Camera>();
        // Starts narrower than 60 so that the widening can be seen. The check below allows a small
        // remainder but no overshoot.
        camera.fieldOfView = 45f;
        go.transform.position = new Vector3(0, 0, -10);
        var zoom = go.AddComponent<CamRotateandZoom>();
        zoom.RootRotateAround = centre;
        rt.Advance(10f);
        Assert.Equal(0.1f, zoom.x, 3);
        Assert.InRange(camera.fieldOfView, 59.9f, 60f);
    }
}
