namespace Strikepoint.Engine;

/// <summary>
/// Plays what the audio system decides: the host's sound device, or a recorder in tests. Calls
/// arrive during the frame, in the order things happen; a voice that ends is stopped.
/// </summary>
public interface IAudioBackend
{
    /// <summary>A voice starts at its <see cref="AudioVoice.position"/>, volume, pan, pitch and pause state.</summary>
    void Start(AudioVoice voice);
    void Stop(AudioVoice voice);
    /// <summary>Volume or pan changed.</summary>
    void SetVolume(AudioVoice voice);
    void SetPaused(AudioVoice voice);
    void SetPitch(AudioVoice voice);
    /// <summary>The position was moved (a source's time was set).</summary>
    void Seek(AudioVoice voice);
}
