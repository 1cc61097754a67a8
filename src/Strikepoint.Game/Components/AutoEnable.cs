/// <summary>
/// Activates an object a while after this component is enabled (game time, so a paused game holds
/// it), or at once when it is disabled, optionally only in certain levels.
/// </summary>
public class AutoEnable : Behaviour
{
    public EnableType enableType = EnableType.OnEnable;
    public bool destroyAfterCall = true;
    public bool useLevelwise;
    public bool enableAfterward;
    public int LevelNumber;
    public float enableDelay = 3f;
    public GameObject? enablObject;

    protected override void OnEnable()
    {
        if (enableType is EnableType.Awake or EnableType.Start or EnableType.OnEnable)
            StartCoroutine(DelayedActivation());
    }

    protected override void OnDisable()
    {
        if (enableType is EnableType.Awake or EnableType.Start or EnableType.OnDisable)
            Activate();
    }

    IEnumerator DelayedActivation()
    {
        yield return new WaitForSeconds(enableDelay);
        Activate();
    }

    void Activate()
    {
        if (PassesLevelTest() && enablObject.IsAlive()) enablObject.SetActive(true);
        if (destroyAfterCall) Destroy(this);
    }

    bool PassesLevelTest()
    {
        if (!useLevelwise) return true;
        int level = GameManager.Instance.currentLevelNumber;
        return enableAfterward ? level > LevelNumber : level == LevelNumber;
    }
}
