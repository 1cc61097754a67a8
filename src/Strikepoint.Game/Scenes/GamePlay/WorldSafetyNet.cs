/// <summary>
/// The net under a world: whatever drops below its floor or slips past its edge is handled in
/// the same frame. The player is put back on the last ground it stood on, behind a short fade
/// with a line of text; an enemy is taken out through its own death, so the kill still counts
/// towards the mission's target; objects with a <see cref="SafetyNetReturn"/> are put back.
/// </summary>
public sealed class WorldSafetyNet : Behaviour
{
    public const string PlayerBackText = "Off the map! Back on safe ground";
    /// <summary>How far past the edge something may be before it counts as out, metres.</summary>
    public const float EdgeSlack = 1.5f;

    public EnvironmentLayout? layout;
    public ThirdPersonController? player;
    public Image? fade;
    public Text? message;
    public float fadeSeconds = 0.7f;
    public float messageSeconds = 2.5f;

    public int playerReturns { get; private set; }
    public int enemiesRemoved { get; private set; }
    public Vector3 lastSafe { get; private set; }

    bool hasSafe;
    float fadeLeft, messageLeft;
    readonly List<EnemyAI> fallen = new();

    /// <summary>Builds the net for the mission's world, with its own fade layer over the HUD.</summary>
    public static WorldSafetyNet Place(Transform root, EnvironmentLayout layout, ThirdPersonController player)
    {
        var canvas = GamePlayUi.Canvas("Safety Net Canvas", 15, root);
        var fade = GamePlayUi.Fill("Safety Net Fade", canvas.transform).AddComponent<Image>();
        fade.color = new Color(0, 0, 0, 0);
        fade.raycastTarget = false;
        var line = GamePlayUi.Label("Safety Net Message", canvas.transform, GamePlayUi.Top, new Vector2(0, -250), new Vector2(1400, 80), PlayerBackText, 44, HudStyle.Gold, bold: true);
        line.gameObject.SetActive(false);
        var net = new GameObject("World Safety Net", root).AddComponent<WorldSafetyNet>();
        net.layout = layout;
        net.player = player;
        net.fade = fade;
        net.message = line;
        return net;
    }

    /// <summary>True when <paramref name="p"/> has dropped below the floor or slipped past the edge.</summary>
    public static bool IsOut(EnvironmentLayout layout, Vector3 p) =>
        !float.IsFinite(p.X + p.Y + p.Z) || p.Y < layout.Floor || !layout.Inside(p, -EdgeSlack);

    /// <summary>The world's player start nearest to <paramref name="p"/>, for things that never stood anywhere.</summary>
    public static Vector3 NearestStart(EnvironmentLayout layout, Vector3 p)
    {
        var best = layout.OnGround(0, 0);
        float bestD = float.MaxValue;
        foreach (var s in layout.PlayerStarts)
        {
            float d = float.IsFinite(p.X + p.Z) ? Vector3.DistanceSquared(s.Flat, p.Flat) : 0f;
            if (d < bestD) { bestD = d; best = s; }
        }
        return best;
    }

    protected override void Update()
    {
        if (layout is null) return;
        CheckPlayer(layout);
        CheckEnemies(layout);
        var items = SafetyNetRegistry.Current.Items;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var r = items[i];
            if (IsOut(layout, r.transform.position))
            {
                Log.Info($"Safety net: {r.name} dropped out of {layout.Name}; put back on the ground");
                r.PutBack(layout);
            }
            else r.Track(layout);
        }
        Animate(Time.unscaledDeltaTime);
    }

    void CheckPlayer(EnvironmentLayout layout)
    {
        if (!player.IsAlive() || !player.gameObject.activeInHierarchy) return;
        var p = player.transform.position;
        if (IsOut(layout, p))
        {
            var back = hasSafe ? lastSafe : NearestStart(layout, p);
            Log.Info($"Safety net: the player dropped out of {layout.Name}; back on safe ground");
            player.Teleport(back + new Vector3(0, 0.05f, 0), player.transform.rotation);
            playerReturns++;
            fadeLeft = fadeSeconds;
            messageLeft = messageSeconds;
            if (fade.IsAlive()) fade.color = new Color(0, 0, 0, 1);
            if (message.IsAlive()) message.gameObject.SetActive(true);
            return;
        }
        if (player.isGrounded && layout.Inside(p, 1f) && p.Y > layout.Floor + 2f)
        {
            lastSafe = p;
            hasSafe = true;
        }
    }

    void CheckEnemies(EnvironmentLayout layout)
    {
        var live = EnemyRegistry.Current.Live;
        fallen.Clear();
        for (int i = 0; i < live.Count; i++)
            if (IsOut(layout, live[i].transform.position)) fallen.Add(live[i]);
        foreach (var e in fallen)
        {
            Log.Info($"Safety net: {e.name} dropped out of {layout.Name}; removed and counted");
            enemiesRemoved++;
            // its own death raises the events the mission counts kills by
            if (e.health.IsAlive())
            {
                e.health.invulnerable = false;
                e.health.TakeDamage(float.MaxValue, e.transform.position);
            }
            else e.onDeath.Invoke();
            Destroy(e.gameObject);
        }
    }

    void Animate(float dt)
    {
        if (fadeLeft > 0f)
        {
            fadeLeft = MathF.Max(0f, fadeLeft - dt);
            if (fade.IsAlive()) fade.color = new Color(0, 0, 0, fadeLeft / MathF.Max(0.01f, fadeSeconds));
        }
        if (messageLeft > 0f)
        {
            messageLeft -= dt;
            if (messageLeft <= 0f && message.IsAlive()) message.gameObject.SetActive(false);
        }
    }
}
