/// <summary>
/// The mission's sound manager: the UI cues on its own source and a looping music track (one
/// per level, in turn) that the mission controller switches on when the mission starts. The
/// profile's sound and music switches and volumes apply.
/// </summary>
public static class GamePlayAudio
{
    public static SoundManager Build(Transform parent, MissionSetup setup)
    {
        var go = GameObject.CreateInactive("Sound Manager", parent);
        var cues = go.AddComponent<AudioSource>();
        var manager = go.AddComponent<SoundManager>();
        manager.audioSource = cues;
        GameSounds.ApplyTo(manager);

        var music = new GameObject("Music", go.transform).AddComponent<AudioSource>();
        int tracks = Math.Max(1, manager.bgSoundTracks.Length);
        manager.trackCounter = Math.Abs(setup.Level + (int)setup.Mode) % tracks;
        music.clip = manager.bgSoundTracks.Length > 0 ? manager.bgSoundTracks[manager.trackCounter] : null;
        music.loop = true;
        // Enabling the source (the mission's start) starts the track.
        music.playOnAwake = true;
        music.enabled = false;
        manager.audioSourceBG = music;

        var gm = GameManager.Instance;
        cues.mute = !gm.IsSoundOn();
        music.mute = !gm.IsMusicOn();
        manager.ReAssignVolume();
        return manager;
    }
}
