using System.Globalization;

/// <summary>
/// The team death match beside the mission controller: counts enemy and friendly deaths, shows
/// the respawn pop-up and puts the player back at a random spawn point, switches the match's
/// objects, and shows the result (win, lose or draw) when the match ends.
/// </summary>
public class GamePlayHandlerTMD : Behaviour
{
    static RuntimeBound<GamePlayHandlerTMD> current;

    // the static handle would otherwise keep the finished scene alive
    protected override void OnDestroy() => current.Release(this);

    /// <summary>The loaded match; set when the component is created.</summary>
    public static GamePlayHandlerTMD? instance
    {
        get => current.Value is { } live && live.IsAlive() ? live : null;
        set => current.Value = value;
    }

    public GameObject? Player;
    public Transform?[] PlayerTransformTDM = [];
    public GameObject?[] ObjectToEnableTMD = [];
    public GameObject?[] ObjectToDisableTMD = [];
    public GameObject? reSpawningPopUpTMD;
    public GameObject? levelCompleteTDM;
    public GameObject? levelCompleteTDMDraw, levelCompleteTDMWin, levelCompleteTDMLose;
    public Text? levelCompleteTDMEnemyText, levelCompleteTDMFriendText;
    public int TDMEnemyDeathCount;
    public int TDMFriendDeathCount;
    public Text? TDMEnemyDeathText, TDMFriendDeathText;
    public float timeToPlayTDM;

    protected override void Awake() => instance = this;

    /// <summary>Scene event (an enemy died).</summary>
    public void TDMEnemyDeath() => UpdateTDMScore(true);

    /// <summary>Scene event (one of the player's side died).</summary>
    public void TDMFriendDeath() => UpdateTDMScore(false);

    public void UpdateTDMScore(bool EnemyDeath)
    {
        if (EnemyDeath)
        {
            TDMEnemyDeathCount += 1;
            SetText(TDMEnemyDeathText, TDMEnemyDeathCount);
        }
        else
        {
            TDMFriendDeathCount += 1;
            SetText(TDMFriendDeathText, TDMFriendDeathCount);
        }
    }

    /// <summary>Scene event (the match is over): the final counts and the win, lose or draw banner.</summary>
    public void CallForEmpireFingureRaise()
    {
        SoundManager.instance.PlayPopUpSound(true);
        SetText(levelCompleteTDMEnemyText, TDMEnemyDeathCount);
        SetText(levelCompleteTDMFriendText, TDMFriendDeathCount);
        if (TDMEnemyDeathCount == TDMFriendDeathCount) Show(levelCompleteTDMDraw);
        if (TDMEnemyDeathCount < TDMFriendDeathCount) Show(levelCompleteTDMLose);
        if (TDMEnemyDeathCount > TDMFriendDeathCount) Show(levelCompleteTDMWin);
        Show(levelCompleteTDM);
    }

    /// <summary>Scene event (the player died): the pop-up counts down and then hides itself.</summary>
    public void CallRespawnPopUp()
    {
        if (!reSpawningPopUpTMD.IsAlive()) return;
        reSpawningPopUpTMD.SetActive(true);
        var countdown = reSpawningPopUpTMD.GetComponentInChildren<AutoCountDownTime>();
        float wait = countdown is not null ? countdown.counterTime : 0f;
        Invoke(DeactivateRespawnPopUp, wait);
    }

    public void DeactivateRespawnPopUp()
    {
        if (reSpawningPopUpTMD.IsAlive()) reSpawningPopUpTMD.SetActive(false);
    }

    /// <summary>Puts the player on one of the spawn points, drawn at random.</summary>
    public void playerspawnposition()
    {
        if (!Player.IsAlive() || PlayerTransformTDM.Length == 0) return;
        var point = PlayerTransformTDM[Random.Range(0, PlayerTransformTDM.Length)];
        if (!point.IsAlive()) return;
        Player.transform.position = point.position;
        Player.transform.rotation = point.rotation;
    }

    public void EnableTDMObjects()
    {
        foreach (var o in ObjectToEnableTMD)
            if (o.IsAlive()) o.SetActive(true);
    }

    public void DisableTDMObjects()
    {
        foreach (var o in ObjectToDisableTMD)
            if (o.IsAlive()) o.SetActive(false);
    }

    static void Show(GameObject? o)
    {
        if (o.IsAlive()) o.SetActive(true);
    }

    static void SetText(Text? text, int value)
    {
        if (text.IsAlive()) text.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
