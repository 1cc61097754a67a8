namespace Strikepoint.Engine;

/// <summary>A UI graphic that shows a video player's picture in its rectangle, letterboxed to the clip's shape.</summary>
public class VideoImage : Graphic
{
    public VideoPlayer? player { get; set; }
    /// <summary>Keeps the clip's aspect ratio inside the rectangle (bars stay transparent).</summary>
    public bool preserveAspect { get; set; } = true;

    public VideoImage() => raycastTarget = false;
}
