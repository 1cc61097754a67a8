/// <summary>
/// Silences sources on the scene's first frame from two profile keys: "Sounds" silences the
/// effect sources and "Music" the music sources. Here a value of 1 or more under "Music" means
/// silence, the reverse of the sense the settings give that key; the scenes rely on it as it is.
/// </summary>
public class SoundHelper : Behaviour
{
    public bool FindWithTag;
    public string MusicTag = "Music";
    public AudioSource[] MusicaudioSource = [];
    public bool FindAutoaudio = true;
    public AudioSource[] audioSources = [];
    public bool EffectOnAudioListner;

    protected override void Start()
    {
        if (Prefs.GetInt("Sounds", 0) >= 1)
        {
            if (FindAutoaudio) audioSources = FindObjectsOfType<AudioSource>();
            Silence(audioSources);
            if (EffectOnAudioListner) AudioListener.volume = 0f;
        }
        if (Prefs.GetInt("Music", 0) >= 1)
        {
            if (FindWithTag)
            {
                if (string.IsNullOrEmpty(MusicTag)) Log.Error($"SoundHelper on '{name}': MusicTag is empty, no music sources found");
                else MusicaudioSource = SoundSetting.TaggedSources(MusicTag);
            }
            Silence(MusicaudioSource);
            if (EffectOnAudioListner) AudioListener.volume = 0f;
        }
    }

    static void Silence(AudioSource[]? sources)
    {
        if (sources is null) return;
        foreach (var s in sources) if (s.IsAlive()) s.enabled = false;
    }
}
