/// <summary>
/// The views behind two result screens. When the death match is over, a showcase camera orbits
/// the player slowly behind the result panel; holding the mouse and dragging swings it round
/// faster and zooms in. When a mission fails, a camera high behind the player looks down on
/// them and cranes slowly up and away while the failure notice shows.
/// </summary>
public static class GamePlayResultCameras
{
    static readonly Vector3 ShowcaseEye = new(0f, 1.8f, -4.6f);
    /// <summary>The result panel fills the middle of the screen: the player stands in the free band on its left, zoomed or not.</summary>
    const float ShowcaseSideDegrees = 30f;
    static readonly Vector3 DefeatOffset = new(0f, 3.4f, -2.8f);
    /// <summary>The crane's full step, up and back; each frame moves it by the blend's share of this.</summary>
    static readonly Vector3 CraneMargin = new(0f, 0.03f, -0.02f);
    /// <summary>Longer than the notice shows, so the crane only ever eases in (at a full blend it would run off a margin a frame).</summary>
    const float CraneSeconds = 2.5f;

    /// <summary>Over the follow camera, under the blast camera (as the victory camera).</summary>
    const float ResultDepth = 3f;

    public static CamRotateandZoom BuildMatchShowcase(Transform root, PlayerRig rig, GameObject resultPanel)
    {
        var go = GameObject.CreateInactive("Match Showcase Camera", root);
        var camera = go.AddComponent<Camera>();
        camera.depth = ResultDepth;
        camera.fieldOfView = 60f;
        var orbit = go.AddComponent<CamRotateandZoom>();
        orbit.RootRotateAround = rig.player.transform;
        var events = resultPanel.GetComponent<OnEnable_Event>() ?? resultPanel.AddComponent<OnEnable_Event>();
        events.onEnable.AddListener(() =>
        {
            if (go.activeSelf) return;
            var player = rig.player.transform;
            var eye = player.position + Vector3.Transform(ShowcaseEye, player.rotation);
            go.transform.position = eye;
            var chest = player.position + new Vector3(0f, 1f, 0f);
            go.transform.LookAt(chest);
            go.transform.Rotate(0f, ShowcaseSideDegrees, 0f, Space.World);
            orbit.x = 0f;
            // The zoom acts on the main camera: this one, while the result shows.
            rig.cameraObject.tag = "Untagged";
            go.tag = "MainCamera";
            go.SetActive(true);
        });
        events.onDisable.AddListener(() =>
        {
            if (!go.activeSelf) return;
            go.SetActive(false);
            go.tag = "Untagged";
            rig.cameraObject.tag = "MainCamera";
        });
        return orbit;
    }

    public static CameraFollowRotate BuildDefeatView(Transform root, PlayerRig rig, GameObject failNotice)
    {
        var pivot = GameObject.CreateInactive("Defeat View", root);
        var follow = pivot.AddComponent<CameraFollowRotate>();
        follow.player = rig.player;
        follow.offset = DefeatOffset;
        var lens = new GameObject("Defeat Camera", pivot.transform);
        var camera = lens.AddComponent<Camera>();
        camera.depth = ResultDepth;
        camera.fieldOfView = 55f;
        var crane = lens.AddComponent<CameraLerp>();
        crane.Margin = CraneMargin;
        crane.time2reach = CraneSeconds;
        var events = failNotice.GetComponent<OnEnable_Event>() ?? failNotice.AddComponent<OnEnable_Event>();
        events.onEnable.AddListener(() =>
        {
            if (pivot.activeSelf) return;
            var player = rig.player.transform.position;
            pivot.transform.position = player + DefeatOffset;
            pivot.transform.LookAt(player);
            lens.transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
            crane.t = 0f;
            crane.enabled = true;
            pivot.SetActive(true);
        });
        // The fail panel stops time; the crane halts with the notice so the view holds still behind it.
        events.onDisable.AddListener(() => crane.enabled = false);
        return follow;
    }
}
