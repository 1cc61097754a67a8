/// <summary>
/// Orbits an object around a centre and/or moves it to a point beside the centre; once there it
/// stays until the centre has moved more than <see cref="MaxDistance"/> away, then follows again.
/// </summary>
public class CamRotate : Behaviour
{
    public bool RotateObject;
    public bool MoveObject;
    public float speed;
    public float followSpeed;
    public Vector3 Offset;
    public Vector3 RotateAxis = Vector3.UnitY;
    public float MaxDistance = 5f;
    public GameObject? RotateAroundObject;
    public bool isReached;

    protected override void Update()
    {
        if (!RotateAroundObject.IsAlive()) return;
        var centre = RotateAroundObject.transform.position;
        if (RotateObject)
        {
            transform.LookAt(centre);
            transform.RotateAround(centre, RotateAxis, speed * Time.deltaTime);
        }
        if (!MoveObject) return;
        var target = centre - Offset;
        if (isReached && Vector3.Distance(transform.position, target) > MaxDistance) isReached = false;
        if (isReached) return;
        transform.position = Vector3.MoveTowards(transform.position, target, followSpeed * Time.deltaTime);
        if (CameraMath.Same(transform.position, target)) isReached = true;
    }
}
