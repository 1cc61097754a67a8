/*
 * Captures the static device and network values in field initialisers, which run before the
 * constructor body overwrites them, so Dispose can put back exactly what was there. Declare it
 * ahead of the world under test, so that the world starts under these facts.
 */
using Strikepoint.Engine;

/// <summary>Sets the process-wide device description and network for one test and puts them back.</summary>
public sealed class DeviceFacts : IDisposable
{
    readonly string os = SystemInfo.operatingSystem;
    readonly int memory = SystemInfo.systemMemorySize;
    readonly NetworkReachability reach = Application.internetReachability;

    public DeviceFacts(string operatingSystem, bool online, int memoryMb = 8192)
    {
        SystemInfo.operatingSystem = operatingSystem;
        SystemInfo.systemMemorySize = memoryMb;
        Application.internetReachability = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    }

    public void Dispose()
    {
        SystemInfo.operatingSystem = os;
        SystemInfo.systemMemorySize = memory;
        Application.internetReachability = reach;
    }
}
