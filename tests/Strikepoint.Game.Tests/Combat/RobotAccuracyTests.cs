using System.Numerics;
using Strikepoint.Engine;

public class RobotAccuracyTests : IDisposable
{
    readonly Runtime rt = new();

    public void Dispose() => rt.Dispose();

    static float Chance(float distance, float speed = 0f, float covered = 0f, int volleys = 10, int level = 6) =>
        EnemyAccuracy.HitChance(EnemyTable.Robot, EnemySkill.ForLevel(level), distance, speed, covered, volleys);

    /// <summary>A robot's volley lands no more often than a soldier's shot: far off, at a runner or at cover it mostly flies past.</summary>
    [Theory]
    //          metres  speed cover  at most
    [InlineData(5f, 0f, 0f, 0.47f)]
    [InlineData(10f, 0f, 0f, 0.42f)]
    [InlineData(14f, 0f, 0f, 0.32f)]
    [InlineData(10f, 4.6f, 0f, 0.19f)]
    [InlineData(14f, 6.8f, 0f, 0.11f)]
    [InlineData(10f, 0f, 0.67f, 0.19f)]
    [InlineData(10f, 0f, 1f, 0.07f)]
    public void A_robots_hit_chance_stays_under_its_ceiling(float metres, float speed, float covered, float atMost)
    {
        Assert.InRange(Chance(metres, speed, covered), 0.01f, atMost);
        Assert.True(Chance(metres, speed, covered) <= EnemyAccuracy.HitChance(EnemyTable.Soldier, EnemySkill.ForLevel(6), metres, speed, covered, 10) + 1e-4f);
    }

    [Fact]
    public void The_chance_falls_with_distance_and_the_first_volley_and_rises_with_the_level()
    {
        Assert.True(Chance(4) > Chance(10) && Chance(10) > Chance(14));
        Assert.True(Chance(10, volleys: 0) < Chance(10, volleys: 2));
        Assert.True(Chance(10, level: 1) < Chance(10, level: 6) && Chance(10, level: 6) < Chance(10, level: 10));
    }

    static (Health health, Transform aim) Player(Vector3 at)
    {
        var player = new GameObject("TPSPlayer") { tag = "Player", layer = CombatLayers.Player };
        var cc = player.AddComponent<CharacterController>();
        cc.center = new Vector3(0, 0.9f, 0);
        var health = player.AddComponent<Health>();
        player.transform.position = at;
        var aim = new GameObject(RobotTargetFinder.AimName, player.transform).transform;
        aim.localPosition = new Vector3(0, 1.3f, 0);
        return (health, aim);
    }

    /// <summary>A still player 10 m off on level 6 loses health only from the volleys aimed to land, well under the old 6 HP/s a robot.</summary>
    [Fact]
    public void Only_the_volleys_the_chance_grants_hurt_the_player()
    {
        var (health, aim) = Player(new Vector3(0, 0, 10));
        var go = EngineObject.Instantiate(RobotPrefab.Create(RobotPrefab.BulletDamage * EnemySkill.ForLevel(6).damage, b => b.GetComponent<RobotGunner>()!.skill = EnemySkill.ForLevel(6)), Vector3.Zero, Quaternion.Identity);
        var shooter = go.GetComponent<EnemyRobotShooter>()!;
        var gunner = go.GetComponent<RobotGunner>()!;
        shooter.isTarget = true;
        shooter.playerTarget = aim;
        rt.Advance(40f);
        int volleys = gunner.aimedHits + gunner.aimedMisses;
        Assert.InRange(volleys, 25, 35);
        float share = gunner.aimedHits / (float)volleys;
        Assert.InRange(share, 0.15f, 0.6f);
        float lost = health.maxHealth - health.currentHealth;
        // each volley is two slugs; the last one aimed may still be on its way
        Assert.InRange(lost, (gunner.aimedHits - 1) * 2 * RobotPrefab.BulletDamage, gunner.aimedHits * 2 * RobotPrefab.BulletDamage);
        Assert.True(lost / 40f < 3f, $"{lost / 40f} HP/s");
    }
}
