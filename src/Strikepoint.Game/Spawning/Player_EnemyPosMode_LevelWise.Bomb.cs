using System.Collections;

public sealed partial class Player_EnemyPosMode_LevelWise
{
    Transform? BombSite => CurrentEntry?.bombPlant;

    public void BombPlantEnabe(bool enable) => BombSite?.gameObject.SetActive(enable);

    /// <summary>The bomb site's child at <paramref name="childNumber"/>; null without a site or such a child.</summary>
    public Transform? GetBombPlantObject(int childNumber)
    {
        var site = BombSite;
        return site is null || childNumber < 0 || childNumber >= site.childCount ? null : site.GetChild(childNumber);
    }

    public void EnablePlayPosAfterBombPlant(bool enable) => CurrentEntry?.playPosAfterBombPlant?.gameObject.SetActive(enable);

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

    /// <summary>Never started by the game: once per physics step, shows the site when the kill target is met.</summary>
    public IEnumerator AiBombEnable()
    {
        var gm = GameManager.Instance;
        while (!bombSpawn)
        {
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
}
