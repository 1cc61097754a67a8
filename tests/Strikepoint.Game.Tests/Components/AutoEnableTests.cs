/*
 * Checks when AutoEnable activates the object it points to: at which lifecycle point, after what
 * delay, in which level and on which clock. Make builds a hidden target and a panel carrying the
 * component, and activates the panel last. Each test opens its Runtime before creating objects,
 * then advances it and reads the target's activeSelf. Time.timeScale and GameManager.Instance are
 * shared static state, so the tests set them only after the Runtime exists.
 */
using Strikepoint.Engine;

public class AutoEnableTests
{
    static (AutoEnable auto, GameObject target) Make(EnableType type, bool destroyAfterCall = false)
    {
        var target = new GameObject("Reward");
        target.SetActive(false);
        // The panel stays inactive while its fields are set, so the component's lifecycle begins
        // with them in place.
        var go = GameObject.CreateInactive("Panel");
        var auto = go.AddComponent<AutoEnable>();
        auto.enableType = type;
        auto.destroyAfterCall = destroyAfterCall;
        auto.enablObject = target;
        go.SetActive(true);
        return (auto, target);
    }

    [Theory]
    [InlineData(EnableType.None, false, false)]
    [InlineData(EnableType.Awake, true, true)]
    [InlineData(EnableType.Start, true, true)]
    [InlineData(EnableType.OnEnable, true, false)]
    [InlineData(EnableType.OnDisable, false, true)]
    public void Acts_after_the_delay_or_at_once_on_disable_by_lifecycle_point(EnableType type, bool afterDelay, bool onEarlyDisable)
    {
        using var rt = new Runtime();
        var (_, waited) = Make(type);
        // The two advances bracket the delay: nothing at 2.9 s, activation by 3.1 s.
        rt.Advance(2.9f);
        Assert.False(waited.activeSelf);
        rt.Advance(0.2f);
        Assert.Equal(afterDelay, waited.activeSelf);

        var (early, target) = Make(type);
        rt.Advance(1f);
        // This pair is disabled after 1 s, well inside the delay, and checked without another
        // tick. The OnEnable case expects the pending activation to be dropped, while Awake and
        // Start expect it at once.
        early.enabled = false;
        Assert.Equal(onEarlyDisable, target.activeSelf);
    }

    [Theory]
    [InlineData(false, false, 7, true)]
    [InlineData(true, false, 3, true)]
    [InlineData(true, false, 4, false)]
    [InlineData(true, true, 3, false)]
    [InlineData(true, true, 4, true)]
    [InlineData(true, true, 9, true)]
    public void The_level_test_passes_in_the_level_or_in_every_level_after_it(bool useLevelwise, bool enableAfterward, int level, bool acts)
    {
        using var rt = new Runtime();
        GameManager.Instance.currentLevelNumber = level;
        var target = new GameObject("Hint");
        target.SetActive(false);
        var go = GameObject.CreateInactive("Panel");
        var auto = go.AddComponent<AutoEnable>();
        auto.useLevelwise = useLevelwise;
        auto.enableAfterward = enableAfterward;
        // With LevelNumber 3 and enableAfterward set, level 3 itself fails and 4 or 9 passes, so
        // "after" is strict. Without useLevelwise, level 7 passes too.
        auto.LevelNumber = 3;
        auto.enablObject = target;
        go.SetActive(true);

        rt.Advance(3.1f);

        Assert.Equal(acts, target.activeSelf);
    }

    [Fact]
    public void Game_time_holds_the_activation_while_paused()
    {
        using var rt = new Runtime();
        var (_, target) = Make(EnableType.OnEnable);
        // The wait has already begun when time stops, so five paused seconds must not count
        // towards it.
        Time.timeScale = 0f;
        rt.Advance(5f);
        Assert.False(target.activeSelf);

        Time.timeScale = 1f;
        rt.Advance(3.1f);
        Assert.True(target.activeSelf);
    }

    [Fact]
    public void With_destroyAfterCall_it_acts_once_and_removes_itself()
    {
        using var rt = new Runtime();
        var (auto, target) = Make(EnableType.Start, destroyAfterCall: true);
        rt.Advance(3.1f);
        Assert.True(target.activeSelf);
        Assert.True(auto.IsDestroyed);
    }

    [Fact]
    public void A_missing_object_is_skipped()
    {
        using var rt = new Runtime();
        var go = new GameObject("Panel");
        // enablObject is left unset here, and reaching the end of the delay must log no error.
        go.AddComponent<AutoEnable>();
        rt.Advance(3.1f);
        Assert.Empty(rt.Logs!.Errors);
    }
}
