/// <summary>
/// Arcs round the crosshair that light up on the side a hit came from (turning with the view,
/// so they keep pointing at the shooter) and fade out over a couple of seconds.
/// </summary>
public sealed class DamageDirection : Behaviour
{
    public const float ShowSeconds = 1.8f;

    public Health? health;
    /// <summary>The view the arcs are relative to (the follow camera).</summary>
    public Transform? view;
    /// <summary>One arc per direction, clockwise from straight ahead.</summary>
    public Image[] arcs = [];

    readonly float[] left = new float[CombatSprites.Directions];
    readonly Vector3[] from = new Vector3[CombatSprites.Directions];
    Health? bound;

    protected override void OnEnable()
    {
        Sync();
    }

    // the scene sets the source after the component is added (and maybe enabled): follow it
    void Sync()
    {
        if (bound == health) return;
        if (bound.IsAlive()) bound.onDamageFrom.RemoveListener(OnDamage);
        bound = health;
        if (bound.IsAlive()) bound.onDamageFrom.AddListener(OnDamage);
    }

    protected override void OnDisable()
    {
        if (bound.IsAlive()) bound.onDamageFrom.RemoveListener(OnDamage);
        bound = null;
    }

    /// <summary>The arc a hit from <paramref name="attacker"/> lights, for a victim at <paramref name="victim"/> looking along <paramref name="forward"/>.</summary>
    public static int ArcFor(Vector3 victim, Vector3 forward, Vector3 attacker)
    {
        var to = (attacker - victim).Flat;
        var f = forward.Flat;
        if (to.LengthSquared() < 1e-4f || f.LengthSquared() < 1e-6f) return 0;
        float angle = Vector3.SignedAngle(f, to, Vector3.UnitY);
        int n = CombatSprites.Directions;
        return ((int)MathF.Round(angle / (360f / n)) % n + n) % n;
    }

    void OnDamage(Vector3 attacker)
    {
        if (!health.IsAlive() || !view.IsAlive()) return;
        // a hit with no known source (a fall, a blast at the feet) shows nothing
        if ((attacker - health.transform.position).Flat.LengthSquared() < 0.25f) return;
        int i = ArcFor(health.transform.position, view.forward, attacker);
        left[i] = ShowSeconds;
        from[i] = attacker;
    }

    /// <summary>How strongly arc <paramref name="i"/> shows now, 0..1.</summary>
    public float Shown(int i) => i >= 0 && i < left.Length ? Mathf.Clamp01(left[i] / ShowSeconds * 1.6f) : 0f;

    protected override void Update()
    {
        Sync();
        float dt = Time.deltaTime;
        for (int i = 0; i < left.Length; i++) left[i] = MathF.Max(0f, left[i] - dt);
        // as the player turns, a warning moves round to where its shooter now is
        if (health.IsAlive() && view.IsAlive())
        {
            for (int i = 0; i < left.Length; i++)
            {
                if (left[i] <= 0f) continue;
                int j = ArcFor(health.transform.position, view.forward, from[i]);
                if (j == i || left[j] >= left[i]) continue;
                left[j] = left[i];
                from[j] = from[i];
                left[i] = 0f;
            }
        }
        for (int i = 0; i < arcs.Length && i < left.Length; i++)
        {
            var a = arcs[i];
            if (!a.IsAlive()) continue;
            float shown = Shown(i);
            if (a.gameObject.activeSelf != shown > 0f) a.gameObject.SetActive(shown > 0f);
            if (shown > 0f) a.color = HudStyle.Danger.WithAlpha(0.9f * shown);
        }
    }
}
