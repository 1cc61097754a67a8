public partial class SoundManager
{
    /// <summary>Steps the background music one track left or right, wrapping at both ends, and plays it.</summary>
    public void ChangeBgSoundTracks(bool leftClick)
    {
        if (!audioSourceBG.IsAlive()) return;
        int n = bgSoundTracks?.Length ?? 0;
        if (n == 0)
        {
            Log.Error($"SoundManager on '{name}': bgSoundTracks is empty, the track stays");
            return;
        }
        // Adding n before the second remainder keeps the index in 0 to n - 1, because % keeps the
        // sign in C#. With 3 tracks, left from 0 gives -1, then 2; right from 2 gives 3, then 0.
        trackCounter = ((trackCounter + (leftClick ? -1 : 1)) % n + n) % n;
        // The counter has already moved here, so steps taken while the source is off still count,
        // although clip, label and playback stay as they were.
        if (!audioSourceBG.isActiveAndEnabled) return;
        audioSourceBG.clip = bgSoundTracks![trackCounter];
        // The name list may be shorter than the track list; a track without a name plays under the
        // label of the previous one.
        if (bgSoundTracksNameTxt.IsAlive() && bgSoundTracksName is not null && trackCounter < bgSoundTracksName.Length)
            bgSoundTracksNameTxt.text = bgSoundTracksName[trackCounter];
        audioSourceBG.Play();
    }

    public void OverRideBgSound(bool enable, bool ignoreListner) => Override(audioSourceBG, enable, ignoreListner);
    public void OverrideHowlingBgSound(bool enable, bool ignoreListner) => Override(audioSourceHowling, enable, ignoreListner);
    public void OverrideirRaidsBgSound(bool enable, bool ignoreListner) => Override(audioSourceAirRaids, enable, ignoreListner);

    /// <summary>Howling, air raids, then the music, switched together.</summary>
    public void EnableDIsableMusicEffect(bool enabel, bool ignoreListner)
    {
        OverrideHowlingBgSound(enabel, ignoreListner);
        OverrideirRaidsBgSound(enabel, ignoreListner);
        OverRideBgSound(enabel, ignoreListner);
    }

    /// <summary>
    /// Passing false also makes the three sources follow the listener's volume and pause again,
    /// provided they end up active.
    /// </summary>
    public void EnableDIsableMusicEffect(bool enabel) => EnableDIsableMusicEffect(enabel, false);

    /// <summary>Applies the volume settings: music volume to the background sources, effects volume to the cue source.</summary>
    public void ReAssignVolume()
    {
        float music = GameManager.Instance.GetMusicVolume();
        if (audioSourceBG.IsAlive()) audioSourceBG.volume = music;
        if (audioSourceAirRaids.IsAlive()) audioSourceAirRaids.volume = music;
        if (audioSourceHowling.IsAlive()) audioSourceHowling.volume = music;
        var effects = EffectsSource;
        // This holds only until the next cue, as PlayOn writes the source's volume each time it
        // plays.
        if (effects is not null) effects.volume = GameManager.Instance.GetSoundVolume();
    }

    static void Override(AudioSource? source, bool enable, bool ignoreListner)
    {
        if (!source.IsAlive()) return;
        source.enabled = enable;
        // The flags are written only once the source is really active. Switching a source off, or
        // on under an inactive object, therefore leaves its earlier flags in place.
        if (!source.isActiveAndEnabled) return;
        source.ignoreListenerVolume = ignoreListner;
        source.ignoreListenerPause = ignoreListner;
    }
}
