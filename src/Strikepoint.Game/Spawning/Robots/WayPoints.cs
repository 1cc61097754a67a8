public partial class EnemyRobotShooter
{
    /// <summary>The robot's patrol points.</summary>
    public sealed class WayPoints
    {
        public Transform?[] wP = [];
    }
}
