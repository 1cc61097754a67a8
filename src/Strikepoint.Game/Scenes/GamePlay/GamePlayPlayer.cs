/// <summary>
/// The player of the mission: the character package's on-foot character and its follow camera
/// under one root, which stays hidden until the spawner puts it on the level's start. The
/// controls stay off until the mission starts; the cursor is locked only while it runs.
/// </summary>
public static class GamePlayPlayer
{
    public const float MaxHealth = 100f;

    public static PlayerRig Build(Transform parent, MissionSetup setup)
    {
        var root = GameObject.CreateInactive("Character", parent);
        var rig = PlayerPrefab.Build(root.transform, Vector3.Zero, Quaternion.Identity, setup.Weapon, MaxHealth);
        rig.SetControls(false);
        return rig;
    }

    /// <summary>Locks the cursor only while <paramref name="mission"/> runs, so its panels can be clicked.</summary>
    public static void LockCursorWhilePlaying(PlayerRig rig, GamePlayHandler mission)
    {
        rig.cursorLock.isPlaying = () => mission.IsAlive() && mission.isGameStarted && !mission.isComleted;
    }
}
