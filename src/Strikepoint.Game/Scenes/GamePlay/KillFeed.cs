/// <summary>The player's latest kills, newest on top, each line fading after a few seconds.</summary>
public sealed class KillFeed : Behaviour
{
    public const int Lines = 4;
    public const float LineSeconds = 4f;

    public HitFeedback? feedback;
    public Text[] lines = [];

    readonly string[] texts = new string[Lines];
    readonly Color[] colors = new Color[Lines];
    readonly float[] left = new float[Lines];
    HitFeedback? bound;

    protected override void OnEnable()
    {
        Sync();
    }

    // the scene sets the source after the component is added (and maybe enabled): follow it
    void Sync()
    {
        if (bound == feedback) return;
        if (bound.IsAlive()) bound.onKill.RemoveListener(Add);
        bound = feedback;
        if (bound.IsAlive()) bound.onKill.AddListener(Add);
    }

    protected override void OnDisable()
    {
        if (bound.IsAlive()) bound.onKill.RemoveListener(Add);
        bound = null;
    }

    /// <summary>The line a kill gets: who fell, by what, and whether by the head.</summary>
    public static string LineFor(ShotHit hit, WeaponType weapon)
    {
        EnemyKind? kind = hit.health.IsAlive() && hit.health.GetComponent<EnemyAI>() is { } e ? e.kind : null;
        var key = (weapon, kind, hit.isHead);
        if (madeLines.TryGetValue(key, out var line)) return line;
        string who = kind?.ToString().ToUpperInvariant() ?? "TARGET";
        string with = WeaponInfo(weapon);
        return madeLines[key] = hit.isHead ? $"{with}  >  {who}  HEADSHOT" : $"{with}  >  {who}";
    }

    // a few weapons, kinds and head shots make every line there is: each is made once
    static readonly Dictionary<(WeaponType, EnemyKind?, bool), string> madeLines = new();

    static string WeaponInfo(WeaponType weapon) => weapon == WeaponType.Unarmed ? "FISTS" : AmmoReadout.WeaponTitle(weapon);

    void Add(ShotHit hit)
    {
        for (int i = Lines - 1; i > 0; i--)
        {
            texts[i] = texts[i - 1];
            colors[i] = colors[i - 1];
            left[i] = left[i - 1];
        }
        var weapon = bound.IsAlive() && bound.weapon.IsAlive() ? bound.weapon.weaponType : WeaponType.AK47;
        texts[0] = LineFor(hit, weapon);
        colors[0] = hit.isHead ? HudStyle.Gold : HudStyle.Text;
        left[0] = LineSeconds;
        for (int i = 0; i < Lines && i < lines.Length; i++)
            if (lines[i].IsAlive() && left[i] > 0f) lines[i].text = texts[i];
    }

    public string Line(int i) => i >= 0 && i < Lines && left[i] > 0f ? texts[i] : "";

    protected override void Update()
    {
        Sync();
        float dt = Time.deltaTime;
        for (int i = 0; i < Lines && i < lines.Length; i++)
        {
            var line = lines[i];
            if (!line.IsAlive()) continue;
            left[i] = MathF.Max(0f, left[i] - dt);
            bool on = left[i] > 0f;
            if (line.gameObject.activeSelf != on) line.gameObject.SetActive(on);
            if (on) line.color = colors[i].WithAlpha(Mathf.Clamp01(left[i] / 0.6f));
        }
    }
}
