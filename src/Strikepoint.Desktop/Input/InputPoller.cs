using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Feeds keyboard, mouse and gamepad state into the engine's input, once per frame.</summary>
internal static class InputPoller
{
    /// <summary>Each frame, before <see cref="Runtime.Update"/>.</summary>
    public static void Poll(Runtime rt) { }

    /// <summary>Before the first frame: plays the timed inputs of a script file (keys, mouse moves and clicks at frame numbers).</summary>
    public static void LoadScript(string path) { }
}
