/// <summary>Keeps a camera at a fixed offset from the player, looking at it, optionally orbiting.</summary>
public class CameraFollowRotate : Behaviour
{
    public bool RotateObject;
    public float speed;
    public Vector3 RotateAxis = Vector3.UnitY;
    public GameObject? player;
    public Vector3 offset;

    protected override void Start()
    {
        // Detaches but keeps the world pose, so a former parent's movement no longer carries the
        // camera along with it.
        transform.SetParent(null, true);
        // Snaps into place at once instead of waiting for the first Update.
        if (player.IsAlive()) transform.position = player.transform.position + offset;
    }

    protected override void Update()
    {
        // Once the player is gone, the camera holds its last pose.
        if (!player.IsAlive()) return;
        var target = player.transform.position;
        if (RotateObject)
        {
            transform.LookAt(target);
            transform.RotateAround(target, RotateAxis, speed * Time.deltaTime);
        }
        transform.LookAt(target);
        transform.position = target + offset;
    }
}
