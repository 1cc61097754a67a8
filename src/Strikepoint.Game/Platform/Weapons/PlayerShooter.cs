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
        weapon.movementSpread = MovementSpread();
        if (!allowed) return;
        if (TouchInput.GetButtonDown("Reload")) weapon.Reload();
        bool repeat = weapon.stats.automatic || GameManager.Instance.autoFire;
        bool pull = TouchInput.GetButtonDown("Fire1") || (repeat && TouchInput.GetButton("Fire1"));
        if (pull && weapon.TryFire() && followCamera.IsAlive())
        {
            float kick = weapon.stats.recoil * (weapon.isAiming ? 0.7f : 1f);
            followCamera.AddRecoil(kick, Random.Range(-0.35f, 0.35f) * kick);
        }
    }

    /// <summary>Running and jumping throw the aim off; standing still or crouched keeps it tight.</summary>
    float MovementSpread()
    {
        if (!controller.IsAlive()) return 0f;
        float run = Mathf.Clamp01(controller.moveVelocity.Length() / MathF.Max(0.1f, controller.runSpeed));
        float air = controller.isGrounded ? 0f : 1.5f;
        return (run + air) * weapon!.stats.moveSpread * (controller.isCrouching ? 0.6f : 1f);
    }
}
