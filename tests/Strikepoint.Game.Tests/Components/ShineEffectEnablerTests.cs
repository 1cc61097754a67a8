/*
 * Checks that enabling ShineEffectEnabler switches the shine off and the transition on, and that
 * the transition finishes while game time is stopped.
 */
using System.Numerics;
using Strikepoint.Engine;

public class ShineEffectEnablerTests
{
    [Fact]
    public void Enabling_stops_the_shine_and_plays_the_transition_in_real_time()
    {
        using var rt = new Runtime();
        var go = RectTransform.CreateObject("Play button", null, active: false);
        var image = go.AddComponent<Image>();
        var shine = go.AddComponent<UiShineEffect>();
        var transition = go.AddComponent<UiTransitionEffect>();
        // The transition starts disabled, so finding it enabled proves the enabler did it.
        transition.enabled = false;
        go.AddComponent<ShineEffectEnabler>();
        Time.timeScale = 0f;

        go.SetActive(true);
        Assert.False(shine.enabled);
        Assert.True(transition.enabled);
        Assert.False(shine.band!.gameObject.activeSelf);

        rt.Tick(1 / 60f);
        // After one frame the fade has begun but is far from done; half a second later alpha must
        // be exactly 1.
        Assert.InRange(image.color.a, 0.01f, 0.5f);
        rt.Advance(0.5f);
        Assert.Equal(1f, image.color.a);
        Assert.Equal(Vector3.One, go.transform.localScale);
    }
}
