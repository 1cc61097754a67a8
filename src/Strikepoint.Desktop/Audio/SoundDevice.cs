using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Plays what the engine's audio model says is audible, through the sound device when there is one.</summary>
internal static class SoundDevice
{
    /// <summary>After the window opens. With <paramref name="mute"/> no device is opened.</summary>
    public static void Open(bool mute) { }

    /// <summary>Each frame, after <see cref="Runtime.EndFrame"/>.</summary>
    public static void Update(Runtime rt) { }

    public static void Close() { }
}
