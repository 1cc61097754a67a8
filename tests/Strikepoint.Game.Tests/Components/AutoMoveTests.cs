/*
 * Checks that AutoMove covers its velocity times the elapsed time, using scaled time unless
 * ignoreTimescale is set.
 */
using System.Numerics;
using Strikepoint.Engine;

public class AutoMoveTests
{
    [Theory]
    [InlineData(1f, false, 2f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 2f)]
    public void Moves_at_its_velocity_on_its_clock(float timeScale, bool ignoreTimescale, float expectedX)
    {
        using var rt = new Runtime();
        var go = GameObject.CreateInactive("Cloud");
        var move = go.AddComponent<AutoMove>();
        move.moveUnitsPerSecond.value = new Vector3(1, 0, 0);
        move.moveUnitsPerSecond.space = Space.World;
        move.ignoreTimescale = ignoreTimescale;
        go.SetActive(true);
        Time.timeScale = timeScale;

        // Measuring starts after one frame, so start-up does not count. The 0.02 tolerance is just
        // over one 1/60 s frame at one unit per second.
        rt.Tick(1 / 60f);
        float start = go.transform.position.X;
        rt.Advance(2f);

        Assert.InRange(go.transform.position.X - start, expectedX - 0.02f, expectedX + 0.02f);
    }
}
