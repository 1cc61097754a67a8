/*
 * Checks two moving parts of the running menu scene: the camera that circles the backdrop, and the
 * weapon display in the shop that follows a drag. Both find their objects by name in the scene and
 * measure a change of angle over simulated time, so they test the scene's settings as well as the
 * scripts.
 */
using System.Numerics;
using Strikepoint.Engine;

public sealed partial class MenuSceneTests
{
    [Fact]
    public void The_backdrop_camera_orbits_the_outpost_at_a_steady_rate()
    {
        game.StartMenu();
        var orbit = game.Find("CameraOrbit");
        Assert.NotNull(orbit.GetComponent<cameraRotate>());
        Assert.Null(orbit.GetComponent<AutoRotate>());
        float before = orbit.transform.eulerAngles.Y;
        game.rt.Advance(2f);
        // Seven degrees in two seconds is 3.5° a second. DeltaAngle keeps the result right when
        // the yaw passes 360, as from 358 to 5.
        Assert.Equal(7f, Mathf.DeltaAngle(before, orbit.transform.eulerAngles.Y), 1);
    }

    [Fact]
    public void Dragging_the_armory_display_turns_the_weapon_and_releasing_eases_it_back()
    {
        var panel = OpenShop();
        var area = game.Find("Display Drag Area", panel);
        // The list also holds weapons that are not on display, so the one active in the hierarchy
        // is picked.
        var shown = panel.GetComponent<GunSelection_SA>()!.Guns.First(g => g!.gameObject.activeInHierarchy)!;
        var tilt = shown.transform.Find("Tilt")!;
        var pose = tilt.localRotation;
        // The event goes to each drag script on the area, as one object can carry more than one.
        foreach (var d in area.GetComponents<Drage_RotateObj>()) d.OnBeginDrag(new PointerEventData { delta = new Vector2(12, 0) });
        game.rt.Advance(0.5f);
        float turned = VectorMath.Angle(pose, tilt.localRotation);
        Assert.InRange(turned, 10f, 40f);
        foreach (var d in area.GetComponents<Drage_RotateObj>()) d.OnEndDrag(new PointerEventData { delta = Vector2.Zero });
        game.rt.Advance(4f);
        Assert.InRange(VectorMath.Angle(pose, tilt.localRotation), 0f, 0.5f);
    }
}
