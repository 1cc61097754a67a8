using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// The audio of one runtime. It decides what is audible and how loud: a source's volume, the
/// one-shot scale, the listener volume (unless the source ignores it), distance for 3D sources;
/// the listener pause pauses sources that do not ignore it. Voices advance on the real clock
/// (a game paused with timeScale 0 still plays its music) at their pitch, and end after their
/// clip's length unless they loop. Every change is passed to the <see cref="backend"/>.
/// A 3D source is panned from the listener's view, quieter behind and with fewer highs far away;
/// each <see cref="SoundKind"/> has a voice limit (the quietest voice of the kind gives way).
/// Voices are pooled, so playing sounds makes no garbage.
/// </summary>
public sealed partial class AudioSystem : IFrameSystem
{
    // room for a heavy fight from the start, so a burst of shots never grows them mid-mission
    readonly List<AudioVoice> voices = new(128);
    readonly Stack<AudioVoice> pool = new(128);
    readonly int[] kindCounts = new int[Enum.GetValues<SoundKind>().Length];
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

    /// <summary>Starts a voice, or returns null when its kind is at its limit and every voice of it is louder.</summary>
    internal AudioVoice? StartVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, bool loop)
    {
        var v = pool.Count > 0 ? pool.Pop() : new AudioVoice();
        v.Begin(++nextVoiceId, source, clip, oneShot, volumeScale, loop);
        Evaluate(v);
        if (!MakeRoom(v))
        {
            v.ended = true;
            v.Release();
            pool.Push(v);
            return null;
        }
        voices.Add(v);
        kindCounts[(int)v.kind]++;
        Tell(Call.Start, v);
        return v;
    }

    internal void StopVoice(AudioVoice v)
    {
        if (v.ended) return;
        v.ended = true;
        voices.Remove(v);
        kindCounts[(int)v.kind]--;
        Tell(Call.Stop, v);
        v.Release();
        pool.Push(v);
    }

    internal void SeekVoice(AudioVoice v, double seconds)
    {
        v.position = Math.Clamp(seconds, 0, v.clip.length);
        Tell(Call.Seek, v);
    }

    /// <summary>Frame step 6, after all game code: voices advance, end, and take this frame's volume and pause.</summary>
    public void EndFrame(Runtime rt)
    {
        // a listener gone with its scene would keep that whole scene reachable
        if (listener is not null && !listener.IsAlive()) listener = null;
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
        float volume = v.volume, pan = v.pan, pitch = v.pitch, lowPass = v.lowPass;
        bool paused = v.paused;
        Evaluate(v);
        if (paused != v.paused) Tell(Call.SetPaused, v);
        if (volume != v.volume || pan != v.pan || lowPass != v.lowPass) Tell(Call.SetVolume, v);
        if (pitch != v.pitch) Tell(Call.SetPitch, v);
    }

    void Evaluate(AudioVoice v)
    {
        var s = v.source;
        float volume = s.mute ? 0f : s.volume * v.volumeScale;
        if (!s.ignoreListenerVolume) volume *= listenerVolume;
        float pan = s.panStereo, lowPass = 0f;
        if (s.spatialBlend > 0f && listener.IsAlive() && s.HasOwner)
        {
            var p = Place(s.transform.position - listener.position, listener.right, listener.forward, s.minDistance, s.maxDistance, s.lowPassAtMax);
            float blend = s.spatialBlend;
            volume *= 1f + (p.gain - 1f) * blend;
            pan += (p.pan - pan) * blend;
            lowPass = p.lowPass * blend;
        }
        v.volume = Math.Clamp(volume, 0f, 1f);
        v.pan = Math.Clamp(pan, -1f, 1f);
        v.lowPass = Math.Clamp(lowPass, 0f, 1f);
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
