/// <summary>
/// The scene's sound manager: UI cues on one effects source, the three background sources
/// (music, air raids, howling), the music track list and the volume settings. Reached through
/// <see cref="instance"/>, which finds the scene's manager (or makes an empty one) and caches it.
/// </summary>
public partial class SoundManager : Behaviour
{
    static RuntimeBound<SoundManager> _instance;

    // the static handle would otherwise keep the finished scene alive
    protected override void OnDestroy() => _instance.Release(this);

    public AudioClip[] buttonClickSounds = [];
    public AudioClip[] popUpSounds = [];
    public AudioClip[] alertSounds = [];
    public AudioClip[] pickUpSounds = [];
    public AudioClip[] bgSoundTracks = [];
    public string[] bgSoundTracksName = [];
    public Text? bgSoundTracksNameTxt;
    public AudioSource? audioSource;
    public AudioSource? audioSourceBG;
    public AudioSource? audioSourceAirRaids;
    public AudioSource? audioSourceHowling;
    public int trackCounter;

    /// <summary>The scene's manager: the cached one while it exists, else one found in the loaded scenes, else a new empty one.</summary>
    public static SoundManager instance
    {
        get
        {
            if (_instance.Value is { } live && live.IsAlive()) return live;
            // A scene without a manager still gets one, silent: cues are skipped without a source.
            var found = FindObjectOfType<SoundManager>() ?? new GameObject("SoundManager (auto)").AddComponent<SoundManager>();
            _instance.Value = found;
            return found;
        }
    }

    protected override void Awake()
    {
        if (audioSource is null) audioSource = GetComponent<AudioSource>();
    }

    /// <summary>The effects source; a builder that added the source after the manager still gets it used.</summary>
    AudioSource? EffectsSource
    {
        get
        {
            if (audioSource is null && !IsDestroyed) audioSource = GetComponent<AudioSource>();
            return audioSource.IsAlive() ? audioSource : null;
        }
    }
}
