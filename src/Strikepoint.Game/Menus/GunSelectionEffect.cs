/// <summary>The shop's gun preview: reload, wait, fire with the muzzle flash, again and again while shown.</summary>
public class GunSelectionEffect : Behaviour
{
    public float repeatDelay = 1f;
    public float startDelay = 0.5f;
    public Animator? animator;
    public GameObject? muzzle;
    public AudioClip? fireClip;
    public AudioClip? reloadClip;
    public AudioSource? audioSource;

    /// <summary>
    /// Disabling stops the coroutines, so each showing starts a single new loop from its first
    /// wait.
    /// </summary>
    protected override void OnEnable()
    {
        SetMuzzle(false);
        StartCoroutine(Loop());
    }

    protected override void OnDisable()
    {
        // The loop can be stopped between "Fire" and the next reload, while the flash is lit, so
        // the flash is put out here as well.
        SetMuzzle(false);
        if (audioSource.IsAlive()) audioSource.Stop();
        StopAllCoroutines();
    }

    void SetMuzzle(bool on)
    {
        if (muzzle.IsAlive() && muzzle.GetComponent<Renderer>() is { } flash) flash.enabled = on;
    }

    /// <summary>
    /// With the default delays, the reload comes 0.5 s into a pass and the shot 1 s later. The
    /// flash then stays lit through the next startDelay wait, so a full cycle takes 1.5 s.
    /// </summary>
    IEnumerator Loop()
    {
        while (true)
        {
            yield return new WaitForSeconds(startDelay);
            SetMuzzle(false);
            if (animator.IsAlive()) animator.SetTrigger("Reload");
            if (audioSource.IsAlive() && reloadClip is not null) audioSource.PlayOneShot(reloadClip);
            yield return new WaitForSeconds(repeatDelay);
            if (animator.IsAlive()) animator.SetTrigger("Fire");
            SetMuzzle(true);
            if (audioSource.IsAlive() && fireClip is not null) audioSource.PlayOneShot(fireClip);
        }
    }
}
