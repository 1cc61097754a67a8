using Strikepoint.Engine;

/// <summary>
/// One runtime per test on an ad-eligible phone, with the scene services a menu talks to: a sound
/// manager whose cues are named "click", "popup" and "alert", and an ad manager. Records the cues
/// played and the interstitial placements shown; puts the process-wide device facts back afterwards.
/// </summary>
public sealed class MenuWorld : IDisposable
{
    readonly string os = SystemInfo.operatingSystem;
    readonly int memory = SystemInfo.systemMemorySize;
    readonly NetworkReachability reach = Application.internetReachability;

    public readonly Runtime rt;
    public readonly TestInput input;
    public readonly List<PlaceholderName> interstitials = new();
    public AdsManager ads = null!;

    public MenuWorld()
    {
        SystemInfo.operatingSystem = "Android OS 9 / API-28 (PPR1.180610.011)";
        SystemInfo.systemMemorySize = 3072;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        rt = new Runtime();
        input = new TestInput(rt);
        HouseAds.Agent!.InterstitialRestSeconds = 0f;
        HouseAds.Agent!.InterstitialCap.Off();
        HouseAds.Agent.onInterstitialAdShown.AddListener(p => interstitials.Add((PlaceholderName)p));
    }

    /// <summary>Builds the sound and ad managers into the scene being built; they start on the next frame.</summary>
    public void BuildServices()
    {
        var sound = GameObject.CreateInactive("Sound Manager");
        var fx = sound.AddComponent<AudioSource>();
        var sm = sound.AddComponent<SoundManager>();
        sm.audioSource = fx;
        sm.buttonClickSounds = [Clip("click")];
        sm.popUpSounds = [Clip("popup")];
        sm.alertSounds = [Clip("alert")];
        sound.SetActive(true);

        var adsObject = GameObject.CreateInactive("Ads Manager");
        var root = new GameObject("LocalAds", adsObject.transform);
        new GameObject("Panels", root.transform);
        root.SetActive(false);
        ads = adsObject.AddComponent<AdsManager>();
        ads.userSignature = "house-key";
        adsObject.SetActive(true);
    }

    static AudioClip Clip(string name) => new(name, new float[441], 44100);

    /// <summary>The cue names played so far, in order.</summary>
    public List<string> Cues() => Recorder.Sounds.Select(p => p.clipName).ToList();

    public void ClearCues() => Recorder.Clear();

    RecordingAudioBackend Recorder => rt.GetSystem<AudioSystem>().recorder!;

    /// <summary>Lets the first interstitial load (the network needs a second).</summary>
    public void LoadAds() => rt.Advance(1.2f);

    public void Dispose()
    {
        SystemInfo.operatingSystem = os;
        SystemInfo.systemMemorySize = memory;
        Application.internetReachability = reach;
        rt.Dispose();
    }
}
