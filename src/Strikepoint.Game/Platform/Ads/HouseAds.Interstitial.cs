public sealed partial class HouseAds
{
    /// <summary>Real seconds before an interstitial can be closed.</summary>
    public const float InterstitialCloseDelay = 3f;

    double interstitialLoadDue = -1;
    bool interstitialReady;
    double interstitialRestUntil;
    GameObject? interstitial;
    Button? interstitialClose;
    Text? interstitialCloseText;
    double interstitialClosableAt;
    int interstitialShownSecond;
    int interstitialPlacement;

    /// <summary>Real seconds after an interstitial before the next one is offered, so two never come back to back.</summary>
    public float InterstitialRestSeconds { get; set; } = 20f;

    /// <summary>The frequency cap: a grace period on a new profile and a least gap between two interstitials.</summary>
    public HouseAdCap InterstitialCap { get; } = new();

    public GameEvent onInterstitialAdLoaded { get; } = new();
    public GameEvent<int> onInterstitialAdFailedToShow { get; } = new();
    public GameEvent<int> onInterstitialAdShown { get; } = new();
    public GameEvent<int> onInterstitialAdClosed { get; } = new();

    public bool IsInterstitialShowing => interstitial.IsAlive();

    /// <summary>Asks for an interstitial; it is available <see cref="LoadSeconds"/> later.</summary>
    public void LoadInterstitial()
    {
        if (!enabled || interstitialReady || interstitialLoadDue >= 0) return;
        interstitialLoadDue = Time.realtimeSinceStartup + LoadSeconds;
    }

    public bool IsInterstitialAvailable(int placement) =>
        enabled && interstitialReady && !IsFullScreenShowing && Time.realtimeSinceStartup >= interstitialRestUntil
        && InterstitialCap.Allows(Time.realtimeSinceStartup);

    /// <summary>Shows the loaded interstitial, or reports that it failed to show.</summary>
    public void ShowInterstitial(int placement)
    {
        if (!IsInterstitialAvailable(placement))
        {
            onInterstitialAdFailedToShow.Invoke(placement);
            return;
        }
        interstitialReady = false;
        interstitialPlacement = placement;
        InterstitialCap.NoteShown(Time.realtimeSinceStartup);
        var promo = NextPromo();
        interstitial = FullScreen("HouseInterstitial", out var area);
        HouseAdArt.Card(area, promo, CardHeight, () => { onPromoClicked.Invoke(promo.title); CloseInterstitial(reportClosed: true); }, DevMode);

        interstitialClose = HouseAdUi.MakeButton("Close", area, "", HouseAdArt.Ink.WithAlpha(0.85f), HouseAdArt.Paper, () => CloseInterstitial(reportClosed: true), 34);
        HouseAdUi.Place(interstitialClose.gameObject, Vector2.One, new Vector2(0f, 80f), new Vector2(64f, 64f));
        interstitialCloseText = interstitialClose.GetComponentInChildren<Text>();
        interstitialClose.interactable = false;
        interstitialClose.gameObject.AddComponent<CancelButton>();
        var backdrop = interstitial.AddComponent<HouseAdBackdrop>();
        backdrop.close = CloseInterstitial;
        backdrop.closable = () => interstitialClose is { } c && c.interactable;
        interstitialClosableAt = Time.realtimeSinceStartup + InterstitialCloseDelay;
        interstitialShownSecond = -1;
        AdvanceInterstitial(Time.realtimeSinceStartup);
        onInterstitialAdShown.Invoke(placement);
    }

    void AdvanceInterstitial(double now)
    {
        if (interstitialLoadDue >= 0 && now >= interstitialLoadDue)
        {
            interstitialLoadDue = -1;
            interstitialReady = true;
            onInterstitialAdLoaded.Invoke();
        }
        if (!interstitial.IsAlive() || interstitialClose is null || interstitialClose.interactable) return;
        double left = interstitialClosableAt - now;
        if (left <= 0)
        {
            interstitialClose.interactable = true;
            if (interstitialCloseText is not null) interstitialCloseText.text = "X";
            return;
        }
        int second = (int)Math.Ceiling(left);
        if (second == interstitialShownSecond) return;
        interstitialShownSecond = second;
        if (interstitialCloseText is not null) interstitialCloseText.text = second.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The close button; also what the call-to-action does after telling the game.</summary>
    public void CloseInterstitial() => CloseInterstitial(reportClosed: true);

    void CloseInterstitial(bool reportClosed)
    {
        if (!interstitial.IsAlive()) return;
        Remove(interstitial);
        interstitial = null;
        interstitialClose = null;
        interstitialCloseText = null;
        interstitialRestUntil = Time.realtimeSinceStartup + InterstitialRestSeconds;
        // The next one is fetched at once, as ad networks do after a show.
        LoadInterstitial();
        if (reportClosed) onInterstitialAdClosed.Invoke(interstitialPlacement);
    }
}
