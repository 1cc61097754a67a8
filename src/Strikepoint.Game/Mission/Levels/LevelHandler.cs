/// <summary>
/// Prepares the mission scene for the level being played (its content, the player's and the camel
/// rider's start, its init event) and offers level-indexed actions to scene events.
/// </summary>
public class LevelHandler : Behaviour
{
    static RuntimeBound<LevelHandler> _instance;

    // the static handle would otherwise keep the finished scene alive
    protected override void OnDestroy() => _instance.Release(this);

    public bool isGamePlayTest;
    public int levelNumber = 1;
    public GameObject? MainPlayer;
    /// <summary>May stay unset in a scene without a camel.</summary>
    public GameObject? camelPlayer;
    public LevelsStruct level1 = new(), level2 = new(), level3 = new(), level4 = new(), level5 = new();
    public LevelsStruct level6 = new(), level7 = new(), level8 = new(), level9 = new(), level10 = new();
    /// <summary>
    /// Starts one before the first index because SetDestinationLevelWise adds 1 before it reads, so
    /// the first call picks LevelObjects[0].
    /// </summary>
    public int counter = -1;

    public static LevelHandler? Instance
    {
        get
        {
            // A live cached handler is returned without a search. Otherwise the scene is searched
            // and the result stored, so the value is null when the scene holds no handler.
            if (_instance.Value is { } live && live.IsAlive()) return live;
            var found = FindObjectOfType<LevelHandler>();
            _instance.Value = found;
            return found;
        }
    }

    protected override void Awake()
    {
        // Must come first: the three calls below pick their record through Current, which reads
        // this number. With levelNumber 4 in a test scene they all work on level4.
        if (isGamePlayTest) GameManager.Instance.currentLevelNumber = levelNumber;
        EnableParentObect();
        PlayerPosLevelWise();
        CamelPosLevelWise();
    }

    /// <summary>The current level's record; null outside 1 to 10.</summary>
    public LevelsStruct? Current => GameManager.Instance.currentLevelNumber switch
    {
        1 => level1,
        2 => level2,
        3 => level3,
        4 => level4,
        5 => level5,
        6 => level6,
        7 => level7,
        8 => level8,
        9 => level9,
        10 => level10,
        _ => null,
    };

    public void EnableParentObect() => SetParent(true);

    public void DisableParentObect() => SetParent(false);

    void SetParent(bool active)
    {
        // Outside levels 1 to 10 Current is null, and nothing is switched.
        if (Current?.LevelParentObect is { } parent && parent.IsAlive()) parent.SetActive(active);
    }

    public void PlayerPosLevelWise()
    {
        if (Current is { } lvl)
        {
            Place(MainPlayer, lvl.LevelPlayerPos);
            InvokeInitEvent(lvl);
        }
        // Runs after the placement, so the player becomes active already standing at the start
        // point. It also runs when there is no record, and the player then keeps its position from
        // the scene.
        if (MainPlayer.IsAlive()) MainPlayer.SetActive(true);
    }

    public void CamelPosLevelWise()
    {
        if (Current is { } lvl)
        {
            Place(camelPlayer, lvl.LevelCamelPlayerPos);
            InvokeInitEvent(lvl);
        }
        if (MainPlayer.IsAlive()) MainPlayer.SetActive(true);
    }

    static void Place(GameObject? who, GameObject? at)
    {
        // With either object missing nothing moves, so a level without a start marker leaves the
        // figure where the scene put it.
        if (!who.IsAlive() || !at.IsAlive()) return;
        who.transform.position = at.transform.position;
        who.transform.rotation = at.transform.rotation;
    }

    public void EnableObect(int objectNumber) => SetObject(objectNumber, true);

    public void DisableObect(int objectNumber) => SetObject(objectNumber, false);

    void SetObject(int index, bool active)
    {
        if (Current is not { } lvl) return;
        // The cast folds both bounds into one test: -1 becomes 4294967295, which is past any array
        // length. A bad index from a scene event is logged with the level number instead of
        // throwing.
        if ((uint)index >= (uint)lvl.LevelObjects.Length)
        {
            Log.Error($"LevelHandler: level {GameManager.Instance.currentLevelNumber} has no object {index}");
            return;
        }
        // An empty or destroyed slot is skipped without a log entry, unlike an index out of range.
        if (lvl.LevelObjects[index] is { } target && target.IsAlive()) target.SetActive(active);
    }

    public void Level1ObejctEnableAndObectiveMsg(ObjectiveHandler objectiveHandler)
    {
        // Only levels 1 and 6 react. Level 1 also switches on its object 0 before the message, so
        // that slot must hold what the next ride needs.
        switch (GameManager.Instance.currentLevelNumber)
        {
            case 1:
                EnableObect(0);
                objectiveHandler.OverRideAndCallObjectiveMessage("Now ride to the next point for mission\u2019s instructions");
                break;
            case 6:
                objectiveHandler.OverRideAndCallObjectiveMessage("Kill enemies");
                break;
        }
    }

    public void SetDestinationLevelWise(AutoPathDrawerMD autoPathDrawerMD)
    {
        // Each call uses up one index, whether or not a destination is found. With three objects,
        // calls one to three lead to indexes 0, 1 and 2, and the fourth pauses the line. An unset
        // slot pauses it for that call only, as the next call tries the following index.
        counter += 1;
        if (Current is { } lvl && counter < lvl.LevelObjects.Length && lvl.LevelObjects[counter] is { } next && next.IsAlive())
            autoPathDrawerMD.ChangeDestination(next.transform);
        else
            autoPathDrawerMD.PauseAndDisableLine(false);
    }

    public void InvokeInitEvent(LevelsStruct lvl) => lvl.OnLevelinit?.Invoke();
}
