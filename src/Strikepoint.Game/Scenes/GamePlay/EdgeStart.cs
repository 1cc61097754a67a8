/// <summary>Moves the player, once the spawner has placed it, to a clear lane a few metres from one edge, facing out.</summary>
public sealed class EdgeStart : Behaviour
{
    public EnvironmentLayout? layout;
    public int side;
    public PlayerRig? rig;
    /// <summary>How far from the edge the player starts, metres.</summary>
    public float distance = 14f;

    protected override void Start()
    {
        if (layout is null || rig is null) return;
        var outward = WorldEdge.Sides[side].outward;
        if (WorldEdge.LaneTowards(layout, outward) is not { } lane)
        {
            Log.Warning($"EdgeStart: {layout.Name} has no clear lane towards side {side}");
            return;
        }
        float reach = Vector3.Dot(lane, outward);
        float go = MathF.Max(0f, layout.HalfSize - distance - reach);
        var p = layout.OnGround(lane.X + outward.X * go, lane.Z + outward.Z * go);
        rig.controller.Teleport(p + new Vector3(0, 0.1f, 0), Quaternion.LookRotation(outward));
        rig.followCamera.yaw = MathF.Atan2(outward.X, outward.Z) * Mathf.Rad2Deg;
        rig.followCamera.pitch = 4f;
    }
}
