/// <summary>
/// Fades and grows a UI element in from nothing each time it is enabled (panels that appear).
/// Runs on real time so pause panels come in while the game is frozen.
/// </summary>
public class UiTransitionEffect : Behaviour
{
    /// <summary>Real seconds the transition takes.</summary>
    public float duration = 0.35f;
    /// <summary>The scale the element starts from, as a share of its own.</summary>
    public float startScale = 0.85f;
    public Graphic? target;

    /// <summary>0 when the transition begins, 1 when the element is fully shown.</summary>
    public float effectFactor { get; private set; } = 1f;

    Vector3 restScale = Vector3.One;
    float restAlpha = 1f;
    bool running;

    protected override void OnEnable()
    {
        if (!target.IsAlive()) target = GetComponent<Graphic>();
        restScale = transform.localScale;
        if (target.IsAlive()) restAlpha = target.color.a;
        effectFactor = 0f;
        running = true;
        Apply();
    }

    protected override void OnDisable()
    {
        if (!running) return;
        effectFactor = 1f;
        Apply();
        running = false;
    }

    protected override void Update()
    {
        if (!running) return;
        effectFactor = duration <= 0f ? 1f : Mathf.Clamp01(effectFactor + Time.unscaledDeltaTime / duration);
        Apply();
        if (effectFactor >= 1f) running = false;
    }

    void Apply()
    {
        // Ease out: quick at first, settling gently.
        float e = 1f - (1f - effectFactor) * (1f - effectFactor);
        transform.localScale = restScale * Mathf.LerpUnclamped(startScale, 1f, e);
        if (target.IsAlive()) target.color = target.color.WithAlpha(restAlpha * e);
    }
}
