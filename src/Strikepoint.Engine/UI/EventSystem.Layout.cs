/*
 * Turns the canvas trees into a flat draw list and answers pointer hits from it. UpdateLayout
 * sorts the canvases and lets Visit walk each root canvas, parents before children, handing down
 * frame, group state and clip. Raycast and RaycastAll read that list backwards, so their answers
 * reflect the last layout pass, and a widget moved since then is still hit at its old place.
 */
namespace Strikepoint.Engine;

public sealed partial class EventSystem
{
    readonly List<Graphic> drawList = new();

    /// <summary>Every graphic to draw this frame, back to front (canvases by sorting order, then tree order).</summary>
    public IReadOnlyList<Graphic> DrawList => drawList;

    /// <summary>
    /// The layout pass: sorts the canvases, runs layout groups and size fitters, computes every
    /// element's frame and fills <see cref="DrawList"/>. Runs at the start of the frame and when
    /// the host calls it before drawing.
    /// </summary>
    public void UpdateLayout()
    {
        drawList.Clear();
        SortCanvases();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.IsDestroyed || !c.isActiveAndEnabled || !c.isRootCanvas || IsFocusFrame(c)) continue;
            var frame = RectTransform.CanvasFrame(c);
            RectTransform.SyncCanvasTransform(c.transform, frame);
            Visit(c.transform, frame, new Group(1f, true), default, false, c);
        }
        PlaceFocusFrame();
        RefreshTints(false);
    }

    /// <summary>
    /// State inherited from the canvas groups above: alphas multiply and one non-blocking group is
    /// enough to let the pointer through. Two nested groups at 0.5 give 0.25, but 0.5 if the inner
    /// one ignores its parents.
    /// </summary>
    readonly record struct Group(float alpha, bool blocks);

    /// <summary>
    /// Group and clip are passed by value, so what one subtree changes does not leak into its
    /// siblings.
    /// </summary>
    void Visit(Transform t, in UiFrame frame, Group group, Rect clip, bool hasClip, Canvas canvas)
    {
        var go = t.gameObject;
        var cg = go.GetComponent<CanvasGroup>();
        if (cg is { enabled: true })
            group = cg.ignoreParentGroups ? new Group(cg.alpha, cg.blocksRaycasts) : new Group(group.alpha * cg.alpha, group.blocks && cg.blocksRaycasts);
        if (t is RectTransform rt) rt.cachedFrame = frame;
        var screen = frame.ScreenRect;

        var g = go.GetComponent<Graphic>();
        if (g is { enabled: true })
        {
            g.frame = frame;
            g.screenRect = screen;
            var c = g.color * g.tint;
            g.drawColor = c with { a = c.a * group.alpha };
            g.hasClip = hasClip;
            g.clipRect = clip;
            g.canvas = canvas;
            // Alpha plays no part here: a graphic faded to zero stays in the list and can still
            // take the pointer.
            g.hittable = g.raycastTarget && group.blocks;
            drawList.Add(g);
        }
        // Comes after the graphic's own clip was stored, so a mask cuts its descendants but not
        // the graphic on its own object. Nested masks intersect.
        if (go.GetComponent<RectMask2D>() is { enabled: true })
        {
            clip = hasClip ? clip.Intersect(screen) : screen;
            hasClip = true;
        }
        var layout = go.GetComponent<LayoutGroup>();
        if (layout is { enabled: true })
        {
            // Must run before the children's frames are computed below. A layout that throws is
            // logged, and its children are still visited.
            try { layout.Arrange(frame.rect); }
            catch (Exception ex) { Log.Exception(ex, $"layout of '{go.name}'"); }
        }
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            // A child without a RectTransform has no frame of its own and passes its parent's on
            // to whatever lies beneath it.
            if (child is RectTransform crt)
            {
                // Fit rewrites sizeDelta, so it has to come before ChildFrame.
                if (child.gameObject.GetComponent<ContentSizeFitter>() is { enabled: true } fitter) fitter.Fit(crt, frame.rect);
                crt.SyncTransform(frame);
                Visit(child, crt.ChildFrame(frame), group, clip, hasClip, canvas);
            }
            else Visit(child, frame, group, clip, hasClip, canvas);
        }
    }

    void SortCanvases()
    {
        // Runs backwards so that a removal does not shift entries still to be checked.
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].IsDestroyed) canvases.RemoveAt(i);
        // insertion sort: stable, no allocation, nearly sorted already
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    /// <summary>
    /// Equal sorting orders fall back to registration: the canvas with the lower number is drawn
    /// first and so lies underneath.
    /// </summary>
    static bool Before(Canvas a, Canvas b) =>
        a.sortingOrder < b.sortingOrder || (a.sortingOrder == b.sortingOrder && a.registrationOrder < b.registrationOrder);

    /// <summary>The front-most graphic that takes the pointer at <paramref name="screen"/> (pixels, bottom-left origin).</summary>
    public Graphic? Raycast(System.Numerics.Vector2 screen)
    {
        for (int i = drawList.Count - 1; i >= 0; i--)
        {
            var g = drawList[i];
            if (!g.hittable || g.IsDestroyed || !g.screenRect.Contains(screen)) continue;
            if (g.hasClip && !g.clipRect.Contains(screen)) continue;
            return g;
        }
        return null;
    }

    /// <summary>Every graphic that takes the pointer at <paramref name="screen"/>, front to back.</summary>
    public void RaycastAll(System.Numerics.Vector2 screen, List<Graphic> results)
    {
        // The caller's list is emptied first, even when nothing is hit. The tests match those in
        // Raycast and must stay so, for the first result to be the graphic Raycast returns.
        results.Clear();
        for (int i = drawList.Count - 1; i >= 0; i--)
        {
            var g = drawList[i];
            if (g.hittable && !g.IsDestroyed && g.screenRect.Contains(screen) && (!g.hasClip || g.clipRect.Contains(screen))) results.Add(g);
        }
    }
}
