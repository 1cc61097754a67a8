using Strikepoint.Engine;

/// <summary>One runtime per test with the listener reset, and what the sources were asked to play.</summary>
public sealed class AudioWorld : IDisposable
{
    public readonly Runtime rt = new();

    public AudioWorld()
    {
        AudioListener.volume = 1f;
        AudioListener.pause = false;
    }

    public static AudioClip Clip(string name) => new(name, new float[441], 44100);

    /// <summary>What the engine's recording backend saw start, in order.</summary>
    static IReadOnlyList<HeardSound> Sounds => Runtime.Current.GetSystem<AudioSystem>().recorder!.Sounds;

    /// <summary>Clip names that were played on a source and could be heard when they started.</summary>
    public List<string> Heard() => Sounds.Where(p => p.audible).Select(p => p.clipName).ToList();

    /// <summary>Real time (seconds since start) of each heard play of one clip.</summary>
    public List<float> HeardAt(string clip) =>
        Sounds.Where(p => p.audible && p.clipName == clip).Select(p => p.startRealTime).ToList();

    /// <summary>Every play asked for, heard or not, with its volume.</summary>
    public List<(string clip, float volume, bool heard)> Plays() =>
        Sounds.Select(p => (p.clipName, p.volume, p.audible)).ToList();

    /// <summary>A sound manager with one clip per cue, four music tracks and the four sources.</summary>
    public SoundManager Manager(int tracks = 4)
    {
        var go = GameObject.CreateInactive("Sound Manager");
        var fx = go.AddComponent<AudioSource>();
        var bg = new GameObject("Music", go.transform).AddComponent<AudioSource>();
        var sm = go.AddComponent<SoundManager>();
        sm.audioSource = fx;
        sm.audioSourceBG = bg;
        sm.audioSourceAirRaids = new GameObject("AirRaids", go.transform).AddComponent<AudioSource>();
        sm.audioSourceHowling = new GameObject("Howling", go.transform).AddComponent<AudioSource>();
        sm.buttonClickSounds = [Clip("click")];
        sm.popUpSounds = [Clip("popup")];
        sm.alertSounds = [Clip("alert")];
        sm.pickUpSounds = [Clip("pickup0"), Clip("pickup1")];
        sm.bgSoundTracks = Enumerable.Range(0, tracks).Select(i => Clip("track" + i)).ToArray();
        sm.bgSoundTracksName = Enumerable.Range(0, tracks).Select(i => "Track " + i).ToArray();
        sm.bgSoundTracksNameTxt = new GameObject("TrackName", go.transform).AddComponent<Text>();
        go.SetActive(true);
        return sm;
    }

    public void Dispose()
    {
        AudioListener.volume = 1f;
        AudioListener.pause = false;
        rt.Dispose();
    }
}
