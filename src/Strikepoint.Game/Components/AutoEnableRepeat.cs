/// <summary>
/// Blinks an image after a start delay (game time): on for <see cref="repeatDelay"/>, off for
/// <see cref="offDelay"/>, for ever or <see cref="maxRepeat"/> + 1 times, with an alert cue.
/// </summary>
public class AutoEnableRepeat : Behaviour
{
    public float startDelay = 2f;
    public float repeatDelay = 2f;
    public float offDelay = 0.02f;
    public bool useMaxRepeat;
    public float maxRepeat = 2f;
    public Image? enableObject;
    public bool playSound = true;
    public bool playOnEnd;
    public int counter;

    protected override void OnEnable()
    {
        if (!enableObject.IsAlive()) enableObject = GetComponent<Image>();
        counter = 0;
        StartCoroutine(Blink());
    }

    IEnumerator Blink()
    {
        yield return new WaitForSeconds(startDelay);
        if (playSound && !playOnEnd) SoundManager.instance.PlayAlertSound(false);
        while (true)
        {
            if (useMaxRepeat && counter > maxRepeat)
            {
                SetShown(true);
                if (playSound && playOnEnd) SoundManager.instance.PlayAlertSound(false);
                yield break;
            }
            if (useMaxRepeat) counter++;
            SetShown(true);
            yield return new WaitForSeconds(repeatDelay);
            SetShown(false);
            yield return new WaitForSeconds(offDelay);
        }
    }

    void SetShown(bool shown)
    {
        if (enableObject.IsAlive()) enableObject.enabled = shown;
    }
}
