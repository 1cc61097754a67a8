public partial class AdsManager
{
    bool reportedNoPanels;

    /// <summary>Shows one promotional panel; of two or more panels the last one is never drawn.</summary>
    public void DisplayLocalAds()
    {
        // Hiding the earlier panel first keeps one visible at a time, and leaves the root inactive
        // if the method returns early.
        CloseLocalAds();
        var root = LocalAdsRoot();
        var panels = root is not null && root.transform.childCount > 0 ? root.transform.GetChild(0) : null;
        if (root is null || panels is null || panels.childCount == 0)
        {
            if (!reportedNoPanels) Log.Warning($"AdsManager on '{name}': no promotional panels under the local-ads root, nothing is shown");
            reportedNoPanels = true;
            return;
        }
        root.SetActive(true);
        // The upper bound is exclusive: four panels give Range(0, 3), so index 0, 1 or 2, and a
        // single panel gives index 0.
        int r = Random.Range(0, panels.childCount - 1);
        panels.GetChild(r).gameObject.SetActive(true);
    }

    public void CloseLocalAds()
    {
        var root = LocalAdsRoot();
        if (root is null) return;
        if (root.transform.childCount > 0)
        {
            var panels = root.transform.GetChild(0);
            for (int i = 0; i < panels.childCount; i++) panels.GetChild(i).gameObject.SetActive(false);
        }
        root.SetActive(false);
    }

    /// <summary>The editor's root, or before the first frame the manager's first child.</summary>
    GameObject? LocalAdsRoot()
    {
        if (localAdsCanvas.IsAlive()) return localAdsCanvas;
        // Applies only while no root was ever assigned; one that was assigned and then destroyed
        // is not a null reference, so it yields null instead of the first child.
        if (localAdsCanvas is null && !IsDestroyed && transform.childCount > 0) return transform.GetChild(0).gameObject;
        return null;
    }
}
