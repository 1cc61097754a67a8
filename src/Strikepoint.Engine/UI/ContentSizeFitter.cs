namespace Strikepoint.Engine;

/// <summary>
/// Sizes its rectangle to what its content asks for (its layout group's children, or its text),
/// on each axis set to <see cref="FitMode.PreferredSize"/>; runs in the layout pass.
/// </summary>
public class ContentSizeFitter : Behaviour
{
    public FitMode horizontalFit { get; set; }
    public FitMode verticalFit { get; set; }

    /// <summary>Layout pass, before this element's frame is computed inside <paramref name="parentRect"/>.</summary>
    internal void Fit(RectTransform rt, Rect parentRect)
    {
        if (horizontalFit == FitMode.Unconstrained && verticalFit == FitMode.Unconstrained) return;
        var group = rt.gameObject.GetComponent<LayoutGroup>();
        System.Numerics.Vector2 want;
        if (group is { enabled: true }) want = group.GetPreferredSize();
        else if (rt.gameObject.GetComponent<Text>() is { } text) want = new(text.preferredWidth, text.preferredHeight);
        else return;
        var d = rt.sizeDelta;
        if (horizontalFit == FitMode.PreferredSize) d.X = want.X - parentRect.width * (rt.anchorMax.X - rt.anchorMin.X);
        if (verticalFit == FitMode.PreferredSize) d.Y = want.Y - parentRect.height * (rt.anchorMax.Y - rt.anchorMin.Y);
        rt.sizeDelta = d;
    }
}
