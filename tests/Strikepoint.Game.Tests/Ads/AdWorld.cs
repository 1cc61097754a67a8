/*
 * Sets up the world that the ad tests run in: a runtime, an in-memory analytics sink, and the
 * device facts that ad eligibility is read from. A test creates it first, then calls Manager to
 * build an AdsManager with its panels, acts on that or on Agent, and disposes the world at the
 * end. Device and network values are static and outlive a test, so disposal has to happen even
 * when an assertion fails; hence the using statements in the tests.
 */
using Strikepoint.Engine;

/// <summary>One runtime per test with a chosen device and network; puts the process-wide device facts back afterwards.</summary>
public sealed class AdWorld : IDisposable
{
    public readonly Runtime rt = new();
    public readonly MemoryAnalyticsSink analytics = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the values from before the
    /// test's own are written.
    /// </summary>
    readonly string os = SystemInfo.operatingSystem, model = SystemInfo.deviceModel, device = SystemInfo.deviceName;
    readonly int memory = SystemInfo.systemMemorySize;
    readonly NetworkReachability reach = Application.internetReachability;

    public const string Phone = "Android OS 9 / API-28 (PPR1.180610.011/G960FXXU2CRLI)";

    public AdWorld(string operatingSystem = Phone, int memoryMb = 3072, bool online = true)
    {
        SystemInfo.operatingSystem = operatingSystem;
        SystemInfo.systemMemorySize = memoryMb;
        SystemInfo.deviceModel = "Galaxy S9";
        SystemInfo.deviceName = "Sam's phone";
        Application.internetReachability = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        Analytics.Sink = analytics;
        // the frequency cap has tests of its own
        HouseAds.Agent?.InterstitialCap.Off();
    }

    public HouseAds Agent => HouseAds.Agent!;

    /// <summary>An ads manager with a local-ads root holding <paramref name="panels"/> promotional panels, after its first frame.</summary>
    public AdsManager Manager(int panels = 3, string signature = "house-key")
    {
        // Kept inactive until the signature and panels are in place, so the manager does not start
        // on a half-built tree.
        var go = GameObject.CreateInactive("Ads Manager");
        var root = new GameObject("LocalAds", go.transform);
        var holder = new GameObject("Panels", root.transform);
        for (int i = 0; i < panels; i++) new GameObject("Panel" + i, holder.transform).SetActive(false);
        root.SetActive(false);
        var ads = go.AddComponent<AdsManager>();
        ads.userSignature = signature;
        go.SetActive(true);
        rt.Tick(1 / 60f);
        return ads;
    }

    public static List<int> ActivePanels(AdsManager ads)
    {
        // Child 0 of the root is the panel holder. This needs localAdsCanvas to be set, and it
        // reads each panel's own flag, so a panel left on under a hidden root still counts.
        var holder = ads.localAdsCanvas!.transform.GetChild(0);
        var active = new List<int>();
        for (int i = 0; i < holder.childCount; i++) if (holder.GetChild(i).gameObject.activeSelf) active.Add(i);
        return active;
    }

    public void Dispose()
    {
        SystemInfo.operatingSystem = os;
        SystemInfo.systemMemorySize = memory;
        SystemInfo.deviceModel = model;
        SystemInfo.deviceName = device;
        Application.internetReachability = reach;
        rt.Dispose();
    }
}
