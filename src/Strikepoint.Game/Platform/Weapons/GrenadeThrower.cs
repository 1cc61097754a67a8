/// <summary>
/// Throws one of the profile's grenades along the view on "Grenade" (G): it flies in an arc,
/// bounces, and goes off after its fuse with the grenade's blast. Nothing is thrown while the
/// mission is stopped or paused, with none left, or while the last one is still being thrown.
/// </summary>
public class GrenadeThrower : Behaviour
{
    public const string ButtonName = "Grenade";
    public const float Fuse = 1.6f;
    public const float Cooldown = 1.2f;
    public const float ThrowSpeed = 15f;

    public Transform? view;
    public Transform? hand;
    public Health? health;
    public HitFeedback? feedback;
    public bool inputEnabled = true;
    /// <summary>Throws only while the trigger finger is allowed to act (the mission's controls are on).</summary>
    public PlayerShooter? shooter;

    /// <summary>The blast's weapon: its kills count as the player's.</summary>
    public WeaponController? blast;
    float nextThrowAt;

    public int thrown { get; private set; }

    static Mesh? mesh;
    static readonly Material look = new("Grenade", Color.White);

    protected override void Awake()
    {
        if (!TouchInput.HasButton(ButtonName)) TouchInput.SetBinding(new TouchButton(ButtonName, [KeyCode.G], null, [GamepadButton.RightStick]));
        if (!health.IsAlive()) health = GetComponent<Health>();
        var holder = new GameObject("Grenade Blast", transform);
        blast = holder.AddComponent<WeaponController>();
        blast.SetWeapon(WeaponType.Grenade);
        blast.owner = gameObject;
        blast.hitMask = CombatLayers.PlayerShots;
        blast.countsHeadShots = false;
        var voice = holder.AddComponent<AudioSource>();
        voice.spatialBlend = 1f;
        blast.audioSource = voice;
        feedback?.Listen(blast);
    }

    bool Allowed => inputEnabled && (!shooter.IsAlive() || shooter.inputEnabled) && Time.timeScale > 0f && !GameManager.Instance.GameStoped && !(health.IsAlive() && health.isDead);

    protected override void Update()
    {
        if (TouchInput.GetButtonDown(ButtonName) && Allowed) Throw();
    }

    /// <summary>Throws one now if one is left and the last throw is done; false otherwise.</summary>
    public bool Throw()
    {
        if (Time.time < nextThrowAt || !blast.IsAlive()) return false;
        if (GameManager.Instance.GetGrenades() <= 0)
        {
            Log.Info("Grenade: none left");
            return false;
        }
        GameManager.Instance.DeductGrenades(1);
        nextThrowAt = Time.time + Cooldown;
        thrown++;
        var dir = view.IsAlive() ? view.forward : transform.forward;
        var from = (hand.IsAlive() ? hand.position : transform.position + new Vector3(0, 1.6f, 0)) + dir * 0.4f;
        var go = new GameObject("Thrown Grenade");
        go.transform.position = from;
        MeshRenderer.Create("Shell", mesh ??= MakeMesh(), look, go.transform);
        var g = go.AddComponent<ThrownGrenade>();
        g.velocity = Vector3.Normalize(dir + new Vector3(0, 0.25f, 0)) * ThrowSpeed;
        g.fuse = Fuse;
        g.blast = blast;
        g.owner = gameObject;
        return true;
    }

    static Mesh MakeMesh()
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, new Vector3(0.09f, 0.11f, 0.09f), new Color(0.3f, 0.36f, 0.22f));
        b.AddBox(new Vector3(0, 0.07f, 0), new Vector3(0.04f, 0.04f, 0.04f), new Color(0.5f, 0.5f, 0.5f));
        return b.ToMesh("Grenade");
    }
}
