namespace Strikepoint.Engine;

/// <summary>
/// The one listener: global volume and pause, and where it stands for 3D sounds. The values
/// belong to the current runtime (a new runtime starts at volume 1, not paused).
/// </summary>
public static partial class AudioListener
{
    static AudioSystem S => Runtime.Current.GetSystem<AudioSystem>();

    /// <summary>Global volume in [0, 1]; sources that ignore the listener volume are not affected.</summary>
    public static float volume
    {
        get => S.listenerVolume;
        set => S.listenerVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>Pauses every source that does not ignore the listener pause; they resume where they were.</summary>
    public static bool pause
    {
        get => S.listenerPause;
        set => S.listenerPause = value;
    }

    /// <summary>Where the listener is (usually the camera); 3D sources fade with distance from it. Without one every sound is 2D.</summary>
    public static Transform? listenerTransform
    {
        get => S.listener.IsAlive() ? S.listener : null;
        set => S.listener = value;
    }
}
