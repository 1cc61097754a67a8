/*
 * Checks the level-choice panel by building five level buttons under an inactive root and then
 * activating it inside a Runtime. A test sets the unlocked count on GameManager, or the panel's
 * own switch, before activation, because activation is when the panel reads the count, draws the
 * levels and preselects one. Results are read back from the buttons, images, highlight, objective
 * text and log, and from GameManager.currentLevelNumber. Disposing the runtime ends each test.
 */
using System.Numerics;
using Strikepoint.Engine;

public sealed class LevelSelectionTests : IDisposable
{
    const int Levels = 5;
    readonly Runtime rt = new();
    readonly LevelSelection panel;
    readonly Sprite open = new() { name = "Open" }, locked = new() { name = "Locked" };
    readonly Animator continueAnimator;

    public LevelSelectionTests()
    {
        var go = GameObject.CreateInactive("LevelSelection");
        panel = go.AddComponent<LevelSelection>();
        panel.UnlockedImage = open;
        panel.lockedImage = locked;
        // Levels count from 1, so both arrays get one slot more than there are levels and slot 0
        // stays null. Looping from 0 would hit that null.
        panel.LevelButtons = new GameObject[Levels + 1];
        panel.objectiveMessage = new string[Levels + 1];
        for (int k = 1; k <= Levels; k++)
        {
            var level = new GameObject($"Level{k}", go.transform);
            // Each level gets its own x, so the highlight's position tells which level it marks:
            // level 3 sits at x = 30.
            level.transform.position = new Vector3(10 * k, 0, 0);
            level.AddComponent<Button>();
            level.AddComponent<Image>();
            // Creation order matters here: the number becomes child 0 and the decoration child 1,
            // which is the index Decorated reads.
            new GameObject("Number", level.transform);
            new GameObject("Decoration", level.transform);
            panel.LevelButtons[k] = level;
            panel.objectiveMessage[k] = $"Objective {k}";
        }
        panel.hoverImage = new GameObject("Hover", go.transform).AddComponent<Image>();
        panel.hoverOffset = new Vector3(0, 5, 0);
        var cont = new GameObject("Continue", go.transform);
        panel.continueBtn = cont.AddComponent<Button>();
        continueAnimator = cont.AddComponent<Animator>();
        panel.objectiveText = new GameObject("Objective", go.transform).AddComponent<Text>();
    }

    public void Dispose() => rt.Dispose();

    GameObject Level(int k) => panel.LevelButtons[k]!;
    /// <summary>
    /// A locked level has its Button component switched off, so this reads enabled, while the
    /// continue button is judged by interactable.
    /// </summary>
    bool Tappable(int k) => Level(k).GetComponent<Button>()!.enabled;
    bool Decorated(int k) => Level(k).transform.GetChild(1).gameObject.activeSelf;

    /// <summary>
    /// The rows cover the lowest, a middle and the highest count. With 3 unlocked, levels 1 to 3
    /// are open, 4 and 5 show the locked sprite, and the highlight lands on (30, 5, 0): the level's
    /// position plus hoverOffset.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Opens_the_unlocked_levels_and_preselects_the_highest(int unlocked)
    {
        GameManager.Instance.SetLevelNumberUnlockForCurrentChapter(unlocked);
        panel.gameObject.SetActive(true);

        for (int k = 1; k <= Levels; k++)
        {
            bool isOpen = k <= unlocked;
            Assert.Equal(isOpen, Tappable(k));
            Assert.Same(isOpen ? open : locked, Level(k).GetComponent<Image>()!.sprite);
            Assert.Equal(isOpen, Decorated(k));
        }
        Assert.Equal(unlocked, GameManager.Instance.currentLevelNumber);
        Assert.Equal($"Objective {unlocked}", panel.objectiveText!.text);
        Assert.Equal(new Vector3(10 * unlocked, 5, 0), panel.hoverImage!.transform.position);
        Assert.False(panel.continueBtn!.interactable);
        Assert.False(continueAnimator.enabled);
    }

    [Fact]
    public void Continue_stays_off_until_a_tap_even_on_the_preselected_level()
    {
        panel.gameObject.SetActive(true);
        Assert.Equal(1, GameManager.Instance.currentLevelNumber);
        // Level 1 is already preselected, so a 9 is planted to prove that the tap itself writes
        // the number again.
        GameManager.Instance.currentLevelNumber = 9;

        panel.SelectLevel(1);

        Assert.Equal(1, GameManager.Instance.currentLevelNumber);
        Assert.True(panel.continueBtn!.interactable);
        Assert.True(continueAnimator.enabled);
        Assert.Equal(new Vector3(10, 5, 0), panel.hoverImage!.transform.position);
    }

    [Fact]
    public void The_objective_types_itself_in_when_the_text_has_the_typing_effect()
    {
        panel.objectiveText!.gameObject.AddComponent<AutoTyping>();
        GameManager.Instance.SetLevelNumberUnlockForCurrentChapter(2);
        panel.gameObject.SetActive(true);
        // The text starts empty because the effect adds characters over time. One second is enough
        // for the eleven characters of "Objective 2".
        Assert.Equal("", panel.objectiveText.text);
        rt.Advance(1f);
        Assert.Equal("Objective 2", panel.objectiveText.text);

        // A new choice must clear the finished text and type from the start again, not append to
        // it.
        panel.SelectLevel(1);
        Assert.Equal("", panel.objectiveText.text);
        rt.Advance(1f);
        Assert.Equal("Objective 1", panel.objectiveText.text);
    }

    [Fact]
    public void A_count_beyond_the_buttons_is_clamped_with_a_log_line()
    {
        // 40 is far above the five buttons, so the panel has to stop at level 5 and not index past
        // its arrays. The log line keeps the unclamped number.
        GameManager.Instance.SetLevelNumberUnlockForCurrentChapter(40);
        panel.gameObject.SetActive(true);
        Assert.True(Tappable(Levels));
        Assert.Equal(Levels, GameManager.Instance.currentLevelNumber);
        Assert.Equal($"Objective {Levels}", panel.objectiveText!.text);
        Assert.True(rt.Logs!.Contains("40 levels are unlocked"));
    }

    [Fact]
    public void The_editor_switch_sets_the_unlocked_count()
    {
        panel.unlockLevels = true;
        panel.levelNumber = 4;
        panel.gameObject.SetActive(true);
        // The switch writes its number through to GameManager, so the count is changed there and
        // not just in what the panel draws.
        Assert.Equal(4, GameManager.Instance.GetCurrentChapterLevelUnlock());
        Assert.True(Tappable(4));
        Assert.False(Tappable(5));
    }

    [Fact]
    public void Unlocking_the_current_level_opens_the_next_and_redraws()
    {
        GameManager.Instance.SetLevelNumberUnlockForCurrentChapter(2);
        panel.gameObject.SetActive(true);
        // The tap turns continue on, so the last assertion proves that the redraw turned it off
        // again. Level 2 is also the highest open one, so unlocking it raises the count to 3.
        panel.SelectLevel(2);

        panel.UnLockCurrentLevel();

        Assert.Equal(3, GameManager.Instance.GetCurrentChapterLevelUnlock());
        Assert.True(Tappable(3));
        Assert.Equal(3, GameManager.Instance.currentLevelNumber);
        Assert.False(panel.continueBtn!.interactable);
    }
}
