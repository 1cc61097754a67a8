/*
 * Checks that the component raises its own animator's speed from 1 to 1.5 after a one-second
 * delay, which does not run while the time scale is zero.
 */
using Strikepoint.Engine;

public class AutoAnimatorspeedTests
{
    [Fact]
    public void Sets_the_speed_of_the_own_animator_after_the_delay_on_game_time()
    {
        using var rt = new Runtime();
        var go = GameObject.CreateInactive("Camel");
        var animator = go.AddComponent<Animator>();
        var auto = go.AddComponent<AutoAnimatorspeed>();
        auto.startDelay = 1f;
        go.SetActive(true);
        Time.timeScale = 0f;
        rt.Advance(2f);
        Assert.Equal(1f, animator.speed);

        Time.timeScale = 1f;
        rt.Advance(1.05f);

        Assert.Equal(1.5f, animator.speed);
        Assert.Same(animator, auto.animator);
        // The delayed call runs once and does not repeat.
        Assert.False(auto.IsInvoking(auto.SetAnimatorSpeed));
    }
}
