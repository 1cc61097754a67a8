/// <summary>
/// Throws a UI panel one screen off-screen each time it is enabled and glides it back to where
/// it rests. Runs on real time by default so pause panels slide in while the game is frozen.
/// </summary>
public class UI_SlideIn : Behaviour
{
    public SlideType slideType;
    public Animator? animator;
    public float startDelay;
    public float transitionSpeed = 0.3f;
    public RectTransform? rectObject;
    public Vector2 anchoredPosition;
    public Vector2 startingPosition;
    public bool startAnimate;
    public bool ignoreTimescale = true;
    public float deltaTime;
    public float m_LastRealTime;

    Coroutine? delayedStart;

    protected override void Awake()
    {
        rectObject = transform as RectTransform;
        if (rectObject is null)
        {
            Log.Warning($"UI_SlideIn on '{gameObject.name}' needs a UI rectangle to move; it stays where it is");
            return;
        }
        startingPosition = anchoredPosition = rectObject.anchoredPosition;
    }

    protected override void OnEnable()
    {
        m_LastRealTime = Time.realtimeSinceStartup;
        if (animator.IsAlive()) animator.enabled = false;
        OpenWindow();
        // A delayed start left over from an earlier enable must not cut this one short.
        if (delayedStart is not null) StopCoroutine(delayedStart);
        delayedStart = StartCoroutine(DelayedStart());
    }

    protected override void OnDisable()
    {
        startAnimate = false;
        if (delayedStart is not null) StopCoroutine(delayedStart);
        delayedStart = null;
    }

    /// <summary>Puts the panel one screen away on its slide side, from wherever it is now.</summary>
    public void OpenWindow()
    {
        var screen = ScreenInPanelUnits();
        switch (slideType)
        {
            case SlideType.FromBottom: startingPosition.Y -= screen.Y; break;
            case SlideType.FromTop: startingPosition.Y += screen.Y; break;
            case SlideType.FromLeft: startingPosition.X -= screen.X; break;
            case SlideType.FromRight: startingPosition.X += screen.X; break;
        }
        if (rectObject is not null) rectObject.anchoredPosition = startingPosition;
    }

    /// <summary>Aims the glide above the top of the screen; only vertical slides follow it.</summary>
    public void CloseWindow() => anchoredPosition.Y = 1.25f * ScreenInPanelUnits().Y;

    /// <summary>
    /// The screen's size in the units of the panel's anchored position: a canvas scales its
    /// reference pixels to the window, so one screen away is the screen size divided by that scale.
    /// </summary>
    Vector2 ScreenInPanelUnits()
    {
        var canvas = GetComponentInParent<Canvas>();
        float scale = canvas is not null && canvas.scaleFactor > 0f ? canvas.scaleFactor : 1f;
        return new Vector2(Screen.width / scale, Screen.height / scale);
    }

    /// <summary>Starts gliding now (for a start the scene schedules itself).</summary>
    public void StartAnimateCall()
    {
        startAnimate = true;
        CancelInvoke(StartAnimateCall);
    }

    IEnumerator DelayedStart()
    {
        yield return new WaitForSecondsRealtime(startDelay);
        startAnimate = true;
        if (animator.IsAlive())
        {
            yield return new WaitForSecondsRealtime(0.05f);
            animator.enabled = true;
        }
        delayedStart = null;
    }

    protected override void Update()
    {
        deltaTime = FrameStep.Take(ignoreTimescale, ref m_LastRealTime);
        if (!startAnimate || rectObject is null) return;
        float u = Mathf.Clamp01(deltaTime * transitionSpeed);
        if (slideType is SlideType.FromLeft or SlideType.FromRight)
            startingPosition.X = Mathf.SmoothStep(startingPosition.X, anchoredPosition.X, u);
        else
            startingPosition.Y = Mathf.SmoothStep(startingPosition.Y, anchoredPosition.Y, u);
        rectObject.anchoredPosition = startingPosition;
    }
}
