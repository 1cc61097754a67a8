/// <summary>
/// On a promotional panel of the local-ads fallback: the panel obeys the house network's
/// frequency cap like an interstitial. When the cap says no, the panel closes again as it opens
/// (the request was answered with nothing); when it shows, the cap counts it.
/// </summary>
public class HouseAdGate : Behaviour
{
    /// <summary>The local-ads root that closes with the panel.</summary>
    public GameObject? root;

    protected override void OnEnable()
    {
        if (HouseAds.Agent is not { } agent) return;
        var cap = agent.InterstitialCap;
        double now = Time.realtimeSinceStartup;
        if (cap.Allows(now))
        {
            cap.NoteShown(now);
            return;
        }
        gameObject.SetActive(false);
        if (root.IsAlive() && root.activeSelf) root.SetActive(false);
    }
}
