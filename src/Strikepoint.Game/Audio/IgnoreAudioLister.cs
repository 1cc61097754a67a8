/// <summary>Keeps its object's audio source audible through the listener's volume (and, if asked, its pause).</summary>
public class IgnoreAudioLister : Behaviour
{
    public bool ignoreListnerPause = true;

    protected override void OnEnable()
    {
        var source = GetComponent<AudioSource>();
        if (source is null)
        {
            Log.Warning($"IgnoreAudioLister on '{name}' has no audio source on its object");
            return;
        }
        if (ignoreListnerPause) source.ignoreListenerPause = true;
        source.ignoreListenerVolume = true;
    }
}
