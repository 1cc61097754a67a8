namespace Strikepoint.Engine;

/// <summary>Where a video shows: over the whole screen (above the 3D view, below the UI), or only in video images.</summary>
public enum VideoRenderMode { FullScreen, VideoImage }
