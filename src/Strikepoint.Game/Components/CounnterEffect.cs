using System.Globalization;

/// <summary>
/// Counts the number shown in a text up or down to a target within <see cref="duration"/> real
/// seconds (so it also counts on a paused end panel), with a looping counter sound.
/// </summary>
public class CounnterEffect : Behaviour
{
    public float duration = 0.5f;
    public int score;
    public Text? ScoreCounttext;
    public AudioSource? counterSound;
    public GameEvent onCounterComplete = new();

    Coroutine? counting;

    protected override void OnEnable()
    {
        FillReferences();
        StopSound();
    }

    public void StartCounnterEffect(int target)
    {
        if (counting is not null) StopCoroutine(counting);
        counting = null;
        FillReferences();
        if (!gameObject.activeInHierarchy)
        {
            // No routine can run on a hidden text: show the result straight away.
            Finish(target);
            return;
        }
        counting = StartCoroutine(Count(target));
    }

    IEnumerator Count(int target)
    {
        PlaySound();
        int s0 = score;
        float timer = 0f;
        while (timer < duration)
        {
            score = (int)(s0 + (target - s0) * timer / duration);
            Show(score);
            yield return null;
            timer += Time.unscaledDeltaTime;
        }
        counting = null;
        Finish(target);
    }

    void Finish(int target)
    {
        score = target;
        Show(target);
        StopSound();
        onCounterComplete.Invoke();
    }

    void Show(int value)
    {
        if (ScoreCounttext.IsAlive()) ScoreCounttext.text = value.ToString(CultureInfo.InvariantCulture);
    }

    void FillReferences()
    {
        if (!ScoreCounttext.IsAlive()) ScoreCounttext = GetComponent<Text>();
        if (!counterSound.IsAlive()) counterSound = GetComponent<AudioSource>();
    }

    void PlaySound()
    {
        if (counterSound.IsAlive()) counterSound.Play();
    }

    void StopSound()
    {
        if (counterSound.IsAlive()) counterSound.Stop();
    }
}
