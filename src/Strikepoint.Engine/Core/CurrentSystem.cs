namespace Strikepoint.Engine;

/// <summary>
/// The current runtime's subsystem of type T, looked up once per runtime: hot paths (input
/// reads, UI events) ask for it many times a frame.
/// </summary>
public static class CurrentSystem<T> where T : class, IFrameSystem, new()
{
    static Runtime? runtime;
    static T? system;

    public static T Get()
    {
        var rt = Runtime.Current;
        if (rt != runtime || system is null)
        {
            system = rt.GetSystem<T>();
            runtime = rt;
        }
        return system;
    }
}
