/// <summary>
/// A short warm light at the muzzle while its flash shows and a moment after, so every shot
/// lights the shooter, the walls and the ground around it. The host lights by vertex, so the
/// light costs next to nothing, and nothing at all while it is dark (intensity 0).
/// </summary>
public class MuzzleLight : Behaviour
{
    public const float Seconds = 0.08f;

    public WeaponController? weapon;
    public float range = 8f;
    public float peak = 3f;
    public Color color = new(1f, 0.7f, 0.36f);

    /// <summary>The light itself (for tests): dark between shots.</summary>
    public Light? glow { get; private set; }
    float left;

    /// <summary>Puts a muzzle light on <paramref name="weapon"/>'s muzzle.</summary>
    public static MuzzleLight Add(WeaponController weapon)
    {
        var light = weapon.gameObject.AddComponent<MuzzleLight>();
        light.weapon = weapon;
        return light;
    }

    protected override void Start()
    {
        if (!weapon.IsAlive()) weapon = GetComponent<WeaponController>();
        var at = weapon.IsAlive() && weapon.muzzle.IsAlive() ? weapon.muzzle : transform;
        var go = new GameObject("Muzzle Light", at);
        // a little ahead of the muzzle, so the gun and the hands catch it from the front
        go.transform.localPosition = new Vector3(0, 0, 0.25f);
        glow = go.AddComponent<Light>();
        glow.type = LightType.Point;
        glow.color = color;
        glow.range = range;
        glow.intensity = 0f;
    }

    protected override void LateUpdate()
    {
        if (!glow.IsAlive()) return;
        if (weapon.IsAlive() && weapon.muzzleFlash is { enabled: true }) left = Seconds;
        else left = MathF.Max(0f, left - Time.deltaTime);
        glow.intensity = peak * left / Seconds;
    }
}
