/*
 * Checks the two ways AutoScaling changes a scale: a snap at a chosen lifecycle point, and an
 * eased run begun by StartScalling. Make returns an object that is still inactive, so each test
 * decides when its lifecycle begins. The easing tests choose Update, call StartScalling themselves
 * and follow isScalling until the run ends.
 */
using System.Numerics;
using Strikepoint.Engine;

public class AutoScalingTests
{
    static readonly Vector3 Small = new(0.1f, 0.1f, 0.1f);
    static readonly Vector3 Full = Vector3.One;

    static AutoScaling Make(CalllFunctionOn on)
    {
        var go = GameObject.CreateInactive("Rider");
        var s = go.AddComponent<AutoScaling>();
        s.calllFunctionOn = on;
        s.startScale = Small;
        s.targetScale = Full;
        // Half size is neither the start nor the target scale, so a snap to either one shows.
        go.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        return s;
    }

    [Theory]
    [InlineData(CalllFunctionOn.Awake, true)]
    [InlineData(CalllFunctionOn.OnEnable, true)]
    [InlineData(CalllFunctionOn.Start, true)]
    [InlineData(CalllFunctionOn.OnDisable, false)]
    [InlineData(CalllFunctionOn.None, false)]
    public void Lifecycle_points_snap_to_the_target_scale(CalllFunctionOn on, bool snaps)
    {
        using var rt = new Runtime();
        var s = Make(on);

        s.gameObject.SetActive(true);
        rt.Tick(1 / 60f);
        // Deactivating gives the OnDisable case its moment, and that case still expects no change
        // and no log line.
        s.gameObject.SetActive(false);

        Assert.Equal(snaps ? Full : new Vector3(0.5f, 0.5f, 0.5f), s.transform.localScale);
        Assert.Equal(snaps, rt.Logs!.Contains("ScaleObject is called"));
    }

    [Fact]
    public void Restarting_midway_snaps_to_the_start_scale_and_eases_to_the_target()
    {
        using var rt = new Runtime();
        var s = Make(CalllFunctionOn.Update);
        s.gameObject.SetActive(true);

        // Passing true jumps to the target scale first and then shrinks away from it, so X lies
        // between 0.1 and 1 after 0.1 s.
        s.StartScalling(true);
        Assert.Equal(Full, s.transform.localScale);
        rt.Advance(0.1f);
        Assert.True(s.transform.localScale.X < 1f && s.transform.localScale.X > 0.1f);

        // Passing false in mid-run must jump to the start scale, not go on from the size reached.
        s.StartScalling(false);
        Assert.Equal(Small, s.transform.localScale);
        rt.Advance(0.2f);
        Assert.True(s.isScalling);
        Assert.InRange(s.transform.localScale.X, 0.2f, 0.99f);

        rt.Advance(5f);
        Assert.False(s.isScalling);
        // A squared distance below 1e-10 means the scale ends within 0.00001 of the target.
        Assert.True(Vector3.DistanceSquared(s.transform.localScale, Full) < 1e-10f);
    }

    [Fact]
    public void Easing_runs_on_real_time_while_paused()
    {
        using var rt = new Runtime();
        var s = Make(CalllFunctionOn.Update);
        s.gameObject.SetActive(true);
        Time.timeScale = 0f;

        s.StartScalling(false);
        rt.Advance(5f);

        Assert.False(s.isScalling);
    }
}
