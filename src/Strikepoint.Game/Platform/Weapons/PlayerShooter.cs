/// <summary>
/// The player's trigger finger: "Fire1" shoots the weapon, "Aim" narrows the spread and frames
/// the camera closer, "Reload" reloads. Automatic weapons keep firing while the button is held;
/// so does every weapon while the profile's auto-fire setting is on. Nothing fires while the
/// mission is stopped, paused or the player is dead.
/// </summary>
public class PlayerShooter : Behaviour
{
    public WeaponController? weapon;
    public ThirdPersonController? controller;
    public ThirdPersonCamera? followCamera;
    public Health? health;
    public bool inputEnabled = true;

    protected override void Awake()
    {
        if (!controller.IsAlive()) controller = GetComponent<ThirdPersonController>();
        if (!health.IsAlive()) health = GetComponent<Health>();
        _ = TouchInputSystem.Current;
    }

    bool Allowed => inputEnabled && Time.timeScale > 0f && !GameManager.Instance.GameStoped && !(health.IsAlive() && health.isDead);

    protected override void Update()
    {
        if (!weapon.IsAlive()) return;
        bool allowed = Allowed;
        bool aiming = allowed && (controller.IsAlive() ? controller.isAiming : TouchInput.GetButton("Aim"));
        weapon.isAiming = aiming;
        if (followCamera.IsAlive())
        {
            followCamera.isAiming = aiming;
            followCamera.aimState.fieldOfView = weapon.stats.aimFieldOfView;
        }
        if (!allowed) return;
        if (TouchInput.GetButtonDown("Reload")) weapon.Reload();
        bool repeat = weapon.stats.automatic || GameManager.Instance.autoFire;
        bool pull = TouchInput.GetButtonDown("Fire1") || (repeat && TouchInput.GetButton("Fire1"));
        if (pull && weapon.TryFire() && followCamera.IsAlive()) followCamera.AddRecoil(weapon.stats.recoil);
    }
}
