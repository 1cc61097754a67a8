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

    protected override void OnEnable()
    {
        MenuServices.SetRendererEnabled(muzzle, false);
        StartCoroutine(Loop());
    }

    protected override void OnDisable()
    {
        MenuServices.SetRendererEnabled(muzzle, false);
        MenuServices.Stop(audioSource);
        StopAllCoroutines();
    }

    IEnumerator Loop()
    {
        while (true)
        {
            yield return new WaitForSeconds(startDelay);
            MenuServices.SetRendererEnabled(muzzle, false);
            MenuServices.SetTrigger(animator, "Reload");
            if (audioSource.IsAlive() && reloadClip is not null) MenuServices.PlayOnce(audioSource, reloadClip);
            yield return new WaitForSeconds(repeatDelay);
            MenuServices.SetTrigger(animator, "Fire");
            MenuServices.SetRendererEnabled(muzzle, true);
            if (audioSource.IsAlive() && fireClip is not null) MenuServices.PlayOnce(audioSource, fireClip);
        }
    }
}
