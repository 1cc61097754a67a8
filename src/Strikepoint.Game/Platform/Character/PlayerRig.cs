/// <summary>What <see cref="PlayerPrefab.Build"/> made: the parts a scene builder binds and switches.</summary>
public sealed class PlayerRig
{
    /// <summary>The on-foot character (tagged "Player").</summary>
    public GameObject player = null!;
    /// <summary>The follow camera's object (tagged "MainCamera").</summary>
    public GameObject cameraObject = null!;
    public ThirdPersonController controller = null!;
    public Health health = null!;
    public CharacterAnimationDriver driver = null!;
    public BodyRig body = null!;
    public ThirdPersonCamera followCamera = null!;
    public Camera camera = null!;
    public PlayerShooter shooter = null!;
    public WeaponController weapon = null!;
    public HitFeedback feedback = null!;
    public PlayCursorLock cursorLock = null!;

    /// <summary>Turns the on-foot controls on or off (vehicles, cut scenes, end panels).</summary>
    public void SetControls(bool on)
    {
        controller.inputEnabled = on;
        shooter.inputEnabled = on;
        followCamera.inputEnabled = on;
    }
}
