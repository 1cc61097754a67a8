/*
 * Runs the rewarded video, which is a promotion card with a countdown and a progress bar, not
 * footage. A load request sets a due time, and the per-frame AdvanceRewarded turns it into a ready
 * video, which ShowRewardedVideo uses up. From then on AdvanceRewarded drives the countdown until
 * the time is up or the viewer skips. Both ways out go through EndRewarded, which clears the
 * screen state and raises either the completed or the skipped event. Due times are real time, so a
 * paused game does not hold them up.
 */
using System.Globalization;

public sealed partial class HouseAds
{
    /// <summary>Real seconds a rewarded video runs before it pays.</summary>
    public const float RewardSeconds = 3f;

    /// <summary>
    /// Real time when the pending load finishes; -1 means that no load is pending.
    /// </summary>
    double rewardedLoadDue = -1;
    bool rewardedReady;
    GameObject? rewarded;
    Text? rewardedCountdown;
    Image? rewardedBar;
    double rewardedEndsAt;
    /// <summary>
    /// The second last written to the countdown text, kept so that the text changes only when the
    /// number does.
    /// </summary>
    int rewardedShownSecond;
    int rewardedPlacement;

    public GameEvent onRewardedVideoLoaded { get; } = new();
    /// <summary>The video ran to its end: the viewer has earned the reward. Carries no placement.</summary>
    public GameEvent onRewardedVideoCompleted { get; } = new();
    /// <summary>The viewer closed the video early: no reward.</summary>
    public GameEvent<int> onRewardedVideoSkipped { get; } = new();
    /// <summary>
    /// Raised instead of the shown event when ShowRewardedVideo finds nothing available; carries
    /// the placement that was asked for.
    /// </summary>
    public GameEvent<int> onRewardedVideoFailedToShow { get; } = new();
    public GameEvent<int> onRewardedVideoShown { get; } = new();

    public bool IsRewardedVideoShowing => rewarded.IsAlive();

    /// <summary>Asks for a rewarded video; it is available <see cref="LoadSeconds"/> later.</summary>
    public void LoadRewardedVideo()
    {
        // A request is ignored while a video is ready or loading, so repeated calls neither stack
        // up nor push the due time back.
        if (!enabled || rewardedReady || rewardedLoadDue >= 0) return;
        rewardedLoadDue = Time.realtimeSinceStartup + LoadSeconds;
    }

    /// <summary>
    /// The answer is the same for every placement. An open interstitial also blocks it, but the
    /// interstitial's frequency cap and rest time play no part.
    /// </summary>
    public bool IsRewardedVideoAvailable(int placement) => enabled && rewardedReady && !IsFullScreenShowing;

    /// <summary>Plays the loaded video: a countdown screen that pays at its end, with a skip button that does not.</summary>
    public void ShowRewardedVideo(int placement)
    {
        if (!IsRewardedVideoAvailable(placement))
        {
            onRewardedVideoFailedToShow.Invoke(placement);
            return;
        }
        // Showing uses up the loaded video. Nothing here requests another when it ends, so the
        // caller has to call LoadRewardedVideo again.
        rewardedReady = false;
        rewardedPlacement = placement;
        var promo = NextPromo();
        rewarded = FullScreen("HouseRewardedVideo", out var area);
        var card = HouseAdArt.Card(area, promo, CardHeight, null, DevMode);

        var footerImage = HouseAdUi.Panel("Footer", card.transform, HouseAdArt.Ink.WithAlpha(0.7f), blocksClicks: false);
        footerImage.sprite = HouseAdArt.RoundLarge;
        var footer = footerImage.gameObject;
        HouseAdUi.Area(footer, 0.03f, 0.04f, 0.97f, 0.26f);
        rewardedCountdown = HouseAdUi.Label("Countdown", footer.transform, "", 44, HouseAdArt.Paper, TextAnchor.MiddleCenter, bold: true);
        HouseAdUi.Area(rewardedCountdown.gameObject, 0f, 0.25f, 1f, 1f);
        var trackImage = HouseAdUi.Panel("Track", footer.transform, HouseAdArt.Paper.WithAlpha(0.15f), blocksClicks: false);
        trackImage.sprite = HouseAdArt.RoundSmall;
        var track = trackImage.gameObject;
        HouseAdUi.Area(track, 0.1f, 0.12f, 0.9f, 0.22f);
        rewardedBar = HouseAdUi.Panel("Progress", track.transform, promo.accent, blocksClicks: false);
        rewardedBar.fillEnabled = true;
        rewardedBar.fillMethod = ImageFillMethod.Horizontal;
        rewardedBar.fillAmount = 0f;

        var skip = HouseAdUi.MakeButton("Skip", area, "SKIP", HouseAdArt.Ink.WithAlpha(0.85f), HouseAdArt.Paper, SkipRewardedVideo, 28);
        HouseAdUi.Place(skip.gameObject, Vector2.One, new Vector2(0f, 72f), new Vector2(120f, 56f));

        rewardedEndsAt = Time.realtimeSinceStartup + RewardSeconds;
        // No real second equals -1, so the AdvanceRewarded call below always writes the first
        // text. The countdown is thus filled in before listeners hear that the video is shown.
        rewardedShownSecond = -1;
        AdvanceRewarded(Time.realtimeSinceStartup);
        onRewardedVideoShown.Invoke(placement);
    }

    /// <summary>The skip button: closes the video without a reward.</summary>
    public void SkipRewardedVideo() => EndRewarded(completed: false);

    void AdvanceRewarded(double now)
    {
        if (rewardedLoadDue >= 0 && now >= rewardedLoadDue)
        {
            // Both fields change before the event, so a listener may show the video straight from
            // it.
            rewardedLoadDue = -1;
            rewardedReady = true;
            onRewardedVideoLoaded.Invoke();
        }
        if (!rewarded.IsAlive()) return;
        double left = rewardedEndsAt - now;
        if (left <= 0)
        {
            EndRewarded(completed: true);
            return;
        }
        // With 1.2 of the 3 seconds left the bar stands at 0.6, and rounding up makes the text say
        // 2. The text therefore never counts down to 0 while the video runs.
        if (rewardedBar is not null) rewardedBar.fillAmount = (float)(1.0 - left / RewardSeconds);
        int second = (int)Math.Ceiling(left);
        if (second == rewardedShownSecond || rewardedCountdown is null) return;
        rewardedShownSecond = second;
        rewardedCountdown.text = "Reward in " + second.ToString(CultureInfo.InvariantCulture) + "...";
    }

    /// <summary>
    /// Shared ending for the countdown, the skip button and CloseEverything. The last passes false,
    /// so switching the network off during a video is reported as skipped and pays nothing.
    /// </summary>
    void EndRewarded(bool completed)
    {
        // A video ends only once: with none alive the call does nothing and raises no event, which
        // lets CloseEverything call it unconditionally.
        if (!rewarded.IsAlive()) return;
        Remove(rewarded);
        rewarded = null;
        rewardedCountdown = null;
        rewardedBar = null;
        // Close first: a listener may open the next screen at once.
        if (completed) onRewardedVideoCompleted.Invoke();
        else onRewardedVideoSkipped.Invoke(rewardedPlacement);
    }
}
