/// <summary>
/// The level panel: locks and unlocks the level buttons from the profile, preselects the
/// highest open level and keeps the continue button off until the player taps a level.
/// </summary>
public class LevelSelection : Behaviour
{
    /// <summary>
    /// Indexed by level number, which starts at 1. Entry 0 is never locked or unlocked, and the
    /// last level is Length - 1.
    /// </summary>
    public GameObject?[] LevelButtons = [];
    public Sprite? UnlockedImage;
    public Sprite? lockedImage;
    public Image? hoverImage;
    public Vector3 hoverOffset;
    public Button? continueBtn;
    public string[] objectiveMessage = [];
    public Text? objectiveText;
    public bool unlockLevels;
    public int levelNumber = 1;

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Rebuilds the whole panel from the profile, both on showing and after a won level. Every
    /// button is locked first and the open ones unlocked after, so no earlier state remains.
    /// </summary>
    void Refresh()
    {
        var gm = GameManager.Instance;
        if (unlockLevels) gm.SetLevelNumberUnlockForCurrentChapter(levelNumber);
        SoundManager.instance.PlayPopUpSound(false);
        EnableNextButton(false);
        int last = LevelButtons.Length - 1;
        for (int k = 1; k <= last; k++) SetLevelOpen(k, false);
        int unlocked = gm.GetCurrentChapterLevelUnlock();
        int open = Math.Min(unlocked, last);
        if (unlocked > last && last >= 1) Log.Warning($"LevelSelection: {unlocked} levels are unlocked but the panel has buttons for {last}");
        for (int k = 1; k <= open; k++) SetLevelOpen(k, true);
        // With 11 entries the last level is 10: 12 unlocked levels preselect 10, and 0 unlocked
        // preselects 1. Without any level button the count is taken as it is, because Math.Clamp
        // throws when its maximum is below its minimum.
        gm.currentLevelNumber = last >= 1 ? Math.Clamp(unlocked, 1, last) : unlocked;
        ShowObjective(gm.currentLevelNumber);
        PlaceHover(gm.currentLevelNumber);
    }

    public void SelectLevel(int LevelNumber)
    {
        PlaceHover(LevelNumber);
        SoundManager.instance.PlayButtonSound(false);
        GameManager.Instance.currentLevelNumber = LevelNumber;
        ShowObjective(LevelNumber);
        EnableNextButton(true);
    }

    public void EnableNextButton(bool interactable)
    {
        if (!continueBtn.IsAlive()) return;
        continueBtn.interactable = interactable;
        // The animator is switched along with the button, so a disabled button does not keep
        // animating.
        if (continueBtn.GetComponent<Animator>() is { } animator) animator.enabled = interactable;
    }

    /// <summary>After a won level: opens the next one when it was the highest, then redraws the panel.</summary>
    public void UnLockCurrentLevel()
    {
        var gm = GameManager.Instance;
        gm.currentLevelNumber++;
        gm.SetCurrentChapterLevelUnlock();
        // Refresh sets currentLevelNumber again, to the highest open level, and turns the continue
        // button off until a level is tapped.
        Refresh();
    }

    void SetLevelOpen(int k, bool open)
    {
        var level = LevelButtons[k];
        if (!level.IsAlive()) return;
        // Switches the component itself off, so a locked level takes no clicks and its look comes
        // from the sprite set below.
        if (level.GetComponent<Button>() is { } button) button.enabled = open;
        if (level.GetComponent<Image>() is { } image) image.sprite = open ? UnlockedImage : lockedImage;
        // The second child is shown only on open levels. Buttons with fewer children are left as
        // they are.
        if (level.transform.childCount > 1) level.transform.GetChild(1).gameObject.SetActive(open);
    }

    void ShowObjective(int level)
    {
        // Messages are indexed by level number like the buttons, so level 1 reads entry 1. An
        // empty list counts as having no objectives and logs nothing.
        if (level >= 0 && level < objectiveMessage.Length) MenuText.Type(objectiveText, objectiveMessage[level] ?? "");
        else if (objectiveMessage.Length > 0) Log.Warning($"LevelSelection: no objective message for level {level}");
    }

    void PlaceHover(int level)
    {
        if (!hoverImage.IsAlive()) return;
        // If the level has no live button, the marker stays where it was.
        if (level >= 0 && level < LevelButtons.Length && LevelButtons[level].IsAlive())
            hoverImage.transform.position = LevelButtons[level]!.transform.position + hoverOffset;
    }
}
