/// <summary>The scenery of one environment and where its copy goes.</summary>
public sealed class ModeWiseEnvironment
{
    public Prefab? environment;
    public Transform? environmentPosition;
}
