using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Feeds keyboard, mouse and gamepad state into the engine's input, once per frame.</summary>
internal static class InputPoller
{
    /// <summary>Each frame, before <see cref="Runtime.Update"/>.</summary>
    public static void Poll(Runtime rt) { }
}
