namespace Strikepoint.Engine;

/// <summary>
/// Base of drawn UI elements. The drawn colour is <see cref="color"/> times the cross-fade tint
/// (set by buttons and fades) times the alpha of enclosing canvas groups. The layout pass fills
/// the draw state (<see cref="frame"/>, <see cref="drawColor"/>, clip) that the host reads.
/// A disabled graphic is neither drawn nor hit by the pointer.
/// </summary>
public abstract partial class Graphic : Behaviour
{
    Color tintNow = Color.White, tintFrom = Color.White, tintTo = Color.White;
    float fadeElapsed, fadeDuration;
    bool fadeUnscaled;
    internal bool fading;

    public Color color { get; set; } = Color.White;
    /// <summary>Whether the pointer can hit this graphic (and so the widget it belongs to).</summary>
    public bool raycastTarget { get; set; } = true;
    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>The current cross-fade tint (white when none).</summary>
    public Color tint => tintNow;

    /// <summary>Layout pass: the element's frame (rectangle and mapping to screen pixels).</summary>
    public UiFrame frame { get; internal set; }
    /// <summary>Layout pass: the rectangle on screen in pixels, bottom-left origin.</summary>
    public Rect screenRect { get; internal set; }
    /// <summary>Layout pass: colour × tint × canvas-group alpha.</summary>
    public Color drawColor { get; internal set; }
    /// <summary>Layout pass: whether drawing and hits are clipped to <see cref="clipRect"/> (screen pixels).</summary>
    public bool hasClip { get; internal set; }
    public Rect clipRect { get; internal set; }
    /// <summary>Layout pass: the root canvas this graphic was drawn under.</summary>
    public Canvas? canvas { get; internal set; }
    internal bool hittable;

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds (at once when 0).</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        if (!useAlpha) target = target with { a = tintTo.a };
        StartFade(target, duration, ignoreTimeScale);
    }

    /// <summary>Fades the tint's alpha to <paramref name="alpha"/> over <paramref name="duration"/> seconds.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        StartFade(tintTo with { a = Math.Clamp(alpha, 0f, 1f) }, duration, ignoreTimeScale);

    void StartFade(Color target, float duration, bool ignoreTimeScale)
    {
        if (target == tintTo && (fading || tintNow == target)) return;
        tintFrom = tintNow;
        tintTo = target;
        fadeElapsed = 0f;
        fadeDuration = Math.Max(0f, duration);
        fadeUnscaled = ignoreTimeScale;
        if (fadeDuration == 0f)
        {
            tintNow = target;
            fading = false;
            return;
        }
        if (!fading && Runtime.HasCurrent)
        {
            fading = true;
            EventSystem.current.AddFading(this);
        }
    }

    /// <summary>One step of the cross-fade; false when it has ended.</summary>
    internal bool AdvanceFade(float scaledDelta, float unscaledDelta)
    {
        fadeElapsed += fadeUnscaled ? unscaledDelta : scaledDelta;
        float t = fadeDuration <= 0f ? 1f : Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
        tintNow = Color.Lerp(tintFrom, tintTo, t);
        if (t < 1f) return true;
        fading = false;
        return false;
    }

    protected internal override void OnCloned()
    {
        fading = false;
        tintNow = tintFrom = tintTo;
    }
}
