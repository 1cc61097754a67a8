/// <summary>
/// Gives a robot that was spawned into a level its patrol: a few open spots around where it
/// appeared become its patrol points (with their editor markers, which hide themselves).
/// </summary>
public sealed class RobotPatrol : Behaviour
{
    public EnemyRobotShooter? shooter;
    /// <summary>Open ground around a point, from the world's plan.</summary>
    public Func<Vector3, Vector3[]>? spots;

    static Mesh? marker;

    protected override void Awake()
    {
        if (shooter is null || spots is null || shooter.wayPoint.wP.Length > 0) return;
        var found = spots(transform.position);
        var points = new Transform?[found.Length];
        for (int i = 0; i < found.Length; i++)
        {
            var go = new GameObject("Robot Waypoint");
            go.transform.position = found[i];
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = marker ??= new MeshBuilder().AddBox(new Vector3(0, 0.5f, 0), new Vector3(0.2f, 1f, 0.2f), Color.Green).ToMesh("waypoint-marker");
            r.sharedMaterial = RobotMeshes.Material;
            go.AddComponent<Waypoint>();
            points[i] = go.transform;
        }
        shooter.wayPoint.wP = points;
    }
}
