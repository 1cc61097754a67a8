using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A UI rectangle. Anchors and pivot are fractions of the parent's rectangle (0,0 bottom-left);
/// <see cref="anchoredPosition"/> places the pivot relative to the anchors and
/// <see cref="sizeDelta"/> is the size beyond the anchors' span, both in reference pixels with
/// +Y up. The layout pass also keeps the transform's position in screen pixels, so
/// <c>transform.position</c> of a UI element reads (and moves) its pivot on the screen.
/// </summary>
public partial class RectTransform : Transform
{
    Vector2 anchorMinValue = new(0.5f, 0.5f), anchorMaxValue = new(0.5f, 0.5f), pivotValue = new(0.5f, 0.5f);
    internal UiFrame cachedFrame;
    internal Vector2 writtenLocal;

    public Vector2 anchorMin { get => anchorMinValue; set => anchorMinValue = Clamp01(value); }
    public Vector2 anchorMax { get => anchorMaxValue; set => anchorMaxValue = Clamp01(value); }
    public Vector2 pivot { get => pivotValue; set => pivotValue = Finite(value); }
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100, 100);

    /// <summary>Creates an object whose transform is a RectTransform.</summary>
    public static GameObject CreateObject(string name, Transform? parent = null, bool active = true) =>
        new(name, parent, new RectTransform(), active);

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var delta = value - offsetMin;
            sizeDelta -= delta;
            anchoredPosition += delta * (Vector2.One - pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var delta = value - offsetMax;
            sizeDelta += delta;
            anchoredPosition += delta * pivot;
        }
    }

    /// <summary>Fills the parent: anchors at the corners, no offsets.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
    }

    /// <summary>Anchors and pivot at one point of the parent (0,0 bottom-left .. 1,1 top-right), at an offset and size.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = pivot = anchor;
        anchoredPosition = position;
        sizeDelta = size;
    }

    /// <summary>Spans a share of the parent: corners as fractions of it, (0, 0) bottom-left, pivot in the middle.</summary>
    public void SetArea(float x0, float y0, float x1, float y1)
    {
        anchorMin = new Vector2(x0, y0);
        anchorMax = new Vector2(x1, y1);
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
    }

    /// <summary>This rectangle in its own space (origin at the pivot), in reference pixels; computed now.</summary>
    public Rect rect => ComputeFrame().rect;

    /// <summary>This rectangle on the screen, in pixels from the bottom-left corner; computed now.</summary>
    public Rect GetScreenRect() => ComputeFrame().ScreenRect;

    /// <summary>The rectangle from the last layout pass (cheap; what the host draws and the pointer hits).</summary>
    public Rect lastScreenRect => cachedFrame.ScreenRect;

    /// <summary>Corners in screen pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners is null || corners.Length < 4)
        {
            Log.Error("RectTransform.GetWorldCorners needs an array of four corners");
            return;
        }
        var r = GetScreenRect();
        corners[0] = new Vector3(r.xMin, r.yMin, 0);
        corners[1] = new Vector3(r.xMin, r.yMax, 0);
        corners[2] = new Vector3(r.xMax, r.yMax, 0);
        corners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentFrame().rect.size;
        var d = sizeDelta;
        if (axis == Axis.Horizontal) d.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        else d.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        sizeDelta = d;
    }

    protected internal override void OnCloned()
    {
        cachedFrame = default;
    }

    static Vector2 Clamp01(Vector2 v) => new(float.IsFinite(v.X) ? Math.Clamp(v.X, 0f, 1f) : 0f, float.IsFinite(v.Y) ? Math.Clamp(v.Y, 0f, 1f) : 0f);
    static Vector2 Finite(Vector2 v) => new(float.IsFinite(v.X) ? v.X : 0.5f, float.IsFinite(v.Y) ? v.Y : 0.5f);
}
