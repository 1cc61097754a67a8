using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Draws the engine's UI canvases over the 3D view.</summary>
internal static class UiRenderer
{
    /// <summary>After the window opens: fonts and UI textures.</summary>
    public static void Load() { }

    /// <summary>Each frame, after the 3D view and before the frame is shown.</summary>
    public static void Draw(Runtime rt) { }

    public static void Unload() { }
}
