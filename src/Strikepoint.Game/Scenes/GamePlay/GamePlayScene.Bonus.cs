public static partial class GamePlayScene
{
    /// <summary>Missions 1, 3 and 5 outside the sniper and shotgun modes end through the entry that offers the gun bonus.</summary>
    public static bool OffersGunBonus(MissionSetup setup) =>
        setup.Level is 1 or 3 or 5 && setup.Mode is not (ModeType.Sniper_Mode or ModeType.Shotgun_Mayhem);

    /// <summary>The scene binding of an enemy's death: the kill count, and on bonus missions the last kill opens the bonus.</summary>
    static Action KillListener(GamePlayHandler mission, MissionSetup setup)
    {
        var count = KillBinding(mission, setup);
        if (!OffersGunBonus(setup)) return count;
        return () =>
        {
            var gm = GameManager.Instance;
            if (mission.isComleted || gm.enemiesDied + 1 < gm.totalEnemies)
            {
                count();
                return;
            }
            if (setup.Mode == ModeType.Zombie) gm.SetCoins(ZombieBounty);
            gm.enemiesDied += 1;
            mission.isComleted = true;
            mission.CallLevelCompleteUnlock_RateUSPanel();
        };
    }
}
