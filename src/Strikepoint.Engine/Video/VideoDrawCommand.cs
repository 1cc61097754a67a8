namespace Strikepoint.Engine;

/// <summary>
/// One drawing step of a video frame, in the clip's pixels (origin top-left, +Y down). Rect and
/// image use x, y, w, h; a circle's centre is (x, y) with radius w; a text is anchored at (x, y)
/// by its alignment, its size in h; a rounded rectangle's corner radius is in radius.
/// </summary>
public readonly record struct VideoDrawCommand(VideoDrawKind kind, float x, float y, float w, float h, Color color, string? text = null, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false, Sprite? sprite = null, float radius = 0f);
