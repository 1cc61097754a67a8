/// <summary>A few coins round the player's start, on open ground, for the mission's coin count.</summary>
public static class GamePlayPickups
{
    public const int CoinValue = 50;
    public const int Coins = 4;

    static readonly Material Gold = new("coin", HudStyle.Gold) { emission = HudStyle.Gold * 0.25f };
    static Mesh? coinMesh;

    public static GameObject Build(Transform parent, EnvironmentLayout plan, Vector3 stand, Action<int> collect)
    {
        var group = new GameObject("Pick-ups", parent);
        var spots = LevelPoints.Around(plan, stand, Coins, 5f, 14f);
        coinMesh ??= new MeshBuilder().AddCylinder(Vector3.Zero, 0.32f, 0.07f, Quaternion.Euler(90f, 0f, 0f), Color.White, 18).ToMesh("coin");
        for (int i = 0; i < spots.Length; i++)
        {
            var coin = GameObject.CreateInactive($"Coin {i}", group.transform);
            coin.transform.position = spots[i] + new Vector3(0f, 1f, 0f);
            MeshRenderer.Create("Mesh", coinMesh, Gold, coin.transform);
            var spin = coin.AddComponent<AutoRotate>();
            spin.rotateDegreesPerSecond = new VectorAndSpace { value = new Vector3(0f, 120f, 0f), space = Space.World };
            var trigger = coin.AddComponent<SphereCollider>();
            trigger.isTrigger = true;
            trigger.radius = 0.9f;
            var pickup = coin.AddComponent<CoinPickup>();
            pickup.value = CoinValue;
            pickup.onCollected.AddListener(collect);
            coin.SetActive(true);
        }
        return group;
    }
}
