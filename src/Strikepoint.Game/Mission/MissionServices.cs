// ADAPTER: the sound manager, the ad manager and the reward count-up are not in this build yet.
// Every call of the mission controller into them goes through here, so each one becomes a direct
// call when its class arrives. Until then the calls do nothing.
static class MissionServices
{
    public static void PlayPopUpSound(bool ignoreListner) { }
    public static void PlayAlertSound(bool ignoreListner) { }
    public static void PlayButtonSound(bool ignoreListner) { }
    public static void EnableDIsableMusicEffect(bool enabel) { }
    public static void OverRideBgSound(bool enable, bool ignoreListner) { }

    public static void CloseLocalAds() { }
    public static void RegisterNativeAd() { }
    public static void UnregisterNativeAd() { }
    public static void ShowInterstitialOnSuccess() { }
    public static void ShowInterstitialOnFailure() { }
    public static void ShowInterstitialOnPause() { }

    /// <summary>Counts the reward text up to <paramref name="target"/>; shows it at once while there is no count-up.</summary>
    public static void StartCountUp(Text? rewardText, int target)
    {
        if (rewardText.IsAlive()) rewardText.text = target.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
