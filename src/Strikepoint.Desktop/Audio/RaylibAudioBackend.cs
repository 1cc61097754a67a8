using System.Runtime.InteropServices;
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Plays the engine's voices on raylib's audio device. A clip is uploaded once per low-pass
/// level and each voice plays an alias of it (several at once are fine), taken from and given
/// back to the <see cref="SoundBank"/>; looping voices stream from a WAV in memory as music,
/// which loops without a gap. The mix passes a soft limiter, so many shots at once never clip.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    sealed class Playback
    {
        public Sound Alias;
        public Music Stream;
        public byte* WavData;
        public bool IsStream;
        public AudioClip Clip = null!;
        public int Level;
    }

    readonly SoundBank bank = new();
    readonly Dictionary<int, Playback> playing = new();
    readonly Stack<Playback> spare = new();
    readonly List<Playback> streams = new();

    public RaylibAudioBackend() => MixLimiter.Attach();

    /// <summary>raylib pans from 1 (left) to 0 (right) with 0.5 in the centre.</summary>
    static float Pan(float pan) => 0.5f - pan * 0.5f;

    public void Start(AudioVoice v)
    {
        if (v.clip.sampleCount == 0) return;
        var p = spare.Count > 0 ? spare.Pop() : new Playback();
        p.IsStream = v.loop;
        p.Clip = v.clip;
        p.Level = v.loop ? 0 : WaveData.Level(v.lowPass);
        if (p.IsStream)
        {
            p.WavData = WaveData.WavFile(v.clip, out int size);
            sbyte* ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            // raylib reads the WAV from this memory while it streams: it is freed with the stream
            p.Stream = Raylib.LoadMusicStreamFromMemory(ext, p.WavData, size);
            if (!Raylib.IsMusicValid(p.Stream))
            {
                NativeMemory.Free(p.WavData);
                spare.Push(p);
                Log.Warning($"Sound '{v.clip.name}' could not be streamed");
                return;
            }
            p.Stream.Looping = true;
            Raylib.PlayMusicStream(p.Stream);
            if (v.position > 0) Raylib.SeekMusicStream(p.Stream, (float)v.position);
            streams.Add(p);
        }
        else p.Alias = bank.Take(v.clip, p.Level);
        playing[v.id] = p;
        Apply(v, p);
        if (!p.IsStream) Raylib.PlaySound(p.Alias);
        if (v.paused) SetPaused(v);
    }

    static void Apply(AudioVoice v, Playback p)
    {
        if (p.IsStream)
        {
            Raylib.SetMusicVolume(p.Stream, v.volume);
            Raylib.SetMusicPan(p.Stream, Pan(v.pan));
            Raylib.SetMusicPitch(p.Stream, v.pitch);
        }
        else
        {
            Raylib.SetSoundVolume(p.Alias, v.volume);
            Raylib.SetSoundPan(p.Alias, Pan(v.pan));
            Raylib.SetSoundPitch(p.Alias, v.pitch);
        }
    }

    public void Stop(AudioVoice v)
    {
        if (!playing.Remove(v.id, out var p)) return;
        Release(p);
    }

    void Release(Playback p)
    {
        if (p.IsStream)
        {
            Raylib.StopMusicStream(p.Stream);
            Raylib.UnloadMusicStream(p.Stream);
            NativeMemory.Free(p.WavData);
            p.WavData = null;
            streams.Remove(p);
        }
        else bank.Give(p.Clip, p.Level, p.Alias);
        p.Clip = null!;
        spare.Push(p);
    }

    public void SetVolume(AudioVoice v)
    {
        if (playing.TryGetValue(v.id, out var p)) Apply(v, p);
    }

    public void SetPitch(AudioVoice v)
    {
        if (playing.TryGetValue(v.id, out var p)) Apply(v, p);
    }

    public void SetPaused(AudioVoice v)
    {
        if (!playing.TryGetValue(v.id, out var p)) return;
        if (p.IsStream)
        {
            if (v.paused) Raylib.PauseMusicStream(p.Stream); else Raylib.ResumeMusicStream(p.Stream);
        }
        else if (v.paused) Raylib.PauseSound(p.Alias);
        else Raylib.ResumeSound(p.Alias);
    }

    public void Seek(AudioVoice v)
    {
        if (playing.TryGetValue(v.id, out var p) && p.IsStream) Raylib.SeekMusicStream(p.Stream, (float)v.position);
    }

    /// <summary>Each frame: streams take their next buffers; long-idle clips are unloaded.</summary>
    public void Update()
    {
        for (int i = 0; i < streams.Count; i++) Raylib.UpdateMusicStream(streams[i].Stream);
        bank.Update();
    }

    public void Dispose()
    {
        foreach (var p in playing.Values) Release(p);
        playing.Clear();
        bank.Clear();
        MixLimiter.Detach();
    }
}
