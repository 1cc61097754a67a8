/*
 * Checks the rating panel: RateUs lights the chosen stars, shows a thank-you line, records that
 * the player was asked, plays a click and opens the store page for high ratings. Each test builds
 * its panel in an AudioWorld, whose runtime lists the opened addresses and whose Heard gives the
 * sounds played. FillStart and MoreApps are also called directly.
 */
using Strikepoint.Engine;

public class RateUsHelperTests
{
    /// <summary>
    /// Ratings 3 and 4 sit on either side of the limit for opening the store.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void Rating_lights_the_chosen_stars_and_opens_the_store_only_above_three(int stars, bool opensStore)
    {
        using var world = new AudioWorld();
        world.Manager();
        var grey = new Sprite { name = "grey" };
        var gold = new Sprite { name = "gold" };
        var panel = RectTransform.CreateObject("Rate us");
        var rate = panel.AddComponent<RateUsHelper>();
        rate.rateUsGoldStarts = gold;
        rate.infoText = RectTransform.CreateObject("Info", panel.transform).AddComponent<Text>();
        rate.startButtons = Enumerable.Range(0, 5).Select(i =>
        {
            var star = RectTransform.CreateObject("Star " + i, panel.transform);
            star.AddComponent<Image>().sprite = grey;
            return star.AddComponent<Button>();
        }).ToArray();
        // Read beforehand to prove that the call below is what sets the flag.
        Assert.False(GameManager.Instance.IsRateUsCalled());

        rate.RateUs(stars);

        // One entry per star, in button order: a rating of 3 must give true, true, true, false,
        // false.
        var lit = rate.startButtons.Select(b => b.GetComponent<Image>()!.sprite == gold).ToArray();
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < stars), lit);
        Assert.Equal(opensStore ? [Application.StorePageUrl] : [], world.rt.OpenedUrls);
        Assert.True(GameManager.Instance.IsRateUsCalled());
        Assert.Equal("Thank You For Your Co-Operation", rate.infoText.text);
        Assert.Equal(Color.Green, rate.infoText.color);
        Assert.Equal(["click"], world.Heard());
    }

    [Fact]
    public void More_stars_than_buttons_light_them_all_with_a_warning()
    {
        using var world = new AudioWorld();
        world.Manager();
        var rate = new GameObject("Rate us").AddComponent<RateUsHelper>();
        rate.rateUsGoldStarts = new Sprite();
        rate.startButtons = [new GameObject("Star").AddComponent<Button>()];
        rate.startButtons[0].gameObject.AddComponent<Image>();

        // FillStart takes the zero-based index of the last star, so 4 asks for five stars while
        // one exists. That one must still light up, and the warning names the five.
        rate.FillStart(4);

        Assert.Same(rate.rateUsGoldStarts, rate.startButtons[0].GetComponent<Image>()!.sprite);
        Assert.True(world.rt.Logs!.Contains("cannot light 5"));
    }

    [Fact]
    public void MoreApps_opens_the_page_and_clicks()
    {
        using var world = new AudioWorld();
        world.Manager();
        var rate = new GameObject("Rate us").AddComponent<RateUsHelper>();

        rate.MoreApps("https://example.org/more");

        Assert.Equal(["https://example.org/more"], world.rt.OpenedUrls);
        Assert.Equal(["click"], world.Heard());
    }
}
