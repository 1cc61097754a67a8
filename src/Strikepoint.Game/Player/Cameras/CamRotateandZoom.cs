/// <summary>Menu showcase camera: a slow idle orbit; one finger dragging orbits faster and zooms in.</summary>
public class CamRotateandZoom : Behaviour
{
    public float cameraRotateSpeed = 5f;
    public Transform? RootRotateAround;
    /// <summary>Current orbit step, degrees per frame.</summary>
    public float x;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var cam = Camera.main;
        if (Input.touchCount == 1)
        {
            var touch = Input.GetTouch(0);
            if (touch.phase == TouchPhase.Moved)
            {
                x = Mathf.Lerp(x, Math.Clamp(touch.deltaPosition.X, -2f, 2f) * cameraRotateSpeed, dt * 3f);
                if (cam.IsAlive()) cam.fieldOfView = Mathf.Lerp(Math.Clamp(cam.fieldOfView, 45f, 60f), 45f, dt);
            }
        }
        else
        {
            x = Mathf.Lerp(x, cameraRotateSpeed * 0.02f, dt * 3f);
            if (cam.IsAlive()) cam.fieldOfView = Mathf.Lerp(cam.fieldOfView, 60f, dt);
        }
        if (RootRotateAround.IsAlive()) transform.RotateAround(RootRotateAround.position, Vector3.UnitY, x);
    }
}
