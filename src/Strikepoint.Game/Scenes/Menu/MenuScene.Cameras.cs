public static partial class MenuScene
{
    /// <summary>Backdrop orbit speed, degrees per second.</summary>
    const float OrbitDegreesPerSecond = 3.5f;

    /// <summary>
    /// The showcase cameras: the backdrop's camera orbits the outpost at a steady rate, and the
    /// armory's weapon turns while the display is dragged, easing back to its pose once released.
    /// </summary>
    static void BindShowcaseCameras(MenuRig rig, Transform shopPanel, GunInfo_RefHolder?[] guns)
    {
        var orbit = rig.camera.transform.parent;
        var backdrop = orbit?.parent;
        if (orbit is not null && backdrop is not null)
        {
            if (orbit.GetComponent<AutoRotate>() is { } spin) EngineObject.DestroyImmediate(spin);
            var turn = orbit.gameObject.AddComponent<cameraRotate>();
            turn.roteAround = backdrop.gameObject;
            turn.angle = OrbitDegreesPerSecond;
        }

        // The drag area lies behind the shop's controls, over the weapon display on the left.
        var area = RectTransform.CreateObject("Display Drag Area", shopPanel, true);
        area.transform.SetSiblingIndex(0);
        var rect = (RectTransform)area.transform;
        rect.anchorMin = new Vector2(0f, 0.15f);
        rect.anchorMax = new Vector2(0.62f, 0.85f);
        rect.offsetMin = Vector2.Zero;
        rect.offsetMax = Vector2.Zero;
        area.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
        foreach (var gun in guns)
        {
            if (gun is null || gun.transform.Find("Tilt") is not { } tilt) continue;
            var drag = area.AddComponent<Drage_RotateObj>();
            drag.objectToRotate = tilt;
            drag.dragType = DragType.LeftRight;
            drag.directionType = DirectionType.Up;
            drag.rotationMultiPlayer = 5f;
            drag.rotaTionDivider = 0.6f;
        }
    }
}
