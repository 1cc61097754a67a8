/// <summary>Plays a sequence of clips, each after its own delay of real time, starting on the first frame.</summary>
public class PlayDoubleAudioDelay : Behaviour
{
    public AudioClip[] cliptoPlay = [];
    public float[] delay = [];
    public bool playOnEnable = true;
    public AudioSource? audiosOurce;

    protected override void Start()
    {
        if (playOnEnable) PlayDualSound();
    }

    public void PlayDualSound()
    {
        if (audiosOurce is null) audiosOurce = GetComponent<AudioSource>();
        if (cliptoPlay is null || cliptoPlay.Length == 0) return;
        int delays = delay?.Length ?? 0;
        if (delays < cliptoPlay.Length)
            Log.Error($"PlayDoubleAudioDelay on '{name}': {cliptoPlay.Length} clips but {delays} delays; only the first {delays} clips play");
        StartCoroutine(Sequence());
    }

    IEnumerator Sequence()
    {
        var clips = cliptoPlay;
        var waits = delay ?? [];
        // The shorter array sets the count: 3 clips with 2 delays play 2 clips, a spare delay is
        // ignored, and a null delay array plays nothing.
        int n = Math.Min(clips.Length, waits.Length);
        for (int i = 0; i < n; i++)
        {
            // Each wait runs from the start of the previous clip, not its end: delays of 1 and 2
            // start the clips at about 1 s and 3 s, so a long clip overlaps the next.
            yield return new WaitForSecondsRealtime(waits[i]);
            // Tested after the wait, since the source may have gone or been disabled meanwhile; a
            // skipped clip still uses up its delay.
            if (audiosOurce.IsAlive() && audiosOurce.isActiveAndEnabled && clips[i] is not null) audiosOurce.PlayOneShot(clips[i]);
        }
    }
}
