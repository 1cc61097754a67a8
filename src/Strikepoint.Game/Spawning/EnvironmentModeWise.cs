/// <summary>The scenery of one environment and where its copy goes (commando tables).</summary>
public sealed class EnvironmentModeWise
{
    public Prefab? environment;
    public Transform? environmentPosition;
}
