/// <summary>
/// The briefing panel's live part: writes the briefing for the player's progress before it is
/// typed, then counts the coins, open missions and open chapters up from zero and calls in an
/// intel alert.
/// </summary>
public class BriefingStats : Behaviour
{
    public Text? briefingText;
    public CounnterEffect? coinsCounter;
    public CounnterEffect? missionsCounter;
    public CounnterEffect? chaptersCounter;
    public GameEvent onIntel = new();

    protected override void OnEnable()
    {
        var gm = GameManager.Instance;
        // Caps the unlock number at LevelCount, so a value of 11 still reads as 10 of 10 in the
        // text and on the counter.
        int missions = Math.Min(gm.GetCurrentChapterLevelUnlock(), LevelObjectives.LevelCount);
        // Zero to four is the span Message tells apart; the counter gets the same clamped number,
        // so text and counter agree.
        int chapters = Math.Clamp(gm.GetChaptersUnlock(), 0, 4);
        string name = Prefs.HasKey("SelectedAvatarName") ? Prefs.GetString("SelectedAvatarName", "") : "";
        if (briefingText.IsAlive()) briefingText.text = Message(missions, chapters, string.IsNullOrWhiteSpace(name) ? "operator" : name);
        // Zeroed before the coroutine's first wait, so totals from an earlier opening don't show
        // until the count starts. Unassigned counters are skipped.
        foreach (var counter in Counters())
        {
            if (!counter.IsAlive()) continue;
            counter.score = 0;
            if (counter.ScoreCounttext.IsAlive()) counter.ScoreCounttext.text = "0";
        }
        // The totals are read once and passed in; coins earned during the wait show only after the
        // panel is enabled again.
        StartCoroutine(CountUp(gm.GetCoins(), missions, chapters));
    }

    IEnumerator CountUp(int coins, int missions, int chapters)
    {
        // Real-time waits keep running when the time scale is zero.
        yield return new WaitForSecondsRealtime(0.4f);
        if (coinsCounter.IsAlive()) coinsCounter.StartCounnterEffect(coins);
        if (missionsCounter.IsAlive()) missionsCounter.StartCounnterEffect(missions);
        if (chaptersCounter.IsAlive()) chaptersCounter.StartCounnterEffect(chapters);
        // Timed from the start of the counting, not its end: the alert comes about 0.9 seconds
        // after enabling, even with no counters assigned.
        yield return new WaitForSecondsRealtime(0.5f);
        onIntel.Invoke();
    }

    IEnumerable<CounnterEffect?> Counters()
    {
        yield return coinsCounter;
        yield return missionsCounter;
        yield return chaptersCounter;
    }

    /// <summary>The briefing text for a player with the given progress.</summary>
    public static string Message(int missions, int chapters, string name)
    {
        // Picks the line by chapters open: 2 gives the Shotgun hint, 4 or more the veteran line.
        // Negative numbers share the zero case, since callers of this public method may not clamp.
        string special = chapters switch
        {
            <= 0 => "Win your first mission to open the Commando chapter.",
            1 => "Commando operations are open to you. Win one to reach the Sniper chapter.",
            2 => "Commando and Sniper operations are open. The Shotgun arena is next.",
            3 => "Three special chapters are open. Survive the arena to face the Zombie night.",
            _ => "Every special operation is open. Show them what a veteran can do.",
        };
        return $"Welcome back, {name}. Command has cleared you for {missions} of {LevelObjectives.LevelCount} missions. {special} "
            + "Pick an operation, choose a mission and draw your weapon from the armory.";
    }
}
