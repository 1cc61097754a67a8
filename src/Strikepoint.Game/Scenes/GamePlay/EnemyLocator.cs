/// <summary>
/// When only the last one or two enemies of a mission are left, an amber chevron round the
/// crosshair points at the nearest of them while it is out of view, so a player is not left
/// searching the streets for someone crouched behind a wall.
/// </summary>
public sealed class EnemyLocator : Behaviour
{
    /// <summary>The pointer shows when this many enemies, or fewer, are left to beat.</summary>
    public const int ShowWhenLeft = 2;
    /// <summary>Distance of the chevron from the crosshair, canvas pixels.</summary>
    public const float Radius = 230f;

    /// <summary>The player's own follow camera, used when no other camera is active.</summary>
    public Camera? view;
    public Transform? player;
    public Image? chevron;

    /// <summary>The enemy pointed at now; null while the pointer is hidden.</summary>
    public EnemyAI? pointingAt { get; private set; }
    float pulse;

    protected override void Update()
    {
        var eye = Eye();
        pointingAt = Pick(eye);
        if (!chevron.IsAlive()) return;
        bool show = pointingAt is not null;
        if (chevron.gameObject.activeSelf != show) chevron.gameObject.SetActive(show);
        if (!show) return;
        var look = eye!.transform;
        var to = (pointingAt!.transform.position - look.position).Flat;
        float angle = Vector3.SignedAngle(look.forward.Flat, to, Vector3.UnitY);
        float rad = angle * Mathf.Deg2Rad;
        var rect = (RectTransform)chevron.transform;
        rect.anchoredPosition = new Vector2(MathF.Sin(rad), MathF.Cos(rad)) * Radius;
        rect.localRotation = Quaternion.Euler(0, 0, -angle);
        pulse += Time.unscaledDeltaTime;
        chevron.color = HudStyle.Accent.WithAlpha(0.8f + 0.2f * MathF.Sin(pulse * 5f));
    }

    // the view the player looks through now: the car's or the camel's camera while riding
    Camera? Eye() => Camera.main is { } active && active.isActiveAndEnabled ? active : view;

    EnemyAI? Pick(Camera? eye)
    {
        if (!eye.IsAlive() || !player.IsAlive()) return null;
        var gm = GameManager.Instance;
        if (GamePlayHandler.Instance is not { isGameStarted: true } || gm.GameStoped || gm.IsPlayerDie || gm.totalEnemies <= 0 || gm.totalEnemies - gm.enemiesDied > ShowWhenLeft) return null;
        var live = EnemyRegistry.Current.Live;
        if (live.Count == 0 || live.Count > ShowWhenLeft) return null;
        EnemyAI? nearest = null;
        float best = float.PositiveInfinity;
        // a rider's body is parked out of sight: measure from the view then
        var from = player.gameObject.activeInHierarchy ? player.position : eye.transform.position;
        for (int i = 0; i < live.Count; i++)
        {
            var e = live[i];
            if (!e.IsAlive() || e.health is not { isDead: false }) continue;
            float d = Vector3.DistanceSquared(e.transform.position, from);
            if (d < best) { best = d; nearest = e; }
        }
        if (nearest is null) return null;
        // in view near the middle of the screen: the player can see where it is
        var p = eye.WorldToViewportPoint(nearest.transform.position + new Vector3(0, 1.2f, 0));
        bool inView = p.Z > 0f && p.X is > 0.1f and < 0.9f && p.Y is > 0.1f and < 0.9f;
        return inView ? null : nearest;
    }
}
