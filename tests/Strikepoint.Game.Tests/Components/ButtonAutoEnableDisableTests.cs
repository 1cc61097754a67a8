/*
 * Checks that ButtonAutoEnableDisable sets a button's interactable flag at the click and again
 * about two seconds later. One test clicks the button on the helper's own object, the other passes
 * a separate button to ButtonClick.
 */
using Strikepoint.Engine;

public class ButtonAutoEnableDisableTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_sets_the_chosen_state_now_and_again_after_the_delay(bool enabelButton)
    {
        using var rt = new Runtime();
        var go = RectTransform.CreateObject("Watch video", null, active: false);
        var button = go.AddComponent<Button>();
        go.AddComponent<ButtonAutoEnableDisable>().enabelButton = enabelButton;
        go.SetActive(true);

        button.onClick.Invoke();
        Assert.Equal(enabelButton, button.interactable);
        // The delayed setting has run by 2.1 s and must agree with the immediate one; the five
        // further seconds show that nothing reverts it.
        rt.Advance(2.1f);
        Assert.Equal(enabelButton, button.interactable);
        rt.Advance(5f);
        Assert.Equal(enabelButton, button.interactable);
    }

    [Fact]
    public void ButtonClick_locks_the_given_button_until_the_delayed_setting()
    {
        using var rt = new Runtime();
        var go = new GameObject("Helper");
        var helper = go.AddComponent<ButtonAutoEnableDisable>();
        var other = new GameObject("Other").AddComponent<Button>();

        // The helper's own object has no Button, so the lock and the later release must act on the
        // argument.
        helper.ButtonClick(other);
        Assert.False(other.interactable);
        rt.Advance(2.1f);

        Assert.True(other.interactable);
    }
}
