public sealed partial class CommandoModeSpawner
{
    Coroutine? bombEnableRoutine;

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
