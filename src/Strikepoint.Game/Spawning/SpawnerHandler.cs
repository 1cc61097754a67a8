/// <summary>
/// Keeps the spawning set-up of the selected mode and removes the rest: activates that mode's
/// spawner, destroys the other spawners and the other modes' level objects, then removes itself.
/// </summary>
public sealed class SpawnerHandler : Behaviour
{
    public CommandoModeSpawner? commandoModeSpawner;
    public CampaignModeSpawner? campaignModeSpawner;
    /// <summary>
    /// Shared by the sniper, shotgun and zombie modes, which differ here only in the level objects
    /// they keep.
    /// </summary>
    public GeneralModeSpawner? generalModeSpawner;
    public GameObject?[] campainLevels = [];
    public GameObject?[] commandoLevels = [];
    public GameObject?[] zoombieLevels = [];
    public GameObject?[] sniperLevels = [];
    public GameObject?[] shotgunLevels = [];

    protected override void Awake()
    {
        // Read once, on waking, so the mode must be chosen before this object wakes.
        var mode = EnumHolder.Instance.modeType;
        switch (mode)
        {
            case ModeType.Campaign:
                // Keep comes first, so the chosen spawner's start-up runs before the other modes'
                // level objects are marked for destruction. A new mode needs its own case, and its
                // level array must be added to the cases of the others.
                Keep(campaignModeSpawner, commandoModeSpawner, generalModeSpawner, mode);
                DestroyOBjects(commandoLevels); DestroyOBjects(sniperLevels); DestroyOBjects(shotgunLevels); DestroyOBjects(zoombieLevels);
                break;
            case ModeType.Commando:
                Keep(commandoModeSpawner, campaignModeSpawner, generalModeSpawner, mode);
                DestroyOBjects(campainLevels); DestroyOBjects(sniperLevels); DestroyOBjects(shotgunLevels); DestroyOBjects(zoombieLevels);
                break;
            case ModeType.Sniper_Mode:
                Keep(generalModeSpawner, campaignModeSpawner, commandoModeSpawner, mode);
                DestroyOBjects(campainLevels); DestroyOBjects(commandoLevels); DestroyOBjects(shotgunLevels); DestroyOBjects(zoombieLevels);
                break;
            case ModeType.Shotgun_Mayhem:
                Keep(generalModeSpawner, campaignModeSpawner, commandoModeSpawner, mode);
                DestroyOBjects(campainLevels); DestroyOBjects(commandoLevels); DestroyOBjects(sniperLevels); DestroyOBjects(zoombieLevels);
                break;
            case ModeType.Zombie:
                Keep(generalModeSpawner, campaignModeSpawner, commandoModeSpawner, mode);
                DestroyOBjects(campainLevels); DestroyOBjects(commandoLevels); DestroyOBjects(sniperLevels); DestroyOBjects(shotgunLevels);
                break;
            default:
                // Nothing is destroyed or activated in this case: the spawners and level objects
                // stay as the scene had them, and only this component goes.
                Log.Warning($"{nameof(SpawnerHandler)}: no spawner serves mode {mode}; no enemies will appear");
                break;
        }
        // Removes the component alone; its game object and whatever else sits on it remain.
        Destroy(this);
    }

    /// <summary>Destroys every object of the array, in order.</summary>
    public void DestroyOBjects(GameObject?[] objects)
    {
        // An array that was never set counts as empty.
        if (objects is null) return;
        foreach (var o in objects) Destroy(o);
    }

    static void Keep(Behaviour? chosen, Behaviour? other1, Behaviour? other2, ModeType mode)
    {
        // The whole game object goes, not just the spawner component, so each spawner needs an
        // object of its own; on a shared one the chosen spawner would be destroyed with its
        // neighbour.
        if (other1 is not null) Destroy(other1.gameObject);
        if (other2 is not null) Destroy(other2.gameObject);
        if (chosen is null)
        {
            // The other spawners are already marked for destruction by now, so the level goes on
            // with none, and the caller still clears the other modes' level objects.
            Log.Error($"{nameof(SpawnerHandler)}: the spawner for mode {mode} is not set; no enemies will appear");
            return;
        }
        // Activation runs the spawner's start-up (environment, placement) inside this call.
        chosen.gameObject.SetActive(true);
    }
}
