/// <summary>Turns its object at a constant rate, on real time when <see cref="ignoreTimescale"/> (spinners in pause menus).</summary>
public class AutoRotate : Behaviour
{
    public VectorAndSpace rotateDegreesPerSecond;
    public bool ignoreTimescale;
    public float m_LastRealTime;

    protected override void OnEnable()
    {
        // Time spent disabled is not turned through in one jump on return.
        m_LastRealTime = Time.realtimeSinceStartup;
    }

    protected override void Start()
    {
        m_LastRealTime = Time.realtimeSinceStartup;
        transform.localRotation = Quaternion.Identity;
    }

    protected override void Update()
    {
        float dt = FrameStep.Take(ignoreTimescale, ref m_LastRealTime);
        transform.Rotate(rotateDegreesPerSecond.value * dt, rotateDegreesPerSecond.space);
    }
}
