/*
 * Checks a tutorial hint that waits 3 s, shows a hand for 3 s, then hides it, enables the next
 * object and stores its key as seen. Make builds the hint inactive, fills in its fields and
 * activates it, which starts the delay. Tests step the clock to either side of those moments and
 * read the hand, the next object and the preference.
 */
using Strikepoint.Engine;

public class HandSwapManagerTests
{
    static (HandSwapManager hint, Image hand, GameObject next) Make(string key, bool alwaysDisplay = false)
    {
        var go = RectTransform.CreateObject("Swipe hand", null, active: false);
        // The image sits on the hint's own object, so the hand is hidden by disabling the image.
        // Deactivating the object would stop the hint as well.
        var hand = go.AddComponent<Image>();
        var next = new GameObject("Next hint");
        next.SetActive(false);
        var hint = go.AddComponent<HandSwapManager>();
        hint.playerPrefId = key;
        hint.alwaysDisplay = alwaysDisplay;
        hint.nextToEnable = next;
        go.SetActive(true);
        return (hint, hand, next);
    }

    /// <summary>
    /// A seen key removes the hint once the delay is over, and the next object stays off. With
    /// alwaysDisplay the key is ignored and the hint runs in full.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_hint_shows_after_its_delay_unless_seen_before(bool seenBefore, bool alwaysDisplay, bool shows)
    {
        using var rt = new Runtime();
        if (seenBefore) Prefs.SetInt("SwipeToSteer", 1);
        var (hint, hand, next) = Make("SwipeToSteer", alwaysDisplay);
        Assert.False(hand.enabled);

        rt.Advance(2.9f);
        Assert.False(hand.enabled);
        rt.Advance(0.2f);
        Assert.Equal(shows, hand.enabled);
        Assert.Equal(!shows, hint.IsDestroyed);

        rt.Advance(3f);
        Assert.False(hand.enabled);
        Assert.Equal(shows, next.activeSelf);
        Assert.Equal(1, Prefs.GetInt("SwipeToSteer"));
    }

    [Fact]
    public void Hints_are_remembered_per_key()
    {
        using var rt = new Runtime();
        Make("SwipeToSteer");
        // 6.1 s covers delay and display, so the key is stored before the second hint is made.
        rt.Advance(6.1f);

        var (_, again, _) = Make("SwipeToSteer");
        var (_, other, _) = Make("TapToShoot");
        rt.Advance(3.1f);

        Assert.False(again.enabled);
        Assert.True(other.enabled);
    }

    [Fact]
    public void A_hint_cut_short_is_shown_again_next_time()
    {
        using var rt = new Runtime();
        var (hint, _, next) = Make("SwipeToSteer");
        // At 4 s the hand is up but its time is not over. The key is written at the end, so
        // switching the object off now leaves it at 0.
        rt.Advance(4f);
        hint.gameObject.SetActive(false);
        rt.Advance(5f);

        Assert.Equal(0, Prefs.GetInt("SwipeToSteer"));
        Assert.False(next.activeSelf);
    }

    [Fact]
    public void A_separate_hand_object_is_hidden_at_once_and_shown_by_activation()
    {
        using var rt = new Runtime();
        var hand = RectTransform.CreateObject("Hand");
        hand.AddComponent<Image>();
        var go = GameObject.CreateInactive("Hint");
        var hint = go.AddComponent<HandSwapManager>();
        hint.playerPrefId = "Hint";
        // With a hand object assigned, the hint switches that whole object on and off and not an
        // Image of its own.
        hint.swipHand = hand;
        go.SetActive(true);
        Assert.False(hand.activeSelf);

        rt.Advance(3.1f);
        Assert.True(hand.activeSelf);
        rt.Advance(3f);
        Assert.False(hand.activeSelf);
    }
}
