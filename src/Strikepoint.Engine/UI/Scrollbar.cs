using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A handle along a track with a position in [0, 1] and a handle <see cref="size"/>; dragging
/// the handle moves it, pressing the track jumps the handle to the pointer. Scroll views drive it.
/// </summary>
public partial class Scrollbar : Selectable, IDragHandler
{
    float val, sizeValue = 0.2f;
    int steps;
    Vector2 grabOffset;
    RectTransform? handle;

    public GameEvent<float> onValueChanged { get; } = new();
    public RectTransform? handleRect { get => handle; set { handle = value; UpdateVisuals(); } }
    public SliderDirection direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Position in [0, 1]; setting it raises <see cref="onValueChanged"/> when it changes.</summary>
    public float value { get => val; set => Set(value, true); }

    /// <summary>The handle's share of the track, in [0, 1].</summary>
    public float size { get => sizeValue; set { sizeValue = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0.2f; UpdateVisuals(); } }

    /// <summary>With 2 or more, the value snaps to that many evenly spaced positions.</summary>
    public int numberOfSteps { get => steps; set { steps = Math.Max(0, value); Set(val, true); } }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        v = float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : val;
        if (steps > 1) v = MathF.Round(v * (steps - 1)) / (steps - 1);
        bool changed = v != val;
        val = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    bool Horizontal => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
    bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>Places the handle for the current value and size.</summary>
    public void UpdateVisuals()
    {
        if (!handleRect.IsAlive()) return;
        float start = val * (1f - sizeValue);
        if (Reversed) start = 1f - start - sizeValue;
        float end = start + sizeValue;
        handleRect.anchorMin = Horizontal ? new Vector2(start, 0) : new Vector2(0, start);
        handleRect.anchorMax = Horizontal ? new Vector2(end, 1) : new Vector2(1, end);
    }

    RectTransform? Track => handleRect.IsAlive() && handleRect.parent is RectTransform p ? p : transform as RectTransform;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button != PointerButton.Left || !IsInteractable()) return;
        grabOffset = Vector2.Zero;
        if (handleRect.IsAlive() && handleRect.GetScreenRect().Contains(eventData.position))
        {
            grabOffset = eventData.position - handleRect.GetScreenRect().center;
            return;
        }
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
        float length = (Horizontal ? r.width : r.height) * (1f - sizeValue);
        if (length <= 0f) return;
        float handleStart = (Horizontal ? p.X - r.xMin : p.Y - r.yMin) - (Horizontal ? r.width : r.height) * sizeValue * 0.5f;
        float t = Math.Clamp(handleStart / length, 0f, 1f);
        value = Reversed ? 1f - t : t;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }
}
