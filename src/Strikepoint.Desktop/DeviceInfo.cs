/*
 * Fill writes what the runtime reports into the engine's static SystemInfo and Application fields,
 * and takes the device identifier from DeviceId, which keeps it in a file in the given folder.
 * Reachability is sampled once per call, so a later network change shows only after another Fill.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Fills the engine's system information and network reachability from the machine.</summary>
internal static class DeviceInfo
{
    public static void Fill(string dataDir)
    {
        SystemInfo.operatingSystem = RuntimeInformation.OSDescription;
        long bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        // Whole mebibytes, clamped so the cast cannot overflow: 8 GiB gives 8192.
        SystemInfo.systemMemorySize = (int)Math.Clamp(bytes / (1024 * 1024), 0, int.MaxValue);
        SystemInfo.deviceModel = $"Desktop {RuntimeInformation.OSArchitecture}";
        SystemInfo.deviceName = Environment.MachineName;
        SystemInfo.deviceUniqueIdentifier = DeviceId(dataDir);
        bool online;
        try { online = NetworkInterface.GetIsNetworkAvailable(); }
        catch (NetworkInformationException) { online = false; }
        Application.internetReachability = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    }

    /// <summary>A random identifier made on first start and kept in the data folder (it says nothing about the machine).</summary>
    static string DeviceId(string dataDir)
    {
        string path = Path.Combine(dataDir, "device-id");
        try
        {
            if (File.Exists(path))
            {
                string existing = File.ReadAllText(path).Trim();
                // Empty or damaged content does not parse as a Guid, so it falls through and is
                // overwritten with a new identifier.
                if (Guid.TryParse(existing, out _)) return existing;
            }
            string id = Guid.NewGuid().ToString("N");
            File.WriteAllText(path, id);
            return id;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A failed read or write ends here, dropping any identifier just made for a fixed
            // name, so start-up goes on.
            Log.Warning($"Cannot keep the device identifier in \"{path}\": {ex.Message}");
            return "desktop";
        }
    }
}
