/// <summary>
/// Scales its object between a start and a target scale: snapped at a chosen lifecycle point, or
/// eased frame by frame after <see cref="StartScalling"/> (the rider and camel pop effects).
/// </summary>
public class AutoScaling : Behaviour
{
    public CalllFunctionOn calllFunctionOn = CalllFunctionOn.Update;
    public bool outFromCar;
    public Vector3 startScale;
    public Vector3 targetScale;
    public bool ignoreTimescale = true;
    public float transitionSpeed = 5f;
    public bool isScalling;
    public float deltaTime;
    public float m_LastRealTime;

    protected override void Awake()
    {
        m_LastRealTime = Time.realtimeSinceStartup;
        if (calllFunctionOn == CalllFunctionOn.Awake) ScaleObject();
    }

    protected override void OnEnable()
    {
        if (calllFunctionOn == CalllFunctionOn.OnEnable) ScaleObject();
    }

    protected override void Start()
    {
        if (calllFunctionOn == CalllFunctionOn.Start) ScaleObject();
    }

    protected override void Update()
    {
        deltaTime = FrameStep.Take(ignoreTimescale, ref m_LastRealTime);
        if (calllFunctionOn == CalllFunctionOn.Update && isScalling)
            SmoothlyScaleObject(outFromCar ? startScale : targetScale);
    }

    /// <summary>Snaps to one end and eases towards the other: to the start scale when <paramref name="inverse"/>.</summary>
    public void StartScalling(bool inverse)
    {
        outFromCar = inverse;
        transform.localScale = inverse ? targetScale : startScale;
        m_LastRealTime = Time.realtimeSinceStartup;
        isScalling = true;
    }

    public void ScaleObject()
    {
        Log.Info("ScaleObject is called");
        transform.localScale = targetScale;
    }

    public void InitScale() => transform.localScale = outFromCar ? targetScale : startScale;

    public void SmoothlyScaleObject(Vector3 targetedScale)
    {
        var next = Vector3.Lerp(transform.localScale, targetedScale, Mathf.Clamp01(deltaTime * transitionSpeed));
        transform.localScale = next;
        if (Vector3.DistanceSquared(next, targetedScale) < 1e-10f) isScalling = false;
    }
}
