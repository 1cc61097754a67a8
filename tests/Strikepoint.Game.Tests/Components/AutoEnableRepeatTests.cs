/*
 * Checks a warning image that blinks on game time, either a limited number of times or until
 * disabled, and plays an alert sound at the start or the end. Make sets the options before
 * activating the object, since enabling it starts the blinking. The audio manager is created first
 * so that the sound can be heard and timed.
 */
using Strikepoint.Engine;

public class AutoEnableRepeatTests
{
    static (AutoEnableRepeat blink, Image image) Make(bool useMaxRepeat, float maxRepeat, bool playOnEnd = false)
    {
        var go = RectTransform.CreateObject("Warning", null, active: false);
        var image = go.AddComponent<Image>();
        var blink = go.AddComponent<AutoEnableRepeat>();
        blink.useMaxRepeat = useMaxRepeat;
        blink.maxRepeat = maxRepeat;
        blink.playOnEnd = playOnEnd;
        go.SetActive(true);
        return (blink, image);
    }

    static int CountBlinks(Runtime rt, Image image, float seconds)
    {
        int blinks = 0;
        bool was = image.enabled;
        for (int i = 0; i < (int)(seconds * 60); i++)
        {
            rt.Tick(1 / 60f);
            // Counts only the change from visible to hidden, so a long hidden spell is still one
            // blink.
            if (was && !image.enabled) blinks++;
            was = image.enabled;
        }
        return blinks;
    }

    /// <summary>
    /// Whole counts from zero up to the maximum each give a blink: 2 gives three (0, 1, 2), and 4.5
    /// gives five (0 to 4).
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2f, 3)]
    [InlineData(4.5f, 5)]
    public void With_a_maximum_it_blinks_max_plus_one_times_and_stays_visible(float maxRepeat, int blinks)
    {
        using var world = new AudioWorld();
        world.Manager();
        var (_, image) = Make(useMaxRepeat: true, maxRepeat);

        Assert.Equal(blinks, CountBlinks(world.rt, image, 30f));
        Assert.True(image.enabled);
    }

    [Fact]
    public void Without_a_maximum_it_blinks_until_disabled()
    {
        using var world = new AudioWorld();
        world.Manager();
        var (blink, image) = Make(useMaxRepeat: false, 2f);

        Assert.InRange(CountBlinks(world.rt, image, 20.1f), 8, 9);
        blink.gameObject.SetActive(false);
        Assert.Equal(0, CountBlinks(world.rt, image, 5f));
    }

    /// <summary>
    /// A maximum of 1 means two blinks, so the end sound comes only at about six seconds, while the
    /// start sound comes at two.
    /// </summary>
    [Theory]
    [InlineData(false, 2.0f)]
    [InlineData(true, 6.04f)]
    public void The_alert_sounds_at_the_start_or_at_the_end(bool playOnEnd, float at)
    {
        using var world = new AudioWorld();
        world.Manager();
        Make(useMaxRepeat: true, 1f, playOnEnd);

        world.rt.Advance(10f);

        var heard = world.HeardAt("alert");
        Assert.Single(heard);
        Assert.InRange(heard[0], at - 0.01f, at + 0.05f);
    }

    [Fact]
    public void A_paused_game_holds_the_blinking()
    {
        using var world = new AudioWorld();
        world.Manager();
        var (_, image) = Make(useMaxRepeat: false, 2f);
        Time.timeScale = 0f;

        Assert.Equal(0, CountBlinks(world.rt, image, 10f));
        Assert.Empty(world.Heard());
    }
}
