using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Base of the layout groups: during the layout pass they place their active children
/// (anchoring each at the group's top-left corner) inside the group's rectangle less the padding.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    protected readonly List<RectTransform> children = new();

    public RectOffset padding { get; set; } = new();
    /// <summary>Where the block of children sits when it does not fill the group.</summary>
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Layout pass: places the children in <paramref name="rect"/> (the group's own rectangle).</summary>
    internal void Arrange(Rect rect)
    {
        Collect();
        if (children.Count > 0) Place(rect);
    }

    /// <summary>The size the children need, padding included.</summary>
    public Vector2 GetPreferredSize()
    {
        Collect();
        return Preferred();
    }

    protected abstract void Place(Rect rect);
    protected abstract Vector2 Preferred();

    void Collect()
    {
        children.Clear();
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            if (t.GetChild(i) is not RectTransform rt || !rt.gameObject.activeSelf) continue;
            var le = rt.gameObject.GetComponent<LayoutElement>();
            if (le is { enabled: true, ignoreLayout: true }) continue;
            children.Add(rt);
        }
    }

    /// <summary>The size this child asks for: its layout element's preference, else its own size.</summary>
    protected static Vector2 PreferredOf(RectTransform rt)
    {
        var size = rt.sizeDelta;
        var le = rt.gameObject.GetComponent<LayoutElement>();
        if (le is { enabled: true })
        {
            if (le.preferredWidth >= 0) size.X = le.preferredWidth;
            if (le.preferredHeight >= 0) size.Y = le.preferredHeight;
        }
        return size;
    }

    /// <summary>This child's share of spare room along an axis: its layout element's flexible size, at least 1 with force-expand.</summary>
    protected static float FlexibleOf(RectTransform rt, int axis, bool forceExpand)
    {
        float flex = 0f;
        var le = rt.gameObject.GetComponent<LayoutElement>();
        if (le is { enabled: true }) flex = Math.Max(0f, axis == 0 ? le.flexibleWidth : le.flexibleHeight);
        return forceExpand ? Math.Max(flex, 1f) : flex;
    }

    /// <summary>Puts a child's rectangle at (x, y) bottom-left with the given size, in the group's own space.</summary>
    protected static void SetChild(RectTransform child, Rect groupRect, float x, float y, float w, float h)
    {
        var corner = new Vector2(0, 1);
        child.anchorMin = corner;
        child.anchorMax = corner;
        var pivotAt = new Vector2(x + w * child.pivot.X, y + h * child.pivot.Y);
        child.anchoredPosition = pivotAt - new Vector2(groupRect.xMin, groupRect.yMax);
        child.sizeDelta = new Vector2(w, h);
    }

    /// <summary>0, 0.5 or 1 across (left, centre, right) and down (upper, middle, lower) for the alignment.</summary>
    protected Vector2 AlignmentFactors() => childAlignment switch
    {
        TextAnchor.UpperLeft => new(0, 0),
        TextAnchor.UpperCenter => new(0.5f, 0),
        TextAnchor.UpperRight => new(1, 0),
        TextAnchor.MiddleLeft => new(0, 0.5f),
        TextAnchor.MiddleCenter => new(0.5f, 0.5f),
        TextAnchor.MiddleRight => new(1, 0.5f),
        TextAnchor.LowerLeft => new(0, 1),
        TextAnchor.LowerCenter => new(0.5f, 1),
        _ => new(1, 1),
    };

    protected Rect Inner(Rect r) => new(r.x + padding.left, r.y + padding.bottom, r.width - padding.horizontal, r.height - padding.vertical);

    protected internal override void OnCloned() => children.Clear();
}
