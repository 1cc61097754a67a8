public static partial class GamePlayScene
{
    /// <summary>Starts the player a few metres from one edge of the world, facing it: STRIKEPOINT_EDGE=0..3 (edge screenshots).</summary>
    public const string EdgeVariable = "STRIKEPOINT_EDGE";

    /// <summary>Adds the edge start when <see cref="EdgeVariable"/> asks for one.</summary>
    static void ApplyEdgeVariable(Transform root, MissionSetup setup, PlayerRig rig)
    {
        var text = Environment.GetEnvironmentVariable(EdgeVariable);
        if (string.IsNullOrWhiteSpace(text)) return;
        if (!int.TryParse(text, out int side) || side < 0 || side >= WorldEdge.Sides.Length)
        {
            Log.Warning($"GamePlay: {EdgeVariable}={text} is not a side from 0 to 3");
            return;
        }
        var start = new GameObject("Edge Start", root).AddComponent<EdgeStart>();
        start.layout = GamePlaySpawners.Layout(setup.World);
        start.side = side;
        start.rig = rig;
    }

    /// <summary>Plays the mission in this world instead of the selected one: STRIKEPOINT_WORLD=Desert (screenshots, benchmarks).</summary>
    public const string WorldVariable = "STRIKEPOINT_WORLD";

    /// <summary>When <see cref="WorldVariable"/> names a world, the selection is moved to it; a wrong name is logged and ignored.</summary>
    static void ApplyWorldVariable()
    {
        var name = Environment.GetEnvironmentVariable(WorldVariable);
        if (string.IsNullOrWhiteSpace(name)) return;
        if (Enum.TryParse<EnvironmentType>(name.Trim(), ignoreCase: true, out var world) && world != EnvironmentType.None && Enum.IsDefined(world))
            EnumHolder.Instance.environmentType = world;
        else Log.Warning($"GamePlay: {WorldVariable}={name} names no world; playing {EnumHolder.Instance.environmentType}");
    }
}
