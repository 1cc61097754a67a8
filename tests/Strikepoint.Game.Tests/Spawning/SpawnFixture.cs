using System.Numerics;
using Strikepoint.Engine;
/// <summary>Marks the copies that the spawners create in tests.</summary>
public sealed class EnemyMarker : Behaviour
{
    public string Roster = "";
}

/// <summary>Marks an environment copy.</summary>
public sealed class SceneryMarker : Behaviour { }

/// <summary>
/// Level tables and rosters for spawner tests. Entry (g, l) of a table puts its stand point at
/// x = 100 g + l, z = -1, and its spawn point k at x = 100 g + l, z = k, so a position tells
/// which entry was read. Stand points sit under a level group under a group per table entry.
/// </summary>
public static class SpawnFixture
{
    public const int Groups = 5;
    public const int Levels = 12;

    public static Prefab Enemy(string roster) => new($"Enemy_{roster}", root => root.AddComponent<EnemyMarker>().Roster = roster);

    public static Prefab?[] Roster(string name) => [Enemy(name)];

    public static Vector3 StandPoint(int group, int level) => new(100 * group + level, 0, -1);

    public static Vector3 SpawnPoint(int group, int level, int k) => new(100 * group + level, 0, k);

    /// <summary>The groups of stand points: <c>[group]</c> is the mode's group, its child <c>l</c> the level's.</summary>
    public static GameObject[] ModeGroups { get; private set; } = [];

    public static EnemyToSpawnModeWise[] LevelTable(int points = 5, int maxToSpawn = 5, int spawnInOneGo = 2)
    {
        var groups = MakeGroups("Table");
        var table = new EnemyToSpawnModeWise[Groups];
        for (int g = 0; g < Groups; g++)
        {
            table[g] = new EnemyToSpawnModeWise { ModeName = $"Group {g}", enemySpawnLevelWise = new EnemyToSpawn[Levels] };
            for (int l = 0; l < Levels; l++)
            {
                table[g].enemySpawnLevelWise[l] = new EnemyToSpawn
                {
                    playerPosition = Point($"Stand {g}/{l}", StandPoint(g, l), groups[g].transform.GetChild(l)),
                    enemyPosLevelWise = Points(g, l, points),
                    maxToSpawn = maxToSpawn,
                    spawnInOneGo = spawnInOneGo,
                };
            }
        }
        return table;
    }

    public static EnemyStatusLevelWise[] StatusTable(int points = 5, int maxToSpawn = 5, int spawnInOneGo = 2)
    {
        var groups = MakeGroups("Status");
        var table = new EnemyStatusLevelWise[Groups];
        for (int g = 0; g < Groups; g++)
        {
            table[g] = new EnemyStatusLevelWise { playerPositionLevelWise = new Transform[Levels], enemySpawnLevelWise = new EnemyStatus[Levels] };
            for (int l = 0; l < Levels; l++)
            {
                table[g].playerPositionLevelWise[l] = Point($"Stand {g}/{l}", StandPoint(g, l), groups[g].transform.GetChild(l));
                table[g].enemySpawnLevelWise[l] = new EnemyStatus { enemyLevelWisePos = Points(g, l, points), maxToSpawn = maxToSpawn, spawnInOneGo = spawnInOneGo };
            }
        }
        return table;
    }

    public static ModeWiseEnvironment[] Environments() =>
        Enumerable.Range(0, Groups).Select(e => new ModeWiseEnvironment { environment = Scenery(e), environmentPosition = Point($"EnvPos {e}", new Vector3(e, 50, 0), null) }).ToArray();

    public static EnvironmentModeWise[] CommandoEnvironments() =>
        Enumerable.Range(0, Groups).Select(e => new EnvironmentModeWise { environment = Scenery(e), environmentPosition = Point($"EnvPos {e}", new Vector3(e, 50, 0), null) }).ToArray();

    public static string SceneryName(int environment) => $"Scenery_{(EnvironmentType)environment}";

    public static string[] SceneryCopies() => EngineObject.FindObjectsOfType<SceneryMarker>().Select(s => s.gameObject.name).ToArray();

    public static EnemyMarker[] Enemies() => EngineObject.FindObjectsOfType<EnemyMarker>();

    /// <summary>The player: a child of the character's root, as the character package builds it.</summary>
    public static Transform Player()
    {
        var root = new GameObject("Character");
        return new GameObject("Player", root.transform).transform;
    }

    static Prefab Scenery(int e) => new(SceneryName(e), root => root.AddComponent<SceneryMarker>());

    static GameObject[] MakeGroups(string owner)
    {
        var groups = new GameObject[Groups];
        for (int g = 0; g < Groups; g++)
        {
            groups[g] = new GameObject($"{owner} group {g}");
            for (int l = 0; l < Levels; l++) new GameObject($"Level {l}", groups[g].transform).SetActive(false);
            groups[g].SetActive(false);
        }
        ModeGroups = groups;
        return groups;
    }

    static Transform[] Points(int g, int l, int count) =>
        Enumerable.Range(0, count).Select(k => Point($"Spawn {g}/{l}/{k}", SpawnPoint(g, l, k), null)).ToArray();

    static Transform Point(string name, Vector3 at, Transform? parent)
    {
        var t = new GameObject(name, parent).transform;
        t.position = at;
        t.rotation = Quaternion.CreateFromYawPitchRoll(at.X * 0.01f, 0, 0);
        return t;
    }
}
