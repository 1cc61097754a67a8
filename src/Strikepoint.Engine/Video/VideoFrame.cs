namespace Strikepoint.Engine;

/// <summary>
/// The picture of a video at one moment, as a list of drawing steps the host replays, scaled
/// from the clip's size to where the video shows. The list is reused from frame to frame.
/// </summary>
public sealed class VideoFrame
{
    readonly List<VideoDrawCommand> commands = new();

    public int width { get; internal set; } = 1920;
    public int height { get; internal set; } = 1080;
    /// <summary>The moment of the clip this frame shows, in seconds.</summary>
    public double time { get; internal set; } = -1;
    public IReadOnlyList<VideoDrawCommand> Commands => commands;

    internal void Begin(int w, int h, double t)
    {
        commands.Clear();
        width = w;
        height = h;
        time = t;
    }

    public void Clear(Color color) => commands.Add(new VideoDrawCommand(VideoDrawKind.Clear, 0, 0, width, height, color));
    public void Rect(float x, float y, float w, float h, Color color) => commands.Add(new VideoDrawCommand(VideoDrawKind.Rect, x, y, w, h, color));
    /// <summary>A rectangle with corners rounded by <paramref name="radius"/> pixels.</summary>
    public void RoundedRect(float x, float y, float w, float h, float radius, Color color) =>
        commands.Add(new VideoDrawCommand(VideoDrawKind.RoundedRect, x, y, w, h, color, radius: Math.Max(0f, radius)));
    public void Circle(float cx, float cy, float radius, Color color) => commands.Add(new VideoDrawCommand(VideoDrawKind.Circle, cx, cy, radius, radius, color));
    /// <summary>A text anchored at (x, y) by <paramref name="alignment"/>, <paramref name="size"/> pixels tall.</summary>
    public void Text(string text, float x, float y, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false) =>
        commands.Add(new VideoDrawCommand(VideoDrawKind.Text, x, y, 0, size, color, text ?? "", alignment, bold));
    public void Image(Sprite sprite, float x, float y, float w, float h, Color tint) =>
        commands.Add(new VideoDrawCommand(VideoDrawKind.Image, x, y, w, h, tint, sprite: sprite));
}
