/// <summary>What the menu scene's builders share while they lay the scene out.</summary>
internal sealed class MenuRig
{
    public Transform canvas = null!;
    public GameMainMenu menu = null!;
    public Camera camera = null!;
    public Transform previewRoot = null!;
    public AudioSource music = null!;
    public SoundManager sound = null!;
    public AlertHandler? alert;
    public Text? alertText;
    public Button? dailyRewardButton;
    public GameObject? avatarPicker;
    public Text? avatarNameMM;
    public Image? avatarViewMM;
    public List<Text> coinTexts = new();
    /// <summary>Dialogs opened from the settings (controls, display).</summary>
    public List<GameObject> subPanels = new();
    /// <summary>The settings' keys-and-screen row: its middle is free for one more button.</summary>
    public Transform? settingsMoreRow;

    /// <summary>Shows a short notice in the menu's alert pop-up.</summary>
    public void Alert(string message)
    {
        if (!alert.IsAlive()) return;
        if (alertText.IsAlive()) alertText.text = message;
        alert.DisplayAlertPopUp(AlertType.General);
    }
}
