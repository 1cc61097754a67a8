/// <summary>
/// A one-time gesture hint: shown after a delay for a few seconds, then remembered in the
/// profile under its own key so it does not come back (unless it is always shown).
/// </summary>
public class HandSwapManager : Behaviour
{
    public bool alwaysDisplay;
    public string playerPrefId = "";
    public GameObject? swipHand;
    public float startDelay = 3f;
    public float timeToDisplay = 3f;
    public GameObject? nextToEnable;

    protected override void Awake()
    {
        if (!swipHand.IsAlive()) swipHand = gameObject;
        if (string.IsNullOrWhiteSpace(playerPrefId))
            Log.Warning($"HandSwapManager on '{gameObject.name}' has no playerPrefId; its hint is shown every time");
        SetHintShown(false);
    }

    protected override void OnEnable() => Invoke(CallSwipeToDisplay, startDelay);

    protected override void OnDisable()
    {
        // A hint cut short is not marked as seen, so it comes back next time.
        CancelInvoke(CallSwipeToDisplay);
        CancelInvoke(SetHandSwipCalled);
    }

    public void CallSwipeToDisplay()
    {
        if (alwaysDisplay || !HasKey || Prefs.GetInt(playerPrefId, 0) <= 0)
        {
            SetHintShown(true);
            Invoke(SetHandSwipCalled, timeToDisplay);
            return;
        }
        SetHintShown(false);
        Destroy(this);
    }

    public void SetHandSwipCalled()
    {
        if (HasKey) Prefs.SetInt(playerPrefId, 1);
        SetHintShown(false);
        EnablenextObject();
    }

    public void EnablenextObject()
    {
        if (nextToEnable.IsAlive()) nextToEnable.SetActive(true);
    }

    bool HasKey => !string.IsNullOrWhiteSpace(playerPrefId);

    // On its own object the hint is shown and hidden through its image, so this component keeps running.
    void SetHintShown(bool shown)
    {
        if (!swipHand.IsAlive()) return;
        var image = swipHand.GetComponent<Image>();
        if (swipHand == gameObject)
        {
            if (image.IsAlive()) image.enabled = shown;
            return;
        }
        if (shown && image.IsAlive()) image.enabled = true;
        swipHand.SetActive(shown);
    }
}
