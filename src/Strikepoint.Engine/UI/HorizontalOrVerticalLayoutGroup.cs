/*
 * Lines children up along a main axis, which the subclass picks through IsVertical, with one
 * shared algorithm for rows and columns. Place first totals the preferred lengths and flexible
 * weights, then hands out spare room and positions each child in a second pass. Preferred reports
 * the sum along the main axis and the largest child across it.
 */
using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>Children in a row or a column with <see cref="spacing"/> between them.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }
    /// <summary>The group sets the children's widths: their preferred width plus a share of the spare room by their flexible width (every child shares with force-expand).</summary>
    public bool childControlWidth { get; set; }
    public bool childControlHeight { get; set; }
    public bool childForceExpandWidth { get; set; }
    public bool childForceExpandHeight { get; set; }

    protected abstract bool IsVertical { get; }

    protected override void Place(Rect rect)
    {
        var inner = Inner(rect);
        // Axis 0 is X and 1 is Y, so 1 - main is the cross axis.
        int main = IsVertical ? 1 : 0;
        bool controlMain = IsVertical ? childControlHeight : childControlWidth;
        bool expandMain = IsVertical ? childForceExpandHeight : childForceExpandWidth;
        bool controlCross = IsVertical ? childControlWidth : childControlHeight;
        bool expandCross = IsVertical ? childForceExpandWidth : childForceExpandHeight;
        float room = main == 0 ? inner.width : inner.height;
        float crossRoom = main == 0 ? inner.height : inner.width;

        float total = spacing * (children.Count - 1), weights = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            total += Axis(PreferredOf(children[i]), main);
            if (controlMain) weights += FlexibleOf(children[i], main, expandMain);
        }
        // Room 300, children of 50 and 100 and a gap of 10 total 160, leaving 140 spare. With
        // equal weights each child gains 70: 120 + 10 + 170 = 300. When the children don't fit,
        // spare is 0 and they keep their preferred lengths.
        float spare = weights > 0f ? Math.Max(0f, room - total) : 0f;
        // Once spare room is shared out, the total equals the room and the main-axis alignment
        // below has nothing left to shift.
        total += spare;

        var align = AlignmentFactors();
        float cursor = (main == 0 ? align.X : align.Y) * (room - total);
        for (int i = 0; i < children.Count; i++)
        {
            var pref = PreferredOf(children[i]);
            float len = Axis(pref, main) + (weights > 0f ? spare * FlexibleOf(children[i], main, expandMain) / weights : 0f);
            // Filling the cross axis takes both control of it and either force-expand or a
            // flexible weight of the child's own; otherwise the preferred size stays.
            float cross = controlCross && (expandCross || FlexibleOf(children[i], 1 - main, false) > 0f) ? crossRoom : Axis(pref, 1 - main);
            float crossOffset = (main == 0 ? align.Y : align.X) * (crossRoom - cross);
            if (main == 0)
                SetChild(children[i], rect, inner.xMin + cursor, inner.yMax - crossOffset - cross, len, cross);
            else
                SetChild(children[i], rect, inner.xMin + crossOffset, inner.yMax - cursor - len, cross, len);
            // Advances by the length actually given, so following children make way for a
            // stretched one.
            cursor += len + spacing;
        }
    }

    protected override Vector2 Preferred()
    {
        int main = IsVertical ? 1 : 0;
        // The guard keeps an empty group from reporting a negative gap of -spacing.
        float sum = children.Count > 0 ? spacing * (children.Count - 1) : 0f, cross = 0f;
        foreach (var c in children)
        {
            var p = PreferredOf(c);
            sum += Axis(p, main);
            cross = Math.Max(cross, Axis(p, 1 - main));
        }
        return main == 0
            ? new Vector2(sum + padding.horizontal, cross + padding.vertical)
            : new Vector2(cross + padding.horizontal, sum + padding.vertical);
    }

    static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
