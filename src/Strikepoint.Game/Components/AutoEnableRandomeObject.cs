/// <summary>Shows one randomly chosen child a while after being enabled, then hides the whole object.</summary>
public class AutoEnableRandomeObject : Behaviour
{
    public float disableDelay = 3f;
    public float startDelay;
    public Transform[] objecttoEnable = [];

    protected override void OnEnable()
    {
        if (objecttoEnable is null || objecttoEnable.Length == 0)
        {
            // Only the descendants: hiding this object itself would leave nothing to show.
            var found = new List<Transform>();
            CollectActiveDescendants(transform, found);
            objecttoEnable = found.ToArray();
        }
        DisplayRoggerAlert();
    }

    // Children are switched on after this object's OnEnable, so their own flags tell which are meant to show.
    static void CollectActiveDescendants(Transform parent, List<Transform> found)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            found.Add(child);
            CollectActiveDescendants(child, found);
        }
    }

    public void DisplayRoggerAlert()
    {
        gameObject.SetActive(true);
        foreach (var t in objecttoEnable)
            if (t.IsAlive()) t.gameObject.SetActive(false);
        Invoke(EnableNow, startDelay);
    }

    public void EnableNow()
    {
        if (objecttoEnable.Length > 0)
        {
            var pick = objecttoEnable[Random.Range(0, objecttoEnable.Length)];
            if (pick.IsAlive()) pick.gameObject.SetActive(true);
        }
        Invoke(DisableNow, disableDelay);
        CancelInvoke(EnableNow);
    }

    public void DisableNow()
    {
        gameObject.SetActive(false);
        CancelInvoke(DisableNow);
    }
}
