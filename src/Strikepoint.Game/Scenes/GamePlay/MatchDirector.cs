using System.Collections;

/// <summary>
/// The death match's own glue: starts the match with the mission, keeps the player's squad at
/// strength, points every fighter at its nearest opponent, brings the player back after the
/// respawn countdown, and ends the match with its result when the clock runs out.
/// </summary>
public sealed class MatchDirector : Behaviour
{
    public GamePlayHandler? mission;
    public GamePlayHandlerTMD? match;
    public PlayerRig? rig;
    public MissionHud? hud;
    public Prefab? friendTemplate;
    public Transform[] friendPoints = [];
    public int squadSize = 3;
    public float squadRespawnDelay = 6f;
    /// <summary>Stands for "no one to fight": an inactive object keeps a fighter from falling back on the player.</summary>
    public Transform? noTarget;

    public readonly List<EnemyAI> squad = new();
    public bool started { get; private set; }
    public bool ended { get; private set; }

    float nextRetarget;

    /// <summary>Scene event, bound after the mission's start: the match replaces the campaign's waves.</summary>
    public void StartMatch()
    {
        if (started) return;
        started = true;
        if (CampaignModeSpawner.Instance is { } waves) waves.ResetToDisable();
        if (hud is not null && hud.enemyCount.IsAlive()) hud.enemyCount.enabled = false;
        match?.EnableTDMObjects();
        match?.DisableTDMObjects();
        for (int i = 0; i < squadSize; i++) SpawnFriend(i);
        Log.Info($"Death match started: {squadSize} on the player's side");
    }

    void SpawnFriend(int slot)
    {
        if (friendTemplate is null || friendPoints.Length == 0) return;
        var at = friendPoints[slot % friendPoints.Length];
        // a fallen squad mate comes back from the pool instead of being built again
        var go = EnemyPool.Spawn(friendTemplate, at.position, at.rotation);
        var ai = go.GetComponent<EnemyAI>();
        if (ai is null) return;
        // The registry lists the enemies; the squad is ours to track.
        EnemyRegistry.Current.Remove(ai);
        squad.Add(ai);
    }

    /// <summary>Scene event (a squad member died): a fresh one joins after a while.</summary>
    public void FriendDied(EnemyAI friend)
    {
        match?.TDMFriendDeath();
        squad.Remove(friend);
        if (!ended) StartCoroutine(Reinforce());
    }

    IEnumerator Reinforce()
    {
        yield return new WaitForSeconds(squadRespawnDelay);
        if (!ended) SpawnFriend(Random.Range(0, Math.Max(1, friendPoints.Length)));
    }

    /// <summary>Scene event (the player's health ran out): a loss for the squad and the countdown.</summary>
    public void PlayerDied()
    {
        if (ended) return;
        match?.TDMFriendDeath();
        match?.CallRespawnPopUp();
    }

    /// <summary>Scene event (the respawn pop-up closed): the player stands again at a spawn point.</summary>
    public void Respawn()
    {
        if (ended || rig is null) return;
        match?.playerspawnposition();
        rig.health.ResetHealth();
        Log.Info("Death match: the player is back");
    }

    protected override void Update()
    {
        if (!started || ended || mission is null) return;
        if (mission.isGameStarted && !mission.isComleted && mission.currentTime <= 0f)
        {
            EndMatch();
            return;
        }
        if (Time.time < nextRetarget) return;
        nextRetarget = Time.time + 0.25f;
        Retarget();
    }

    void EndMatch()
    {
        ended = true;
        var m = mission!;
        // The clock ran out: the match result takes the place of the time-over failure.
        m.isComleted = true;
        GameManager.Instance.GameStoped = true;
        m.GamePlayControlesOff();
        CancelInvoke();
        if (match is not null)
        {
            match.CancelInvoke();
            match.DeactivateRespawnPopUp();
            foreach (var o in match.ObjectToEnableTMD)
                if (o.IsAlive() && o.GetComponent<ESpawnerPoints>() is not null) o.SetActive(false);
            match.CallForEmpireFingureRaise();
            Log.Info($"Death match over: {match.TDMEnemyDeathCount} enemies down, {match.TDMFriendDeathCount} lost");
        }
    }

    /// <summary>The result panel's continue (a win): the mission's complete panel with its reward.</summary>
    public void ContinueAfterWin()
    {
        if (match is not null && match.levelCompleteTDM.IsAlive()) match.levelCompleteTDM.SetActive(false);
        mission?.CallLevelComplete();
    }

    void Retarget()
    {
        var enemies = EnemyRegistry.Current.Live;
        var player = rig is not null && rig.player.activeInHierarchy && !rig.health.isDead ? rig.player.transform : null;
        for (int i = 0; i < enemies.Count; i++)
        {
            var e = enemies[i];
            var best = player;
            float bestD = player is null ? float.PositiveInfinity : Vector3.DistanceSquared(e.transform.position, player.position);
            for (int j = 0; j < squad.Count; j++)
            {
                var f = squad[j];
                if (!f.IsAlive() || f.state == EnemyState.Dead) continue;
                float d = Vector3.DistanceSquared(e.transform.position, f.transform.position);
                if (d < bestD) { bestD = d; best = f.transform; }
            }
            Aim(e, best);
        }
        for (int j = 0; j < squad.Count; j++)
        {
            var f = squad[j];
            if (!f.IsAlive() || f.state == EnemyState.Dead) continue;
            Transform? best = null;
            float bestD = float.PositiveInfinity;
            for (int i = 0; i < enemies.Count; i++)
            {
                var e = enemies[i];
                if (e.state == EnemyState.Dead) continue;
                float d = Vector3.DistanceSquared(e.transform.position, f.transform.position);
                if (d < bestD) { bestD = d; best = e.transform; }
            }
            Aim(f, best);
        }
    }

    void Aim(EnemyAI fighter, Transform? opponent)
    {
        var next = opponent ?? noTarget;
        if (fighter.target != next) fighter.SetTarget(next);
    }
}
