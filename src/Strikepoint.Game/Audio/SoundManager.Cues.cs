public partial class SoundManager
{
    const float PickUpVolume = 0.9f;
    readonly HashSet<string> reportedGaps = new();

    /// <summary>Plays a clip as a one-shot on the effects source at the effects volume; <paramref name="ignoreListner"/> keeps it audible while paused or muted.</summary>
    public void PlayCustomeSoundClip(AudioClip soundClip, bool ignoreListner) =>
        PlayOn(soundClip, ignoreListner, setFlags: true, GameManager.Instance.GetSoundVolume());

    public void PlayCustomeSoundClip(AudioClip soundClip) =>
        PlayOn(soundClip, false, setFlags: false, GameManager.Instance.GetSoundVolume());

    public void PlayCustomeSoundClip(AudioClip soundClip, bool ignoreListner, float volume) =>
        PlayOn(soundClip, ignoreListner, setFlags: true, volume);

    public void PlayButtonSound(bool ignoreListner) => PlayRandom(buttonClickSounds, nameof(buttonClickSounds), ignoreListner);
    public void PlayPopUpSound(bool ignoreListner) => PlayRandom(popUpSounds, nameof(popUpSounds), ignoreListner);
    public void PlayAlertSound(bool ignoreListner) => PlayRandom(alertSounds, nameof(alertSounds), ignoreListner);

    /// <summary>A pick-up cue by index, always at volume 0.9 whatever the effects setting.</summary>
    public void PlayPIckUpSound(int soundIndex, bool ignoreListner)
    {
        if (pickUpSounds is null || soundIndex < 0 || soundIndex >= pickUpSounds.Length)
        {
            Log.Error($"SoundManager on '{name}': no pick-up sound at index {soundIndex} (it has {pickUpSounds?.Length ?? 0})");
            return;
        }
        PlayCustomeSoundClip(pickUpSounds[soundIndex], ignoreListner, PickUpVolume);
    }

    void PlayRandom(AudioClip[]? clips, string field, bool ignoreListner)
    {
        if (clips is null || clips.Length == 0)
        {
            // A scene without cue clips is a setup fault; say it once, not on every click.
            if (reportedGaps.Add(field)) Log.Error($"SoundManager on '{name}': {field} is empty, the cue is skipped");
            return;
        }
        PlayCustomeSoundClip(clips[Random.Range(0, clips.Length)], ignoreListner);
    }

    void PlayOn(AudioClip? clip, bool ignoreListner, bool setFlags, float volume)
    {
        var source = EffectsSource;
        if (source is null) return;
        source.volume = volume;
        if (setFlags)
        {
            source.ignoreListenerVolume = ignoreListner;
            source.ignoreListenerPause = ignoreListner;
        }
        if (clip is null || !source.isActiveAndEnabled) return;
        source.PlayOneShot(clip);
    }
}
