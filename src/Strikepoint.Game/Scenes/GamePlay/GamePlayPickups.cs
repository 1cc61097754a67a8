/// <summary>
/// Coins lying round the player's start, on open ground: a few in every mission, and in a
/// coin-target mission enough of them, spread wide, to reach the target.
/// </summary>
public static class GamePlayPickups
{
    public const int CoinValue = 50;
    public const int Coins = 4;
    /// <summary>Seconds a collected coin rises before it is gone.</summary>
    public const float FlySeconds = 0.45f;

    static readonly Material Gold = new("coin", HudStyle.Gold) { emission = HudStyle.Gold * 0.25f };
    static Mesh? coinMesh;

    /// <summary>The few coins of an ordinary mission.</summary>
    public static GameObject Build(Transform parent, EnvironmentLayout plan, Vector3 stand, Action<int> collect) =>
        Build(parent, LevelPoints.Around(plan, stand, Coins, 5f, 14f), CoinValue, collect);

    /// <summary>The coins of a coin-target mission; each pick-up also runs the mission's target test.</summary>
    public static GameObject BuildTarget(Transform parent, EnvironmentLayout plan, Vector3 stand, int target, Action<int> collect, Action test)
    {
        var spots = LevelPoints.Around(plan, stand, CoinMissions.CoinsPlaced(target), 4f, 45f);
        int value = CoinMissions.ValueFor(target, spots.Length);
        if ((long)value * spots.Length < target) Log.Warning($"GamePlay: only {spots.Length} coins fit round the start; the {target}-coin target cannot be reached");
        return Build(parent, spots, value, v =>
        {
            collect(v);
            test();
        });
    }

    static GameObject Build(Transform parent, Vector3[] spots, int value, Action<int> collect)
    {
        var group = new GameObject("Pick-ups", parent);
        coinMesh ??= new MeshBuilder().AddCylinder(Vector3.Zero, 0.32f, 0.07f, Quaternion.Euler(90f, 0f, 0f), Color.White, 18).ToMesh("coin");
        for (int i = 0; i < spots.Length; i++)
        {
            var coin = GameObject.CreateInactive($"Coin {i}", group.transform);
            coin.transform.position = spots[i] + new Vector3(0f, 1f, 0f);
            MeshRenderer.Create("Mesh", coinMesh, Gold, coin.transform);
            var spin = coin.AddComponent<AutoRotate>();
            spin.rotateDegreesPerSecond = new VectorAndSpace { value = new Vector3(0f, 120f, 0f), space = Space.World };
            coin.AddComponent<CoinGlint>().phase = i * 0.61f;
            var trigger = coin.AddComponent<SphereCollider>();
            trigger.isTrigger = true;
            trigger.radius = 0.9f;
            var pickup = coin.AddComponent<CoinPickup>();
            pickup.value = value;
            pickup.flyAway = coin.AddComponent<AutoMove>();
            pickup.flyAway.moveUnitsPerSecond = new VectorAndSpace { value = new Vector3(0f, 4f, 0f), space = Space.World };
            pickup.flyAway.enabled = false;
            pickup.vanish = coin.AddComponent<AutoDestroy>();
            pickup.vanish.disableDelay = FlySeconds;
            pickup.vanish.enabled = false;
            pickup.onCollected.AddListener(collect);
            coin.SetActive(true);
        }
        return group;
    }
}
