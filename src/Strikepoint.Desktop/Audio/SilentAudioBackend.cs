using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Plays nothing: used without a sound device and with <c>--mute</c>.</summary>
internal sealed class SilentAudioBackend : IAudioBackend
{
    public void Start(AudioVoice voice) { }
    public void Stop(AudioVoice voice) { }
    public void SetVolume(AudioVoice voice) { }
    public void SetPaused(AudioVoice voice) { }
    public void SetPitch(AudioVoice voice) { }
    public void Seek(AudioVoice voice) { }
}
