public sealed partial class CommandoModeSpawner
{
    Coroutine? bombEnableRoutine;

    Transform? BombSite => CurrentEntry?.bombPlant;

    /// <summary>Shows or hides the level's bomb site; levels without one are left alone.</summary>
    public void BombPlantEnabe(bool enable) => BombSite?.gameObject.SetActive(enable);

    /// <summary>The bomb site's child at <paramref name="childNumber"/>; null without a site or such a child.</summary>
    public Transform? GetBombPlantObject(int childNumber)
    {
        var site = BombSite;
        if (site is null || childNumber < 0 || childNumber >= site.childCount) return null;
        return site.GetChild(childNumber);
    }

    /// <summary>Shows or hides the object that belongs to the planted state, when the level has one.</summary>
    public void EnablePlayPosAfterBombPlant(bool enable) => CurrentEntry?.playPosAfterBombPlant?.gameObject.SetActive(enable);

    /// <summary>Scene event (planting finished): the bomb shows, the guide arrow and the site's trigger go.</summary>
    public void AfterBombPlantEffect()
    {
        var site = RequireBombSite(nameof(AfterBombPlantEffect));
        if (site is null) return;
        SetSitePart(GetBombPlantObject(1), true, "child 1");
        SetSitePart(site.Find("Arrow_Green"), false, "Arrow_Green");
        var trigger = site.GetComponent<Collider>();
        if (trigger is null) ReportOnce($"{nameof(CommandoModeSpawner)} on '{name}': bomb site '{site.name}' has no collider");
        else trigger.enabled = false;
        EnablePlayPosAfterBombPlant(true);
    }

    /// <summary>Scene event (the planted bomb went off): the blast camera takes over, the site and bomb vanish.</summary>
    public void AfterBombBlastEffect()
    {
        var site = RequireBombSite(nameof(AfterBombBlastEffect));
        if (site is null) return;
        SetSitePart(site.Find("Blast Camera"), true, "Blast Camera");
        SetSitePart(GetBombPlantObject(0), false, "child 0");
        SetSitePart(GetBombPlantObject(1), false, "child 1");
    }

    /// <summary>
    /// Scene event for levels whose bomb site should appear only after the last kill: hides the
    /// site and starts <see cref="AiBombEnable"/> (one routine at a time).
    /// </summary>
    public void StartAiBombEnable()
    {
        BombPlantEnabe(false);
        StopCoroutine(bombEnableRoutine);
        bombEnableRoutine = StartCoroutine(AiBombEnable());
    }

    /// <summary>Once per physics step: when the kill target is met, shows the bomb site and, after <see cref="spawndelay"/>, marks it spawned.</summary>
    public IEnumerator AiBombEnable()
    {
        var gm = GameManager.Instance;
        while (!bombSpawn)
        {
            // A kill target of 0 only means that none is set yet.
            if (gm.totalEnemies > 0 && gm.enemiesDied == gm.totalEnemies)
            {
                BombPlantEnabe(true);
                yield return new WaitForSeconds(spawndelay);
                bombSpawn = true;
                yield break;
            }
            yield return WaitForFixedUpdate.Instance;
        }
    }

    Transform? RequireBombSite(string operation)
    {
        var site = BombSite;
        if (site is null) ReportOnce($"{nameof(CommandoModeSpawner)} on '{name}': {operation} called in level {currentLevel}, which has no bomb site");
        return site;
    }

    void SetSitePart(Transform? part, bool active, string what)
    {
        if (part is null) ReportOnce($"{nameof(CommandoModeSpawner)} on '{name}': the bomb site of level {currentLevel} has no {what}");
        else part.gameObject.SetActive(active);
    }
}
