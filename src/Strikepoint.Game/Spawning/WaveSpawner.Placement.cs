public abstract partial class WaveSpawner<TSelf>
{
    /// <summary>Puts the player (and the character's root above it) on the level's stand point.</summary>
    public virtual void PlacePlayerToPose()
    {
        var stand = GetPlayerStandPos();
        if (stand is null) return;
        if (player is null)
        {
            ReportOnce($"{GetType().Name} on '{name}': no player to place", LogLevel.Error);
            return;
        }
        var root = player.parent;
        if (root is not null)
        {
            root.position = stand.position;
            root.rotation = stand.rotation;
        }
        player.position = stand.position;
        player.rotation = stand.rotation;
        if (EnablePlayer) (root ?? player).gameObject.SetActive(true);
        EnableLevelMode(true);
    }

    /// <summary>Shows or hides the level's group object, then the mode's group object above it.</summary>
    public void EnableLevelMode(bool enable)
    {
        var levelGroup = GetPlayerStandPos()?.parent;
        if (levelGroup is null) return;
        levelGroup.gameObject.SetActive(enable);
        levelGroup.parent?.gameObject.SetActive(enable);
    }
}
