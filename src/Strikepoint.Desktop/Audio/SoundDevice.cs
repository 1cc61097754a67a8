using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Plays what the engine's audio model says is audible, through the sound device when there is one.</summary>
internal static class SoundDevice
{
    static IAudioBackend backend = new SilentAudioBackend();
    static bool deviceOpen;

    /// <summary>Whether sound reaches a device (false when muted or without one).</summary>
    public static bool IsAudible => backend is RaylibAudioBackend;

    /// <summary>After the window opens. With <paramref name="mute"/> no device is opened.</summary>
    public static void Open(bool mute)
    {
        if (mute)
        {
            Log.Info("Sound is off (--mute)");
            return;
        }
        Raylib.InitAudioDevice();
        deviceOpen = true;
        if (Raylib.IsAudioDeviceReady())
        {
            backend = new RaylibAudioBackend();
            return;
        }
        Log.Info("No sound device found: the game runs silent");
    }

    /// <summary>Each frame, after <see cref="Runtime.EndFrame"/>.</summary>
    public static void Update(Runtime rt)
    {
        var audio = rt.GetSystem<AudioSystem>();
        if (audio.backend != backend) audio.backend = backend;
        (backend as RaylibAudioBackend)?.Update();
    }

    public static void Close()
    {
        (backend as IDisposable)?.Dispose();
        backend = new SilentAudioBackend();
        if (deviceOpen) Raylib.CloseAudioDevice();
        deviceOpen = false;
    }
}
