using System.Numerics;

namespace Strikepoint.Engine;

public partial class RectTransform
{
    /// <summary>The frame computed now from this element's ancestors (no cache; cost grows with depth).</summary>
    public UiFrame ComputeFrame()
    {
        var canvas = gameObject.GetComponent<Canvas>();
        if (canvas is { enabled: true } && canvas.isRootCanvas) return CanvasFrame(canvas);
        return ChildFrame(ParentFrame());
    }

    internal UiFrame ParentFrame() => FrameOf(parent);

    /// <summary>The frame that a transform hands to its children: a plain transform passes its parent's on.</summary>
    internal static UiFrame FrameOf(Transform? t)
    {
        if (t is null) return ScreenFrame();
        if (t is RectTransform rt) return rt.ComputeFrame();
        var c = t.gameObject.GetComponent<Canvas>();
        if (c is { enabled: true } && c.isRootCanvas) return CanvasFrame(c);
        return FrameOf(t.parent);
    }

    /// <summary>The whole window in pixels, for UI that sits under no canvas.</summary>
    internal static UiFrame ScreenFrame() => new(new Rect(0, 0, Screen.width, Screen.height), Vector2.Zero, Vector2.One);

    internal static UiFrame CanvasFrame(Canvas c)
    {
        float s = c.scaleFactor;
        var size = new Vector2(Screen.width / s, Screen.height / s);
        return new UiFrame(new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y), new Vector2(Screen.width * 0.5f, Screen.height * 0.5f), new Vector2(s, s));
    }

    /// <summary>Where this element's pivot sits in the parent's own space.</summary>
    internal Vector2 PivotInParent(in UiFrame parentFrame)
    {
        var pr = parentFrame.rect;
        var aMin = pr.min + pr.size * anchorMin;
        var aMax = pr.min + pr.size * anchorMax;
        return aMin + (aMax - aMin) * pivot + anchoredPosition;
    }

    internal UiFrame ChildFrame(in UiFrame parentFrame)
    {
        var pr = parentFrame.rect;
        var span = pr.size * (anchorMax - anchorMin);
        var size = span + sizeDelta;
        var pivotLocal = PivotInParent(parentFrame);
        var ls = localScale;
        var rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        return new UiFrame(rect, parentFrame.LocalToScreen(pivotLocal), parentFrame.scale * new Vector2(ls.X, ls.Y));
    }

    /// <summary>
    /// Layout pass: takes over a move made through the transform (localPosition or position) into
    /// <see cref="anchoredPosition"/>, then writes the pivot's place back into the transform.
    /// </summary>
    internal void SyncTransform(in UiFrame parentFrame)
    {
        var lp = localPosition;
        if (lp.X != writtenLocal.X || lp.Y != writtenLocal.Y)
            anchoredPosition += new Vector2(lp.X - writtenLocal.X, lp.Y - writtenLocal.Y);
        var p = PivotInParent(parentFrame);
        if (p.X != lp.X || p.Y != lp.Y) localPosition = new Vector3(p.X, p.Y, lp.Z);
        writtenLocal = p;
    }

    /// <summary>Layout pass for a root canvas: its transform sits at the screen centre, scaled by the canvas scale.</summary>
    internal static void SyncCanvasTransform(Transform t, in UiFrame frame)
    {
        var pos = new Vector3(frame.origin.X, frame.origin.Y, 0);
        if (t.position != pos) t.position = pos;
        var scale = new Vector3(frame.scale.X, frame.scale.Y, 1);
        if (t.localScale != scale) t.localScale = scale;
        if (t is RectTransform rt)
        {
            var lp = rt.localPosition;
            rt.writtenLocal = new Vector2(lp.X, lp.Y);
            rt.sizeDelta = frame.rect.size;
        }
    }
}
