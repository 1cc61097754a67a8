using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A scroll view: dragging (or the wheel) moves <see cref="content"/> inside the
/// <see cref="viewport"/>; after release it glides on (inertia) and springs back inside the
/// ends (elastic). Scroll bars follow the content and move it when dragged. Positions are
/// normalized: 0 shows the start of the content (left, bottom), 1 its end. Runs on real time.
/// </summary>
public partial class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Scrollbar? hBar, vBar;
    Action<float>? hListener, vListener;
    bool dragging, syncing, primed;
    Vector2 dragStartPointer, dragStartContent, lastContentPos, springVelocity;
    Vector2 lastNormalized;

    public RectTransform? content { get; set; }
    /// <summary>The visible area; this object's rectangle when unset.</summary>
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; }
    public ScrollMovementType movementType { get; set; } = ScrollMovementType.Elastic;
    /// <summary>Seconds the content takes to spring back inside (roughly).</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>Share of the glide speed left after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Reference pixels moved per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 40f;
    /// <summary>Glide speed in reference pixels per second.</summary>
    public Vector2 velocity { get; set; }
    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public GameEvent<Vector2> onValueChanged { get; } = new();

    public Scrollbar? horizontalScrollbar { get => hBar; set { Unbind(); hBar = value; Bind(); } }
    public Scrollbar? verticalScrollbar { get => vBar; set { Unbind(); vBar = value; Bind(); } }

    RectTransform? View => viewport.IsAlive() ? viewport : transform as RectTransform;

    /// <summary>0 shows the start of the content, 1 its end.</summary>
    public float horizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float verticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }
    public Vector2 normalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>Screen rectangles of the view and the content, and pixels per reference pixel of the content's parent.</summary>
    bool Measure(out Rect view, out Rect cont, out Vector2 scale)
    {
        view = cont = default;
        scale = Vector2.One;
        if (!content.IsAlive() || View is not { } v) return false;
        view = v.GetScreenRect();
        var f = content.ComputeFrame();
        cont = f.ScreenRect;
        var ls = content.localScale;
        scale = new Vector2(ls.X == 0 ? f.scale.X : f.scale.X / ls.X, ls.Y == 0 ? f.scale.Y : f.scale.Y / ls.Y);
        if (scale.X == 0) scale.X = 1;
        if (scale.Y == 0) scale.Y = 1;
        return true;
    }

    float GetNormalized(int axis)
    {
        if (!Measure(out var view, out var cont, out _)) return 0f;
        float hidden = axis == 0 ? cont.width - view.width : cont.height - view.height;
        if (hidden <= 0.001f) return 0f;
        return axis == 0 ? (view.xMin - cont.xMin) / hidden : (view.yMin - cont.yMin) / hidden;
    }

    void SetNormalized(int axis, float n)
    {
        if (!float.IsFinite(n) || !Measure(out var view, out var cont, out var scale)) return;
        float hidden = axis == 0 ? cont.width - view.width : cont.height - view.height;
        if (hidden <= 0f) n = 0f;
        float wantMin = (axis == 0 ? view.xMin : view.yMin) - n * Math.Max(0f, hidden);
        float moved = wantMin - (axis == 0 ? cont.xMin : cont.yMin);
        var p = content!.anchoredPosition;
        if (axis == 0) p.X += moved / scale.X; else p.Y += moved / scale.Y;
        content.anchoredPosition = p;
        SyncBars();
    }

    /// <summary>How far the content sits outside the allowed range, in the content parent's units (0 when inside).</summary>
    Vector2 Overshoot()
    {
        if (!Measure(out var view, out var cont, out var scale)) return Vector2.Zero;
        return new Vector2(AxisOvershoot(view.xMin, view.xMax, cont.xMin, cont.xMax) / scale.X,
                           AxisOvershoot(view.yMin, view.yMax, cont.yMin, cont.yMax) / scale.Y);
    }

    static float AxisOvershoot(float vMin, float vMax, float cMin, float cMax)
    {
        float cw = cMax - cMin, vw = vMax - vMin;
        if (cw <= vw) return cMin - vMin; // small content rests at the start
        if (cMin > vMin) return cMin - vMin;
        if (cMax < vMax) return cMax - vMax;
        return 0f;
    }
}
