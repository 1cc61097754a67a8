/// <summary>Drifts an object by a fixed margin with a blend that speeds up over <see cref="time2reach"/>.</summary>
public class CameraLerp : Behaviour
{
    public float t;
    public float time2reach = 2f;
    public Vector3 Margin;

    protected override void Update()
    {
        t += Time.deltaTime / time2reach;
        var p = transform.position;
        transform.position = CameraMath.Slerp(p, p + Margin, Math.Clamp(t, 0f, 1f));
    }
}
