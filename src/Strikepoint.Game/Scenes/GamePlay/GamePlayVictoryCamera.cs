/// <summary>
/// The completed mission's showcase: once the complete panel opens, a camera swings round to
/// face the player from a little way off, then orbits slowly while the reward counts up.
/// </summary>
public static class GamePlayVictoryCamera
{
    public static CamRotate Build(Transform root, PlayerRig rig, GameObject completePanel)
    {
        var go = GameObject.CreateInactive("Victory Camera", root);
        var camera = go.AddComponent<Camera>();
        // Over the follow camera, under the blast camera.
        camera.depth = 3f;
        camera.fieldOfView = 50f;
        var orbit = go.AddComponent<CamRotate>();
        orbit.RotateAroundObject = rig.player;
        orbit.RotateObject = true;
        orbit.RotateAxis = Vector3.UnitY;
        orbit.speed = 14f;
        orbit.MoveObject = true;
        orbit.followSpeed = 3f;
        orbit.Offset = new Vector3(0f, -2.2f, -5f);
        // Once there it only orbits: it follows again only if the player is carried far off.
        orbit.MaxDistance = 30f;
        completePanel.AddComponent<OnEnable_Event>().onEnable.AddListener(() =>
        {
            if (go.activeSelf) return;
            // Start where the player's camera is, so the swing begins from the view the player had.
            go.transform.SetPositionAndRotation(rig.cameraObject.transform.position, rig.cameraObject.transform.rotation);
            orbit.isReached = false;
            go.SetActive(true);
        });
        return orbit;
    }
}
