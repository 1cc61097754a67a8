/// <summary>
/// The game's sound content, generated on first use and kept: the UI cues, two pick-up cues and
/// the looping background tracks with their display names.
/// </summary>
public static class GameSounds
{
    static readonly int[] Minor = [0, 3, 7, 10], Major = [0, 4, 7, 11], Sus = [0, 5, 7, 12];

    /// <summary>The background tracks, in the order the track switcher steps through them.</summary>
    public static readonly IReadOnlyList<MusicArrangement> Arrangements =
    [
        new("Dusk Patrol", 92f, [57, 53, 48, 55], [Minor, Major, Major, Sus], walkingBass: true, arpeggioEvery: 2, backbeat: true, shaker: false),
        new("Desert Wind", 76f, [50, 46, 53, 48], [Minor, Major, Major, Sus], walkingBass: false, arpeggioEvery: 4, backbeat: false, shaker: true, padWave: NoteWave.SoftSaw),
        new("Night Ops", 88f, [52, 48, 55, 50], [Minor, Major, Major, Sus], walkingBass: true, arpeggioEvery: 1, backbeat: true, shaker: true),
    ];

    static readonly Lazy<AudioClip> click = new(CueSounds.ButtonClick);
    static readonly Lazy<AudioClip> popUp = new(CueSounds.PopUp);
    static readonly Lazy<AudioClip> alert = new(CueSounds.Alert);
    static readonly Lazy<AudioClip[]> pickUps = new(() => [CueSounds.PickUpCoin(), CueSounds.PickUpAmmo()]);
    static readonly Lazy<AudioClip>[] music = Arrangements.Select(a => new Lazy<AudioClip>(() => MusicRenderer.Render(a))).ToArray();

    public static AudioClip ButtonClick => click.Value;
    public static AudioClip PopUp => popUp.Value;
    public static AudioClip Alert => alert.Value;

    /// <summary>Index 0 a coin or reward, 1 ammunition or a weapon.</summary>
    public static IReadOnlyList<AudioClip> PickUps => pickUps.Value;

    public static AudioClip MusicTrack(int index) => music[Math.Clamp(index, 0, music.Length - 1)].Value;

    public static AudioClip[] MusicTracks() => music.Select(m => m.Value).ToArray();

    public static string[] MusicTrackNames() => Arrangements.Select(a => a.name).ToArray();

    /// <summary>Gives a scene's sound manager every cue and track; its sources stay the builder's.</summary>
    public static void ApplyTo(SoundManager manager)
    {
        manager.buttonClickSounds = [ButtonClick];
        manager.popUpSounds = [PopUp];
        manager.alertSounds = [Alert];
        manager.pickUpSounds = [.. PickUps];
        manager.bgSoundTracks = MusicTracks();
        manager.bgSoundTracksName = MusicTrackNames();
    }
}
