/*
 * Checks that the component destroys the component it is given after a delay in real time, which
 * runs even at time scale zero. It removes itself as well only when destroyThis is set, and the
 * game object survives either way.
 */
using Strikepoint.Engine;

public class AutoDestroyTypeTTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroys_its_target_on_real_time_then_itself_when_asked(bool destroyThis)
    {
        using var rt = new Runtime();
        var go = GameObject.CreateInactive("Intro");
        var victim = go.AddComponent<OnEnable_Event>();
        var auto = go.AddComponent<AutoDestroyTypeT>();
        auto.TypeT = victim;
        auto.delay = 1f;
        auto.destroyThis = destroyThis;
        Time.timeScale = 0f;
        go.SetActive(true);

        rt.Advance(0.9f);
        Assert.False(victim.IsDestroyed);
        rt.Advance(0.15f);

        Assert.True(victim.IsDestroyed);
        Assert.Equal(destroyThis, auto.IsDestroyed);
        Assert.False(go.IsDestroyed);
    }
}
