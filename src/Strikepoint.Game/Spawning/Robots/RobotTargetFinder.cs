/// <summary>
/// Sits before the robot's shooter on its object: when the player walks into the robot's
/// volume it hands the shooter an aim point at the player's chest, which the shooter keeps
/// (it takes a target of its own only from characters of a few known names).
/// </summary>
public sealed class RobotTargetFinder : Behaviour
{
    public const string AimName = "Robot Aim";

    public EnemyRobotShooter? shooter;
    public float chestHeight = 1.3f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (shooter is null || shooter.playerTarget.IsAlive() || !other.CompareTag("Player")) return;
        shooter.playerTarget = AimPoint(other.transform);
    }

    Transform AimPoint(Transform player)
    {
        var aim = player.Find(AimName);
        if (aim is not null) return aim;
        aim = new GameObject(AimName, player).transform;
        aim.localPosition = new Vector3(0, chestHeight, 0);
        return aim;
    }
}
