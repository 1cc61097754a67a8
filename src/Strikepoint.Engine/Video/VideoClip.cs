namespace Strikepoint.Engine;

/// <summary>
/// A procedural animated sequence with a length: <see cref="render"/> draws the picture for a
/// moment t (seconds) into a <see cref="VideoFrame"/>, at the clip's own size.
/// </summary>
public sealed partial class VideoClip
{
    public string name { get; }
    /// <summary>Length in seconds.</summary>
    public double length { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>Draws the frame for a moment of the clip; called by the host at most once per drawn frame.</summary>
    public Action<double, VideoFrame>? render { get; set; }

    public VideoClip(string name, double length, Action<double, VideoFrame>? render = null, int width = 1920, int height = 1080)
    {
        this.name = name ?? "video";
        this.length = double.IsFinite(length) ? Math.Max(0, length) : 0;
        this.render = render;
        this.width = Math.Clamp(width, 1, 8192);
        this.height = Math.Clamp(height, 1, 8192);
    }

    public override string ToString() => $"{name} ({length:0.##} s)";
}
