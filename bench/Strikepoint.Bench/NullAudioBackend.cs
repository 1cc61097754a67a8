using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>Plays and keeps nothing, as the host's device does from the engine's side: the figures hold the game, not a recorder.</summary>
sealed class NullAudioBackend : IAudioBackend
{
    public void Start(AudioVoice voice) { }
    public void Stop(AudioVoice voice) { }
    public void SetVolume(AudioVoice voice) { }
    public void SetPaused(AudioVoice voice) { }
    public void SetPitch(AudioVoice voice) { }
    public void Seek(AudioVoice voice) { }
}
