/// <summary>
/// The first scene's privacy dialog and intro video. The dialog comes back at every start until it
/// has been accepted once; either answer leads on to the next scene.
/// </summary>
public class ConsentScript : Behaviour
{
    /// <summary>
    /// Despite the key's name, a non-zero value means the dialog has been accepted.
    /// </summary>
    const string AcceptedKey = "IsFirstTime";

    public int nextSceneIndex = 1;
    public string PrivacyPolicyLink = "";
    public string TermConditionsLink = "";
    public GameObject? privacyDialog;
    public bool playVideo = true;
    public VideoPlayer? videoPlayer;

    protected override void Start()
    {
        Analytics.Initialize();
        if (privacyDialog.IsAlive()) privacyDialog.SetActive(false);
        // No stores nothing and only moves on, so it also serves as the way past a dialog that was
        // already accepted.
        if (Prefs.GetInt(AcceptedKey, 0) != 0) No();
        else if (privacyDialog.IsAlive()) privacyDialog.SetActive(true);
        else
        {
            Log.Warning("ConsentScript has no privacy dialog to show; going on without an answer");
            No();
        }
    }

    public void Yes()
    {
        Prefs.SetInt(AcceptedKey, 1);
        // Saved before Continue, which may load the next scene straight away.
        Prefs.Save();
        Continue();
        HideDialog();
    }

    /// <summary>
    /// The refusal is not recorded, so the dialog appears again at the next start.
    /// </summary>
    public void No()
    {
        Continue();
        HideDialog();
    }

    public void openPrivacyPolicy() => Application.OpenURL(PrivacyPolicyLink);

    public void openTermPolicy() => Application.OpenURL(TermConditionsLink);

    public void PlayVideo()
    {
        double length = 0;
        if (videoPlayer.IsAlive())
        {
            videoPlayer.Play();
            length = videoPlayer.length;
        }
        else Log.Warning("ConsentScript has no video player; the next scene follows in one second");
        // The scene change is timed from the clip's length plus one second and does not wait for a
        // signal from the player. A 12.5 s clip leads on after 13.5 s, and a missing player after
        // 1 s.
        Invoke(LaodScene, (float)length + 1f);
    }

    public void LaodScene() => SceneManager.LoadScene(nextSceneIndex);

    /// <summary>
    /// Both answers end here: the next scene loads after the video, or at once when playVideo is
    /// off.
    /// </summary>
    void Continue()
    {
        if (playVideo) PlayVideo();
        else SceneManager.LoadScene(nextSceneIndex);
    }

    void HideDialog()
    {
        if (privacyDialog.IsAlive()) privacyDialog.SetActive(false);
    }
}
