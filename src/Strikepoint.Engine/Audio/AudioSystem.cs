using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// The audio of one runtime. It decides what is audible and how loud: a source's volume, the
/// one-shot scale, the listener volume (unless the source ignores it), distance for 3D sources;
/// the listener pause pauses sources that do not ignore it. Voices advance on the real clock
/// (a game paused with timeScale 0 still plays its music) at their pitch, and end after their
/// clip's length unless they loop. Every change is passed to the <see cref="backend"/>.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    readonly List<AudioVoice> voices = new();
    IAudioBackend currentBackend = new RecordingAudioBackend();
    int nextVoiceId;

    internal float listenerVolume = 1f;
    internal bool listenerPause;
    internal Transform? listener;

    public int Order => 100;

    /// <summary>What plays the sounds. Replacing it stops every voice on the old one and starts them on the new one.</summary>
    public IAudioBackend backend
    {
        get => currentBackend;
        set
        {
            if (value is null || value == currentBackend) return;
            foreach (var v in voices) Tell(Call.Stop, v);
            currentBackend = value;
            foreach (var v in voices) Tell(Call.Start, v);
        }
    }

    /// <summary>The recording backend, when that is what plays (headless runs and tests).</summary>
    public RecordingAudioBackend? recorder => currentBackend as RecordingAudioBackend;

    /// <summary>The voices playing now.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    internal AudioVoice StartVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, bool loop)
    {
        var v = new AudioVoice(++nextVoiceId, source, clip, oneShot, volumeScale, loop);
        Evaluate(v);
        voices.Add(v);
        Tell(Call.Start, v);
        return v;
    }

    internal void StopVoice(AudioVoice v)
    {
        if (v.ended) return;
        v.ended = true;
        voices.Remove(v);
        Tell(Call.Stop, v);
    }

    internal void SeekVoice(AudioVoice v, double seconds)
    {
        v.position = Math.Clamp(seconds, 0, v.clip.length);
        Tell(Call.Seek, v);
    }

    /// <summary>Frame step 6, after all game code: voices advance, end, and take this frame's volume and pause.</summary>
    public void EndFrame(Runtime rt)
    {
        double dt = Time.unscaledDeltaTime;
        int frame = Time.frameCount;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.paused && v.startedFrame != frame) v.position += dt * v.pitch;
            double length = v.clip.length;
            if (v.position >= length || length <= 0)
            {
                if (v.loop && length > 0) v.position %= length;
                else
                {
                    v.source.VoiceEnded(v);
                    StopVoice(v);
                    continue;
                }
            }
            Refresh(v);
        }
    }

    /// <summary>Recomputes one voice and tells the backend what changed.</summary>
    internal void Refresh(AudioVoice v)
    {
        float volume = v.volume, pan = v.pan, pitch = v.pitch;
        bool paused = v.paused;
        Evaluate(v);
        if (paused != v.paused) Tell(Call.SetPaused, v);
        if (volume != v.volume || pan != v.pan) Tell(Call.SetVolume, v);
        if (pitch != v.pitch) Tell(Call.SetPitch, v);
    }

    void Evaluate(AudioVoice v)
    {
        var s = v.source;
        float volume = s.mute ? 0f : s.volume * v.volumeScale;
        if (!s.ignoreListenerVolume) volume *= listenerVolume;
        float pan = s.panStereo;
        if (s.spatialBlend > 0f && listener.IsAlive() && s.HasOwner)
        {
            var offset = s.transform.position - listener.position;
            float distance = offset.Length();
            float attenuation = s.minDistance / Math.Clamp(distance, Math.Max(0.01f, s.minDistance), Math.Max(s.minDistance, s.maxDistance));
            volume *= 1f + (Math.Min(1f, attenuation) - 1f) * s.spatialBlend;
            float side = distance > 0.001f ? Vector3.Dot(offset / distance, listener.right) : 0f;
            pan += (side - pan) * s.spatialBlend;
        }
        v.volume = Math.Clamp(volume, 0f, 1f);
        v.pan = Math.Clamp(pan, -1f, 1f);
        v.pitch = Math.Clamp(s.pitch, 0.05f, 3f);
        v.paused = v.pausedBySource || (listenerPause && !s.ignoreListenerPause);
    }

    enum Call { Start, Stop, SetVolume, SetPaused, SetPitch, Seek }

    void Tell(Call call, AudioVoice v)
    {
        try
        {
            var b = currentBackend;
            switch (call)
            {
                case Call.Start: b.Start(v); break;
                case Call.Stop: b.Stop(v); break;
                case Call.SetVolume: b.SetVolume(v); break;
                case Call.SetPaused: b.SetPaused(v); break;
                case Call.SetPitch: b.SetPitch(v); break;
                case Call.Seek: b.Seek(v); break;
            }
        }
        catch (Exception ex) { Log.Exception(ex, $"audio backend {call}"); }
    }
}
