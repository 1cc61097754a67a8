public sealed partial class GamePlayDirector
{
    public BombHud? bomb;
    public GameObject? bombSite;
    public BombObjective bombObjective;

    BombSiteTrigger? siteTrigger;
    bool bombDone;

    bool HasBomb => bombObjective != BombObjective.None && bomb is not null && bombSite.IsAlive();

    /// <summary>Binds the site, the action and the charge's clock to the spawner, the controller and the HUD.</summary>
    public void BindBomb()
    {
        if (!HasBomb) return;
        siteTrigger = bombSite!.GetComponent<BombSiteTrigger>();
        siteTrigger?.onPlayerEnter.AddListener(OnSiteEntered);
        siteTrigger?.onPlayerExit.AddListener(OnSiteLeft);
        bomb!.action.onPlantComplete.AddListener(OnPlanted);
        bomb.action.onDiffuseComplete.AddListener(OnDefused);
        bomb.clock.onTBombPlant.AddListener(OnChargeBlew);
        bomb.clock.onTBombDiffuse.AddListener(OnChargeBlew);
    }

    /// <summary>The charge counts as the level's last target: the guards alone do not end a bomb level.</summary>
    void StartBombObjective()
    {
        if (!HasBomb) return;
        if (hud is not null) hud.enemyCount.caption = "GUARDS";
        mission?.SetTotalAnimies(enemiesToSpawn + 1);
        // On a defuse level the enemy's charge is ticking from the start.
        if (bombObjective == BombObjective.Defuse) bomb!.clock.gameObject.SetActive(true);
    }

    bool GuardsCleared => GameManager.Instance.enemiesDied >= enemiesToSpawn;

    void OnSiteEntered()
    {
        if (bombDone || !spawningStarted) return;
        int left = enemiesToSpawn - GameManager.Instance.enemiesDied;
        if (left > 0) Notice("CLEAR THE GUARDS FIRST: " + Count(left) + " LEFT");
    }

    void OnSiteLeft()
    {
        if (bomb is null || bomb.action.bombPlantimg || bomb.action.bombDiffusing) return;
        bomb.action.bombPanel?.SetActive(false);
    }

    /// <summary>Offers the action while the player stands at the site with the guards down; E does it.</summary>
    void UpdateBomb(GameManager gm)
    {
        if (!HasBomb || bombDone || !spawningStarted || gm.GameStoped) return;
        var action = bomb!.action;
        var panel = action.bombPanel;
        bool busy = action.bombPlantimg || action.bombDiffusing;
        if (siteTrigger is { playerInside: true } && GuardsCleared && panel.IsAlive() && !panel.activeSelf && !busy)
            action.ShowBombPlanting(bombObjective == BombObjective.Plant);
        if (panel.IsAlive() && panel.activeSelf && !busy && TouchInput.GetButtonDown("Use"))
            action.BombButtonCall(bombObjective == BombObjective.Plant);
    }

    void OnPlanted()
    {
        bombDone = true;
        CommandoModeSpawner.Instance?.AfterBombPlantEffect();
        Notice("CHARGE SET. GET CLEAR!");
        bomb!.clock.gameObject.SetActive(true);
    }

    void OnDefused()
    {
        bombDone = true;
        CommandoModeSpawner.Instance?.AfterBombPlantEffect();
        bomb!.clock.gameObject.SetActive(false);
        Notice("BOMB DEFUSED");
        mission?.CallLevelCompleteUnlock_RateUSPanel();
    }

    /// <summary>The charge's clock ran out: the player's charge completes the level, the enemy's fails it.</summary>
    void OnChargeBlew()
    {
        var gm = GameManager.Instance;
        bool ours = bombObjective == BombObjective.Plant;
        if (gm.GameStoped && !ours) return;
        CommandoModeSpawner.Instance?.AfterBombBlastEffect();
        if (ours)
        {
            if (!gm.GameStoped) mission?.CallLevelCompleteUnlock_RateUSPanel();
            return;
        }
        SetFailReason(BlastReason);
        gm.GameStoped = true;
        mission?.CallFailPanel();
    }
}
