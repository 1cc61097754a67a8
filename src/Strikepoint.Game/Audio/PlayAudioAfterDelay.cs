/// <summary>Plays a clip once, a delay of game time after it is asked to (on each enable by default).</summary>
public class PlayAudioAfterDelay : Behaviour
{
    public AudioClip? cliptoPlay;
    public float delay = 5f;
    public bool playOnEnable = true;
    public AudioSource? audioOurce;

    protected override void OnEnable()
    {
        if (playOnEnable) PlaySoundDelay();
    }

    /// <summary>Each call starts its own wait, so two quick calls play twice.</summary>
    public void PlaySoundDelay()
    {
        if (audioOurce is null) audioOurce = GetComponent<AudioSource>();
        StartCoroutine(PlayAfter());
    }

    IEnumerator PlayAfter()
    {
        yield return new WaitForSeconds(delay);
        if (audioOurce.IsAlive() && audioOurce.enabled && cliptoPlay is not null) audioOurce.PlayOneShot(cliptoPlay);
    }
}
