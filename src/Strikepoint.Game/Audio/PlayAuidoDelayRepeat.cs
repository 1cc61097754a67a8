/// <summary>Plays a clip at once and then every delay of real time, also while the game is paused.</summary>
public class PlayAuidoDelayRepeat : Behaviour
{
    public AudioClip? cliptoPlay;
    public float delay = 5f;
    public AudioSource? audiosOurce;

    protected override void Start()
    {
        if (audiosOurce is null) audiosOurce = GetComponent<AudioSource>();
        if (cliptoPlay is null && audiosOurce.IsAlive()) cliptoPlay = audiosOurce.clip;
        StartCoroutine(Repeat());
    }

    WaitForSecondsRealtime? wait;

    // one wait object while the delay stays the same, not a new one per repeat
    WaitForSecondsRealtime Wait()
    {
        if (wait is null || wait.seconds != delay) wait = new WaitForSecondsRealtime(delay);
        return wait;
    }

    IEnumerator Repeat()
    {
        while (!gameObject.IsDestroyed)
        {
            if (audiosOurce.IsAlive() && audiosOurce.isActiveAndEnabled && cliptoPlay is not null) audiosOurce.PlayOneShot(cliptoPlay);
            // A zero delay would play every frame; never more often than that.
            yield return delay > 0f ? Wait() : null;
        }
    }
}
