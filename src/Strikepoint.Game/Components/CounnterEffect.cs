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
    /// <summary>Above 0, the texts of the numbers a count passes through are made ahead, this many past its target, and kept (a HUD balance that counts up at every kill).</summary>
    public int textsAhead;

    // the count runs in Update, not a routine: a HUD balance counts at every kill, and a routine per count is garbage
    bool counting;
    int countFrom, countTo, countStartFrame;
    float countTimer;
    string[] texts = [];
    int textsFrom;

    protected override void OnEnable()
    {
        FillReferences();
        StopSound();
    }

    // a hidden text stops its count where it was, as a routine would stop with its object
    protected override void OnDisable() => counting = false;

    public void StartCounnterEffect(int target)
    {
        counting = false;
        FillReferences();
        if (!gameObject.activeInHierarchy)
        {
            // No routine can run on a hidden text: show the result straight away.
            Finish(target);
            return;
        }
        if (textsAhead > 0) PrepareTexts(Math.Min(score, target), Math.Max(score, target));
        BeginCount(target);
    }

    void PrepareTexts(int low, int high)
    {
        if (low >= textsFrom && high < textsFrom + texts.Length) return;
        // a count too long to keep is shown as it goes
        long span = (long)high - low + 1 + textsAhead;
        if (span > 4096) return;
        int count = (int)span;
        texts = new string[count];
        textsFrom = low;
        for (int i = 0; i < count; i++) texts[i] = (low + i).ToString(CultureInfo.InvariantCulture);
    }

    void BeginCount(int target)
    {
        PlaySound();
        counting = true;
        countFrom = score;
        countTo = target;
        countTimer = 0f;
        countStartFrame = Time.frameCount;
        CountStep();
    }

    protected override void Update()
    {
        // one step a frame from the frame after the start, in real time
        if (!counting || Time.frameCount == countStartFrame) return;
        countTimer += Time.unscaledDeltaTime;
        CountStep();
    }

    void CountStep()
    {
        if (countTimer < duration)
        {
            score = (int)(countFrom + (countTo - countFrom) * countTimer / duration);
            Show(score);
            return;
        }
        counting = false;
        Finish(countTo);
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
        if (!ScoreCounttext.IsAlive()) return;
        long at = (long)value - textsFrom;
        ScoreCounttext.text = at >= 0 && at < texts.Length ? texts[at] : value.ToString(CultureInfo.InvariantCulture);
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
