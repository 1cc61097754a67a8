/*
 * Checks the chapter panel: which chapters open, what choosing one does and how the completion
 * bars fill. The constructor builds four locked chapters under an inactive root, and each test
 * sets the unlock switches or preferences before activating it, since activation applies them.
 * Opening is judged by ChapterOpen, and the bars by ticking the runtime, as they move over several
 * frames.
 */
using System.Numerics;
using Strikepoint.Engine;

public sealed class ModeSelectionFancyTests : IDisposable
{
    const int Chapters = 4;
    readonly Runtime rt = new();
    readonly ModeSelectionFancy panel;

    public ModeSelectionFancyTests()
    {
        var go = GameObject.CreateInactive("Modes");
        panel = go.AddComponent<ModeSelectionFancy>();
        panel.Modes = new Button[Chapters];
        panel.LockedImgs = new Image[Chapters];
        panel.Lockedtext = new Text[Chapters];
        // The panel mixes two ways of counting: buttons and locks use chapter - 1, while the
        // completion arrays use the chapter number itself and leave slot 0 empty.
        panel.CompletionFillBar = new Image[Chapters + 1];
        panel.CompletionText = new Text[Chapters + 1];
        for (int i = 0; i < Chapters; i++)
        {
            var chapter = new GameObject($"Chapter{i + 1}", go.transform);
            chapter.transform.position = new Vector3(200 * i, 0, 0);
            panel.Modes[i] = chapter.AddComponent<Button>();
            // Buttons start off and the bar frames start hidden, so an open chapter can only be
            // the panel's doing.
            panel.Modes[i]!.interactable = false;
            panel.LockedImgs[i] = new GameObject("Lock", chapter.transform).AddComponent<Image>();
            panel.Lockedtext[i] = new GameObject("LockText", chapter.transform).AddComponent<Text>();
            var frame = new GameObject("BarFrame", chapter.transform);
            frame.SetActive(false);
            panel.CompletionFillBar[i + 1] = new GameObject("Bar", frame.transform).AddComponent<Image>();
            panel.CompletionText[i + 1] = new GameObject("Percent", frame.transform).AddComponent<Text>();
        }
        var cont = new GameObject("Continue", go.transform);
        panel.continueBtn = cont.AddComponent<Button>();
        cont.AddComponent<Animator>();
        panel.hoverBtn = new GameObject("Hover", go.transform).AddComponent<Image>();
        // Half a bar per second, so a full bar takes about 2 s.
        panel.speedOfFillBarChange = 0.5f;
    }

    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Takes a chapter number from 1 and wants all three signs at once: a usable button, a hidden
    /// lock and a visible bar frame, which is the bar's parent.
    /// </summary>
    bool ChapterOpen(int c) => panel.Modes[c - 1]!.interactable
        && !panel.LockedImgs[c - 1]!.gameObject.activeSelf
        && panel.CompletionFillBar[c]!.transform.parent!.gameObject.activeSelf;

    [Fact]
    public void Unlock_all_by_default_opens_four_chapters_and_continue_waits_for_a_choice()
    {
        panel.unlockALLModeDefalult = true;
        panel.gameObject.SetActive(true);
        for (int c = 1; c <= Chapters; c++) Assert.True(ChapterOpen(c));
        Assert.False(panel.continueBtn!.interactable);
        Assert.True(rt.Logs!.Contains("GameManager.Instance.GetChaptersUnlock() 4"));
    }

    [Fact]
    public void The_unlock_switch_opens_its_chapter_count_only()
    {
        panel.unlockMode = true;
        panel.ModeNumber = 2;
        panel.gameObject.SetActive(true);
        Assert.True(rt.Logs!.Contains("Unlocked Chapters 2"));
        Assert.True(ChapterOpen(1) && ChapterOpen(2));
        // Index 2 is chapter 3, the first one past the count.
        Assert.False(panel.Modes[2]!.interactable);
    }

    [Fact]
    public void Selecting_chapter_2_picks_sniper_mode_and_moves_the_highlight()
    {
        panel.unlockALLModeDefalult = true;
        panel.gameObject.SetActive(true);

        panel.SelectMode(2);

        Assert.Equal(ModeType.Sniper_Mode, EnumHolder.Instance.modeType);
        // Chapter 2 was placed at x = 200, so the highlight must have moved onto its button.
        Assert.Equal(new Vector3(200, 0, 0), panel.hoverBtn!.transform.position);
        Assert.True(panel.continueBtn!.interactable);
        Assert.True(panel.continueBtn.GetComponent<Animator>()!.enabled);
        Assert.True(rt.Logs!.Contains("currentMode Sniper_Mode"));
    }

    /// <summary>
    /// The targets fit (stored - 1) / 50: 1 gives 0, 26 gives 25 / 50 = 0.5 and 51 gives 1. A
    /// stored 1 therefore counts as no progress.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(26, 0.5f)]
    [InlineData(51, 1f)]
    public void Chapter_bars_fill_from_zero_toward_the_opened_levels(int storedLevels, float target)
    {
        Prefs.SetInt("LevelUnlock2", storedLevels);
        panel.unlockALLModeDefalult = true;
        panel.gameObject.SetActive(true);
        Assert.Equal(target, panel.modesPercentage[2]);

        var bar = panel.CompletionFillBar[2]!;
        Assert.Equal(0f, bar.fillAmount);
        rt.Tick(1 / 60f);
        // One frame may add at most speed times the smoothed frame time, which rules out a jump
        // straight to the target. The small extra absorbs float rounding.
        Assert.True(bar.fillAmount <= 0.5f * Time.smoothDeltaTime + 1e-6f);
        // Three seconds is more than the 2 s a full bar needs, so the bar has settled on its
        // target.
        rt.Advance(3f);
        Assert.Equal(target, bar.fillAmount, 4);
        Assert.Equal((target * 100f).ToString() + " %", panel.CompletionText[2]!.text);
    }

    [Fact]
    public void A_chapter_count_beyond_the_panel_is_clamped()
    {
        panel.unlockMode = true;
        panel.ModeNumber = 9;
        panel.gameObject.SetActive(true);
        // Running some frames after the clamp matters, because the bars are updated per frame and
        // an index past chapter 4 would show up in the error log.
        rt.Advance(0.5f);
        for (int c = 1; c <= Chapters; c++) Assert.True(ChapterOpen(c));
        Assert.True(rt.Logs!.Contains("9 chapters are unlocked"));
        Assert.Empty(rt.Logs.Errors);
    }
}
