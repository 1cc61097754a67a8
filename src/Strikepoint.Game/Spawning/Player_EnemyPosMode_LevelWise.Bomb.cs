public sealed partial class Player_EnemyPosMode_LevelWise
{
    /// <summary>Scene event (planting finished): the planted bomb (child 1) shows and the site's collider goes.</summary>
    public void AfterBombPlantEffect()
    {
        var site = BombSite;
        if (site is null) return;
        GetBombPlantObject(1)?.gameObject.SetActive(true);
        var trigger = site.GetComponent<Collider>();
        if (trigger is not null) trigger.enabled = false;
        EnablePlayPosAfterBombPlant(true);
    }

    /// <summary>Scene event (the bomb went off): the blast (child 2) shows; the site (child 0) and the bomb (child 1) go.</summary>
    public void AfterBombBlastEffect()
    {
        GetBombPlantObject(2)?.gameObject.SetActive(true);
        GetBombPlantObject(0)?.gameObject.SetActive(false);
        GetBombPlantObject(1)?.gameObject.SetActive(false);
    }
}
