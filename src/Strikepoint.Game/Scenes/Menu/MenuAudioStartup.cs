/// <summary>
/// Applies the stored sound and music switches and volumes when the menu starts, one frame after
/// the menu controller has reset the listener, so a player who turned sound off is not greeted by it.
/// </summary>
public class MenuAudioStartup : Behaviour
{
    public SoundSetting? soundSetting;
    public AudioSource? music;

    protected override void Start() => StartCoroutine(ApplyNextFrame());

    IEnumerator ApplyNextFrame()
    {
        yield return null;
        var gm = GameManager.Instance;
        if (soundSetting.IsAlive())
        {
            if (gm.IsSoundOn()) soundSetting.SoundOn(); else soundSetting.SoundOff();
            if (gm.IsMusicOn()) soundSetting.MusicOn(); else soundSetting.MusicOff();
        }
        SoundManager.instance.ReAssignVolume();
        if (music.IsAlive() && music.isActiveAndEnabled && !music.isPlaying) music.Play();
    }
}
