namespace Strikepoint.Engine;

/// <summary>
/// The backend of headless runs: plays nothing and lists what was started, at which volume,
/// when, and whether it could be heard. Keeps the latest <see cref="Capacity"/> sounds.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public const int Capacity = 4096;
    readonly List<HeardSound> sounds = new();
    readonly Dictionary<int, HeardSound> live = new();

    /// <summary>Every sound started, in order.</summary>
    public IReadOnlyList<HeardSound> Sounds => sounds;

    /// <summary>The sounds that were audible at some moment.</summary>
    public IEnumerable<HeardSound> Heard => sounds.Where(s => s.everAudible);

    public bool WasHeard(string clipName) => sounds.Any(s => s.everAudible && s.clipName == clipName);
    public int CountHeard(string clipName) => sounds.Count(s => s.everAudible && s.clipName == clipName);

    /// <summary>Sounds that are playing now (started, not ended).</summary>
    public int PlayingCount => live.Count;

    public void Clear()
    {
        sounds.Clear();
        live.Clear();
    }

    public void Start(AudioVoice voice)
    {
        var h = new HeardSound(voice);
        if (sounds.Count >= Capacity) sounds.RemoveAt(0);
        sounds.Add(h);
        live[voice.id] = h;
    }

    public void Stop(AudioVoice voice)
    {
        if (!live.Remove(voice.id, out var h)) return;
        h.ended = true;
        h.endRealTime = Time.unscaledTime;
    }

    public void SetVolume(AudioVoice voice) => Note(voice);
    public void SetPaused(AudioVoice voice) => Note(voice);
    public void SetPitch(AudioVoice voice) { }
    public void Seek(AudioVoice voice) { }

    void Note(AudioVoice voice)
    {
        if (!live.TryGetValue(voice.id, out var h) || !voice.audible) return;
        h.everAudible = true;
        h.maxVolume = Math.Max(h.maxVolume, voice.volume);
    }
}
