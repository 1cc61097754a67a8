/// <summary>
/// A gun (or fists, or grenades): fire rate, magazine and reload, hit-scan shots with spread, and
/// the events that hit feedback listens to. <see cref="Launch"/> fires once if the weapon is
/// ready; holding a trigger is just calling it every frame, the fire rate does the pacing.
/// </summary>
public partial class WeaponController : Behaviour
{
    public WeaponType weaponType = WeaponType.AK47;
    public WeaponStats stats = WeaponTable.Get(WeaponType.AK47);
    /// <summary>The player's camera: shots go through the screen centre. Without it they go along the muzzle.</summary>
    public Camera? aimCamera;
    /// <summary>Where tracers and the flash start; the weapon's own object when unset.</summary>
    public Transform? muzzle;
    /// <summary>The shooter: its colliders are never hit, and it is the attacker position of the damage.</summary>
    public GameObject? owner;
    public int hitMask = Physics.DefaultRaycastLayers;
    /// <summary>The player's weapons count head-shot kills in the mission counters.</summary>
    public bool countsHeadShots;
    /// <summary>Aiming narrows the spread to the weapon's aim spread.</summary>
    public bool isAiming;
    /// <summary>Extra spread in degrees on top of the weapon's, for enemy accuracy.</summary>
    public float extraSpread;
    /// <summary>Starts a reload by itself when the last round is fired.</summary>
    public bool autoReload = true;
    public AudioSource? audioSource;

    public GameEvent onShot = new();
    public GameEvent<ShotHit> onHit = new();
    public GameEvent<ShotHit> onKill = new();
    public GameEvent onReloadStarted = new();
    public GameEvent onReloadFinished = new();
    /// <summary>The trigger was pulled on an empty magazine.</summary>
    public GameEvent onEmpty = new();

    public int ammo { get; private set; }
    public bool isReloading { get; private set; }
    public int shotsFired { get; private set; }
    /// <summary>Scaled time at which the reload in progress ends.</summary>
    public float reloadEndsAt { get; private set; }
    public float reloadProgress => !isReloading || stats.reloadTime <= 0f ? 1f : Mathf.Clamp01(1f - (reloadEndsAt - Time.time) / stats.reloadTime);

    float nextShotAt = float.NegativeInfinity;
    bool loaded;

    protected override void Awake()
    {
        if (!loaded) Fill();
        BuildEffects();
    }

    /// <summary>Switches to another weapon type: its stats, a full magazine, no reload in progress.</summary>
    public void SetWeapon(WeaponType type)
    {
        weaponType = type;
        stats = WeaponTable.Get(type);
        Fill();
    }

    /// <summary>Uses custom stats (enemy guns) with a full magazine.</summary>
    public void SetStats(WeaponStats custom)
    {
        stats = custom ?? stats;
        Fill();
    }

    void Fill()
    {
        loaded = true;
        ammo = stats.magazine;
        isReloading = false;
        nextShotAt = float.NegativeInfinity;
        bloom = 0f;
    }

    /// <summary>Ready to shoot now: not reloading, rounds left (or none needed), the fire interval passed.</summary>
    public bool CanFire => isActiveAndEnabled && !isReloading && (!stats.usesAmmo || ammo > 0) && Time.time >= nextShotAt;

    /// <summary>Fires once when ready, aimed by the camera or the muzzle; for scene-bound fire buttons.</summary>
    public void Launch() => TryFire();

    /// <summary>Fires once when ready; false when the fire interval, a reload or an empty magazine held it back.</summary>
    public bool TryFire()
    {
        if (!BeginShot()) return false;
        var (origin, direction) = AimRay();
        Shoot(origin, direction);
        return true;
    }

    /// <summary>Fires once towards a point (enemies aim this way).</summary>
    public bool TryFireAt(Vector3 target)
    {
        if (!BeginShot()) return false;
        var from = MuzzlePosition;
        Shoot(from, Vector3.SafeNormalize(target - from));
        return true;
    }

    bool BeginShot()
    {
        if (!isActiveAndEnabled) return false;
        if (isReloading || Time.time < nextShotAt) return false;
        if (stats.usesAmmo && ammo <= 0)
        {
            onEmpty.Invoke();
            PlayClip(WeaponSoundSynth.Empty, 0.6f);
            nextShotAt = Time.time + 0.25f;
            if (autoReload) Reload();
            return false;
        }
        // keep the average rate when held, but never bank shots while idle
        float interval = stats.shotInterval;
        nextShotAt = Time.time - nextShotAt < interval ? nextShotAt + interval : Time.time + interval;
        shotsFired++;
        if (stats.usesAmmo && --ammo == 0 && autoReload) Reload();
        return true;
    }

    /// <summary>Starts a reload when the magazine is not full; the rounds come back after the reload time.</summary>
    public void Reload()
    {
        if (!stats.usesAmmo || isReloading || ammo >= stats.magazine || !isActiveAndEnabled) return;
        isReloading = true;
        reloadEndsAt = Time.time + MathF.Max(0f, stats.reloadTime);
        onReloadStarted.Invoke();
        PlayClip(WeaponSoundSynth.Reload, 0.8f);
    }

    protected override void Update()
    {
        if (isReloading && Time.time >= reloadEndsAt)
        {
            isReloading = false;
            ammo = stats.magazine;
            onReloadFinished.Invoke();
        }
        UpdateEffects(Time.deltaTime);
        SettleBloom(Time.deltaTime);
    }

    protected override void OnDisable()
    {
        // a reload does not finish while the weapon is put away
        isReloading = false;
        HideEffects();
    }

    Vector3 MuzzlePosition => (muzzle.IsAlive() ? muzzle : transform).position;

    Vector3 AttackerPosition => owner.IsAlive() ? owner.transform.position : transform.position;

    /// <summary>The point under the crosshair: the first thing the aim ray meets, or far along it.</summary>
    public Vector3 CrosshairPoint()
    {
        var (origin, direction) = AimRay();
        float reach = MathF.Max(stats.range, 30f);
        return FirstHit(origin, direction, out var hit, reach) ? hit.point : origin + direction * reach;
    }

    (Vector3 origin, Vector3 direction) AimRay()
    {
        var from = MuzzlePosition;
        if (!aimCamera.IsAlive())
        {
            var fwd = (muzzle.IsAlive() ? muzzle : transform).forward;
            return (from, fwd);
        }
        var ray = aimCamera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0f));
        // start about level with the shooter, so what stands behind it is not hit, but an
        // enemy right beside it still is
        var body = owner.IsAlive() ? owner.transform.position + new Vector3(0, 1.2f, 0) : from;
        float ahead = MathF.Max(0f, Vector3.Dot(body - ray.origin, ray.direction) - 1f);
        return (ray.origin + ray.direction * ahead, ray.direction);
    }
}
