public sealed partial class GameManager
{
    const string LevelUnlockKey = "LevelUnlock";
    const string ChapterUnlockKey = "ChapterUnlock";

    public int GetCurrentChapterLevelUnlock()
    {
        if (!Prefs.HasKey(LevelUnlockKey)) Prefs.SetInt(LevelUnlockKey, 1);
        return Prefs.GetInt(LevelUnlockKey, 1);
    }

    public void SetLevelNumberUnlockForCurrentChapter(int number)
    {
        Prefs.SetInt(LevelUnlockKey, number);
        Prefs.Save();
    }

    /// <summary>Opens the next level when the one just played is the highest open one (or beyond it).</summary>
    public void SetCurrentChapterLevelUnlock()
    {
        int unlocked = GetCurrentChapterLevelUnlock();
        if (currentLevelNumber < unlocked) return;
        Prefs.SetInt(LevelUnlockKey, Add(unlocked, 1));
        Prefs.Save();
    }

    public int GetLevelUnlockForSelectedChapter(int chapterNumber) => Prefs.GetInt(Key(LevelUnlockKey, chapterNumber), 1);

    public int GetChaptersUnlock()
    {
        // The seed goes under "ChapterUnlock1" on purpose: a fresh profile has no chapter open.
        if (!Prefs.HasKey(ChapterUnlockKey)) Prefs.SetInt(ChapterUnlockKey + "1", 1);
        return Prefs.GetInt(ChapterUnlockKey, 0);
    }

    /// <summary>Chapter k is the mode of value k; finishing a mission in the highest open chapter (or Campaign on a fresh profile) opens the next.</summary>
    public void SetChapterUnlock()
    {
        int open = GetChaptersUnlock();
        if ((int)EnumHolder.Instance.modeType >= open) Prefs.SetInt(ChapterUnlockKey, Add(open, 1));
        Prefs.Save();
    }

    public void SetChapterUnlock(int chapterNumber)
    {
        Prefs.SetInt(ChapterUnlockKey, chapterNumber);
        Prefs.Save();
    }

    public void SetChapterUnlockLevelBase()
    {
        if (currentLevelNumber == 10) Prefs.SetInt(ChapterUnlockKey, Add(GetChaptersUnlock(), 1));
        Prefs.Save();
    }
}
