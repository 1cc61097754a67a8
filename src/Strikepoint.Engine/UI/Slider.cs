using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, set by pressing or dragging
/// along the slider. The fill rectangle stretches to the value and the handle sits at it.
/// </summary>
public partial class Slider : Selectable, IDragHandler
{
    float val, minV, maxV = 1f;
    bool whole;
    Vector2 grabOffset;
    RectTransform? fill, handle;

    public GameEvent<float> onValueChanged { get; } = new();
    /// <summary>Stretched from the start of the slider to the value (its anchors are set).</summary>
    public RectTransform? fillRect { get => fill; set { fill = value; UpdateVisuals(); } }
    /// <summary>Placed at the value (its anchors are set); dragging it keeps the grab point.</summary>
    public RectTransform? handleRect { get => handle; set { handle = value; UpdateVisuals(); } }
    public SliderDirection direction { get; set; } = SliderDirection.LeftToRight;

    public float minValue { get => minV; set { minV = Finite(value, 0f); Set(val, true); } }
    public float maxValue { get => maxV; set { maxV = Finite(value, 1f); Set(val, true); } }
    public bool wholeNumbers { get => whole; set { whole = value; Set(val, true); } }

    /// <summary>Setting it clamps, rounds for whole numbers and raises <see cref="onValueChanged"/> when it changes.</summary>
    public float value { get => val; set => Set(value, true); }

    public float normalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((val - minValue) / (maxValue - minValue), 0f, 1f);
        set => this.value = minValue + (maxValue - minValue) * value;
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        v = Math.Clamp(Finite(v, val), Math.Min(minV, maxV), Math.Max(minV, maxV));
        if (whole) v = MathF.Round(v);
        bool changed = v != val;
        val = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    static float Finite(float v, float fallback) => float.IsFinite(v) ? v : fallback;

    bool Horizontal => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
    bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
    int Axis => Horizontal ? 0 : 1;

    /// <summary>Places the fill and the handle for the current value.</summary>
    public void UpdateVisuals()
    {
        float n = normalizedValue;
        if (Reversed) n = 1f - n;
        if (fillRect.IsAlive())
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (Reversed) SetAxis(ref min, Axis, n); else SetAxis(ref max, Axis, n);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect.IsAlive())
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            SetAxis(ref min, Axis, n);
            SetAxis(ref max, Axis, n);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }

    /// <summary>The rectangle the value runs along: the handle's parent, else the fill's parent, else the slider.</summary>
    RectTransform? Track =>
        handleRect.IsAlive() && handleRect.parent is RectTransform hp ? hp
        : fillRect.IsAlive() && fillRect.parent is RectTransform fp ? fp
        : transform as RectTransform;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button != PointerButton.Left || !IsInteractable()) return;
        grabOffset = Vector2.Zero;
        if (handleRect.IsAlive() && handleRect.GetScreenRect().Contains(eventData.position))
            grabOffset = eventData.position - handleRect.GetScreenRect().center;
        MoveTo(eventData.position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsInteractable()) return;
        MoveTo(eventData.position);
    }

    void MoveTo(Vector2 screen)
    {
        if (Track is not { } track) return;
        var r = track.GetScreenRect();
        var p = screen - grabOffset;
        float t = Horizontal
            ? (r.width <= 0 ? 0 : (p.X - r.xMin) / r.width)
            : (r.height <= 0 ? 0 : (p.Y - r.yMin) / r.height);
        t = Math.Clamp(t, 0f, 1f);
        normalizedValue = Reversed ? 1f - t : t;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }
}
