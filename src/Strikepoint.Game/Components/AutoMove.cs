/// <summary>Moves its object at a constant velocity, on real time when <see cref="ignoreTimescale"/>.</summary>
public class AutoMove : Behaviour
{
    public VectorAndSpace moveUnitsPerSecond;
    public bool ignoreTimescale;
    public float m_LastRealTime;

    protected override void OnEnable()
    {
        // Time spent disabled is not travelled in one jump on return.
        m_LastRealTime = Time.realtimeSinceStartup;
    }

    protected override void Start() => m_LastRealTime = Time.realtimeSinceStartup;

    protected override void Update()
    {
        float dt = FrameStep.Take(ignoreTimescale, ref m_LastRealTime);
        transform.Translate(moveUnitsPerSecond.value * dt, moveUnitsPerSecond.space);
    }
}
