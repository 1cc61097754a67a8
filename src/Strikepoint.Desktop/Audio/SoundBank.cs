using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// The uploaded sounds: each clip once per low-pass level, and the aliases that voices play
/// (several at once), kept for reuse when a voice ends so that steady play loads and frees
/// nothing. A clip that has not played for a while is unloaded with its aliases, so clips made
/// for one scene do not pile up in native memory.
/// </summary>
internal sealed class SoundBank
{
    /// <summary>Frames a clip may sit unused before it is unloaded (about a minute at 60 fps).</summary>
    public const int IdleFrames = 3600;

    sealed class Entry
    {
        public Sound Base;
        public readonly Stack<Sound> Free = new();
        public int Live;
        public int LastUsed;
    }

    readonly Dictionary<(int clip, int level), Entry> entries = new();
    readonly List<(int clip, int level)> idle = new();
    int frame;

    /// <summary>Clips (per level) loaded now, and aliases waiting for reuse.</summary>
    public int Loaded => entries.Count;

    public Sound Take(AudioClip clip, int level)
    {
        var key = (clip.id, level);
        if (!entries.TryGetValue(key, out var e))
        {
            e = new Entry { Base = WaveData.LoadSound(clip, level) };
            entries[key] = e;
        }
        e.Live++;
        e.LastUsed = frame;
        return e.Free.Count > 0 ? e.Free.Pop() : Raylib.LoadSoundAlias(e.Base);
    }

    /// <summary>A voice is done with its alias: stopped and kept for the next voice of the clip.</summary>
    public void Give(AudioClip clip, int level, Sound alias)
    {
        Raylib.StopSound(alias);
        if (!entries.TryGetValue((clip.id, level), out var e))
        {
            Raylib.UnloadSoundAlias(alias);
            return;
        }
        e.Live--;
        e.LastUsed = frame;
        e.Free.Push(alias);
    }

    /// <summary>Each frame: now and then, clips idle for a minute are unloaded.</summary>
    public void Update()
    {
        frame++;
        if (frame % 600 != 0) return;
        idle.Clear();
        foreach (var (key, e) in entries)
            if (e.Live == 0 && frame - e.LastUsed > IdleFrames) idle.Add(key);
        foreach (var key in idle)
        {
            Unload(entries[key]);
            entries.Remove(key);
        }
    }

    static void Unload(Entry e)
    {
        while (e.Free.Count > 0) Raylib.UnloadSoundAlias(e.Free.Pop());
        Raylib.UnloadSound(e.Base);
    }

    public void Clear()
    {
        foreach (var e in entries.Values) Unload(e);
        entries.Clear();
    }
}
