/// <summary>
/// The scene's sound manager: UI cues on one effects source, the three background sources
/// (music, air raids, howling), the music track list and the volume settings. Reached through
/// <see cref="instance"/>, which finds the scene's manager (or makes an empty one) and caches it.
/// </summary>
public partial class SoundManager : Behaviour
{
    static SoundManager? _instance;
    static Runtime? _instanceRuntime;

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
            var rt = Runtime.Current;
            if (_instance.IsAlive() && ReferenceEquals(_instanceRuntime, rt)) return _instance;
            _instanceRuntime = rt;
            _instance = FindObjectOfType<SoundManager>();
            if (_instance is null)
            {
                // A scene without a manager still gets one, silent: cues are skipped without a source.
                var go = new GameObject("SoundManager (auto)");
                _instance = go.AddComponent<SoundManager>();
            }
            return _instance;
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
