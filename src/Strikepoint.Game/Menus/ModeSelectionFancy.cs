/// <summary>
/// The mode panel as chapters: opens the unlocked chapter buttons and fills a completion bar
/// per chapter from the levels opened in it. Chapter k is the mode of value k.
/// </summary>
public class ModeSelectionFancy : Behaviour
{
    /// <summary>
    /// Chapter k sits at index k - 1 here and in LockedImgs and Lockedtext, but at index k in
    /// CompletionFillBar, CompletionText and modesPercentage, whose element 0 is never read.
    /// </summary>
    public Button?[] Modes = [];
    public Image?[] CompletionFillBar = [];
    public Text?[] CompletionText = [];
    public Image?[] LockedImgs = [];
    public Text?[] Lockedtext = [];
    public Button? continueBtn;
    public Image? hoverBtn;
    public bool unlockALLModeDefalult;
    public bool unlockMode;
    public int ModeNumber = 1;
    public float speedOfFillBarChange;
    /// <summary>
    /// Fractions from 0 to 1, not percents. The length also caps the chapters handled: five
    /// elements allow chapters 1 to 4.
    /// </summary>
    public float[] modesPercentage = new float[5];

    // Percentages shown, so the texts are rebuilt only when a value changes.
    float[] shownPercentage = [];
    /// <summary>
    /// Set by UnlockModes and clamped there to the last index of modesPercentage, so the loops from
    /// 1 to this count can index that array directly.
    /// </summary>
    int chapters;

    protected override void OnEnable()
    {
        var gm = GameManager.Instance;
        if (unlockMode)
        {
            gm.SetChapterUnlock(ModeNumber);
            Log.Info("Unlocked Chapters " + gm.GetChaptersUnlock());
        }
        // Both optional unlocks must come before UnlockModes, which reads the stored count once
        // and fixes the number of chapters for the loops below.
        if (unlockALLModeDefalult) gm.SetChapterUnlock(4);
        UnlockModes();
        SetContinue(false);
        int count = chapters;
        for (int c = 1; c <= count; c++)
        {
            if (At(CompletionFillBar, c) is { } bar) bar.fillAmount = 0f;
            // The stored level is the one reached, so one less is finished, out of 50: level 11
            // gives 10 / 50 = 0.2, shown as "20 %".
            modesPercentage[c] = (gm.GetLevelUnlockForSelectedChapter(c) - 1) / 50f;
        }
        shownPercentage = new float[modesPercentage.Length];
        // NaN differs from every number, so the first Update writes each text, even for a chapter
        // at 0.
        Array.Fill(shownPercentage, float.NaN);
    }

    protected override void Update()
    {
        int count = chapters;
        float step = speedOfFillBarChange * Time.smoothDeltaTime;
        for (int c = 1; c <= count; c++)
        {
            // The bar glides from 0 without overshooting while its text shows the final value at
            // once; at speed 0.5, a 0.2 bar takes about 0.4 seconds.
            if (At(CompletionFillBar, c) is { } bar) bar.fillAmount = Mathf.MoveTowards(bar.fillAmount, modesPercentage[c], step);
            if (At(CompletionText, c) is { } text && c < shownPercentage.Length && shownPercentage[c] != modesPercentage[c])
            {
                shownPercentage[c] = modesPercentage[c];
                text.text = (modesPercentage[c] * 100f).ToString() + " %";
            }
        }
    }

    public void SelectMode(int i)
    {
        SoundManager.instance.PlayButtonSound(false);
        var mode = (ModeType)i;
        EnumHolder.Instance.modeType = mode;
        if (At(Modes, i - 1) is { } button && hoverBtn.IsAlive()) hoverBtn.transform.position = button.transform.position;
        SetContinue(true);
        Log.Info("currentMode " + mode);
    }

    public void UnlockModes()
    {
        int stored = GameManager.Instance.GetChaptersUnlock();
        Log.Info("GameManager.Instance.GetChaptersUnlock() " + stored);
        int limit = Math.Max(0, modesPercentage.Length - 1);
        if (stored > limit) Log.Warning($"ModeSelectionFancy: {stored} chapters are unlocked but the panel shows {limit}");
        // The loops below only open chapters; nothing here locks a button again if the stored
        // count drops.
        chapters = Math.Clamp(stored, 0, limit);
        for (int i = 0; i < chapters; i++)
        {
            if (At(Modes, i) is { } button) button.interactable = true;
            if (At(LockedImgs, i) is { } lockImage) lockImage.gameObject.SetActive(false);
            if (At(Lockedtext, i) is { } lockText) lockText.gameObject.SetActive(false);
            if (At(CompletionFillBar, i + 1) is { } bar && bar.transform.parent is { } frame) frame.gameObject.SetActive(true);
        }
    }

    public void OpenLink(string url) => Application.OpenURL(url);

    void SetContinue(bool on)
    {
        if (!continueBtn.IsAlive()) return;
        continueBtn.interactable = on;
        if (continueBtn.GetComponent<Animator>() is { } animator) animator.enabled = on;
    }

    /// <summary>
    /// Gives null for an index out of range or an entry that is not alive, so callers skip that
    /// widget and carry on.
    /// </summary>
    static T? At<T>(T?[] items, int index) where T : EngineObject =>
        index >= 0 && index < items.Length && items[index].IsAlive() ? items[index] : null;
}
