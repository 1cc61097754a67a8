/// <summary>The HUD parts the mission controller and the scene's glue write to.</summary>
public sealed class MissionHud
{
    public Text timeText = null!;
    public Image timeFill = null!;
    public Text levelInfo = null!;
    public Text coins = null!;
    public GameObject coinEffect = null!;
    public GameObject[] controls = [];
    public Button pauseButton = null!;
    public EnemyCountReadout enemyCount = null!;
    public GameObject halfwayAlert = null!;
    /// <summary>A short line under the timer for hints ("clear the guards first").</summary>
    public Text notice = null!;
    public GameObject bombTimer = null!;
    public GameObject bombPanel = null!;
}
