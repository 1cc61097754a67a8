namespace Strikepoint.Engine;

/// <summary>
/// Immediate-mode text over everything, for diagnostics: call it every frame you want the text
/// shown (from Update or LateUpdate); the host draws this frame's labels after the UI. Areas are
/// in screen pixels with the origin at the top-left, as in an immediate GUI.
/// </summary>
public static class DebugOverlay
{
    static DebugOverlaySystem S => Runtime.Current.GetSystem<DebugOverlaySystem>();

    /// <summary>A line stacked below the previous ones at the top-left corner.</summary>
    public static void Label(string text) => S.Add(new DebugLabel(text ?? "", Color.White, null));

    public static void Label(string text, Color color) => S.Add(new DebugLabel(text ?? "", color, null));

    /// <summary>A text placed in <paramref name="area"/> (top-left origin, pixels).</summary>
    public static void Label(Rect area, string text) => S.Add(new DebugLabel(text ?? "", Color.White, area));

    public static void Label(Rect area, string text, Color color) => S.Add(new DebugLabel(text ?? "", color, area));

    /// <summary>
    /// A button in <paramref name="area"/> (top-left origin, pixels), drawn as a bracketed label;
    /// call it every frame it is shown. True in the frame the primary button goes down on it.
    /// </summary>
    public static bool Button(Rect area, string text)
    {
        S.Add(new DebugLabel("[ " + (text ?? "") + " ]", new Color(1f, 0.85f, 0.3f), area));
        if (!S.visible || !Input.GetMouseButtonDown(0)) return false;
        var pointer = Input.mousePosition;
        return area.Contains(new System.Numerics.Vector2(pointer.X, Screen.height - pointer.Y));
    }
}
