/*
 * Checks that a button with this component plays either the click or the pop-up cue of the scene's
 * sound manager, depending on buttonSound.
 */
using Strikepoint.Engine;

public class PlayButtonPressSoundTests
{
    [Theory]
    [InlineData(true, "click")]
    [InlineData(false, "popup")]
    public void A_click_plays_the_chosen_cue(bool buttonSound, string cue)
    {
        using var w = new AudioWorld();
        // Supplies the cues; the clip names compared below are the ones AudioWorld gives them.
        w.Manager();
        var go = GameObject.CreateInactive("Play");
        var button = go.AddComponent<Button>();
        go.AddComponent<PlayButtonPressSound>().buttonSound = buttonSound;
        go.SetActive(true);

        button.onClick.Invoke();

        Assert.Equal([cue], w.Heard());
    }

    [Fact]
    public void A_panel_opened_twice_plays_two_cues_per_click()
    {
        using var w = new AudioWorld();
        w.Manager();
        var go = GameObject.CreateInactive("Panel");
        var button = go.AddComponent<Button>();
        go.AddComponent<PlayButtonPressSound>().buttonSound = true;
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);

        button.onClick.Invoke();

        // Each enabling adds a click listener and disabling leaves it in place, so after two
        // enables a single click plays two cues.
        Assert.Equal(["click", "click"], w.Heard());
    }
}
