/// <summary>
/// Locks the cursor for mouse look while the game is being played, and frees it while the game
/// is paused or stopped (menus and end panels need a pointer). Put it on the player.
/// </summary>
public class PlayCursorLock : Behaviour
{
    /// <summary>When set, decides what "playing" is (for instance: the mission has started); else play means not paused and not stopped.</summary>
    public Func<bool>? isPlaying;

    public bool wantsLock { get; private set; }

    protected override void Update()
    {
        bool play = Time.timeScale > 0f && !GameManager.Instance.GameStoped;
        if (play && isPlaying is not null)
        {
            try { play = isPlaying(); }
            catch (Exception ex) { Log.Exception(ex, "PlayCursorLock.isPlaying"); play = false; }
        }
        Apply(play);
    }

    protected override void OnDisable() => Apply(false);

    void Apply(bool locked)
    {
        wantsLock = locked;
        var mode = locked ? CursorLockMode.Locked : CursorLockMode.None;
        if (Cursor.lockState != mode) Cursor.lockState = mode;
        Cursor.visible = !locked;
    }
}
