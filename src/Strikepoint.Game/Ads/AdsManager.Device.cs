using System.Globalization;

public partial class AdsManager
{
    /// <summary>
    /// The platform API level: the number in the three characters after the first "-" of the
    /// operating-system description ("Android OS 9 / API-28 (...)" gives 28). −1 when the
    /// description has none, as on a desktop.
    /// </summary>
    public int GetapiLevel()
    {
        var os = SystemInfo.operatingSystem ?? "";
        int dash = os.IndexOf('-');
        if (dash < 0) return -1;
        var digits = os.Substring(dash + 1, Math.Min(3, os.Length - dash - 1));
        return int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) && level >= 0 ? level : -1;
    }

    /// <summary>False only for Android 8.1.0 devices with less than 1024 MB of memory.</summary>
    public bool IsValidSDK()
    {
        var os = SystemInfo.operatingSystem ?? "";
        return !(os.StartsWith("Android OS 8.1.0", StringComparison.Ordinal) && GetRamSizeSystem() < 1024);
    }

    public float GetRamSizeSystem() => SystemInfo.systemMemorySize;

    public string GetDeviceModel() => SystemInfo.deviceModel;

    public string GetDeviceName() => SystemInfo.deviceName;
}
