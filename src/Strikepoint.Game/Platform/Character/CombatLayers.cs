/// <summary>
/// The physics layers of fighters, so shots, sight lines and the camera can leave them out:
/// the player's own capsule never stops its bullets, enemies never shoot through each other's
/// backs, and the camera does not bump into bodies.
/// </summary>
public static class CombatLayers
{
    public const int Player = 8;
    public const int Enemy = 9;

    /// <summary>What the player's shots can hit: everything but the player.</summary>
    public const int PlayerShots = Physics.DefaultRaycastLayers & ~(1 << Player);
    /// <summary>What enemy shots and sight lines can hit: everything but other enemies.</summary>
    public const int EnemyShots = Physics.DefaultRaycastLayers & ~(1 << Enemy);
    /// <summary>What the follow camera keeps out of: the world, not the fighters.</summary>
    public const int CameraObstacles = Physics.DefaultRaycastLayers & ~(1 << Player) & ~(1 << Enemy);

    /// <summary>Names the layers in the physics world (for logs and masks by name).</summary>
    public static void Setup()
    {
        if (LayerMask.LayerToName(Player) != "Player") LayerMask.SetLayerName(Player, "Player");
        if (LayerMask.LayerToName(Enemy) != "Enemy") LayerMask.SetLayerName(Enemy, "Enemy");
    }

    /// <summary>Puts an object and everything under it on a layer.</summary>
    public static void SetLayerRecursively(GameObject go, int layer)
    {
        go.layer = layer;
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) SetLayerRecursively(t.GetChild(i).gameObject, layer);
    }
}
