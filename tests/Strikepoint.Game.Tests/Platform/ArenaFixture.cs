/*
 * Builds the ground, walls and player for character tests, whose callers create a Runtime first.
 * The floor box is 1 thick and centred at y -0.5, so its top lies at y 0 and characters can be
 * placed at height zero.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>Small worlds for the character tests: a floor, walls, a player.</summary>
static class ArenaFixture
{
    public static GameObject Floor(float size = 60f)
    {
        var go = new GameObject("Floor");
        go.transform.position = new Vector3(0, -0.5f, 0);
        go.AddComponent<BoxCollider>().size = new Vector3(size, 1f, size);
        return go;
    }

    public static GameObject Wall(Vector3 center, Vector3 size)
    {
        var go = new GameObject("Wall");
        go.transform.position = center;
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    public static PlayerRig Player(Vector3 at, WeaponType weapon = WeaponType.AK47) =>
        PlayerPrefab.Build(null, at, Quaternion.Identity, weapon);
}
