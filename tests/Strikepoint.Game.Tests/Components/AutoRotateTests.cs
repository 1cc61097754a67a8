/*
 * Checks that AutoRotate turns at its set rate on the chosen clock and does not catch up on time
 * spent disabled. AngleBetween reduces two orientations to one angle in degrees, which the tests
 * compare within a tolerance.
 */
using System.Numerics;
using Strikepoint.Engine;

public class AutoRotateTests
{
    /// <summary>
    /// Abs treats q and -q as the same rotation, and Min keeps rounding above 1 from making Acos
    /// return NaN.
    /// </summary>
    static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Min(1f, Math.Abs(Quaternion.Dot(a, b)))) * 180f / MathF.PI;

    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 0f)]
    public void A_quarter_turn_per_real_second_while_paused_only_on_real_time(bool ignoreTimescale, float expected)
    {
        using var rt = new Runtime();
        var go = GameObject.CreateInactive("Spinner");
        // A tilted start makes the later identity check meaningful, as the first frame must
        // overwrite it.
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);
        var spin = go.AddComponent<AutoRotate>();
        spin.rotateDegreesPerSecond.value = new Vector3(0, 90, 0);
        spin.ignoreTimescale = ignoreTimescale;
        go.SetActive(true);
        Time.timeScale = 0f;

        rt.Tick(1 / 60f); // first frame: the rotation starts from identity
        Assert.Equal(Quaternion.Identity, go.transform.localRotation);
        rt.Advance(1f);

        Assert.InRange(AngleBetween(go.transform.localRotation, Quaternion.Identity), expected - 0.5f, expected + 0.5f);
        // The angle alone would accept a turn about any axis; this pins it to Y.
        Assert.InRange(AngleBetween(go.transform.localRotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, expected * MathF.PI / 180f)), 0f, 0.5f);
    }

    [Fact]
    public void Time_spent_disabled_is_not_turned_through_on_return()
    {
        using var rt = new Runtime();
        var go = new GameObject("Spinner");
        var spin = go.AddComponent<AutoRotate>();
        spin.rotateDegreesPerSecond.value = new Vector3(0, 90, 0);
        spin.ignoreTimescale = true;
        rt.Tick(1 / 60f);

        spin.enabled = false;
        // Ten seconds at 90 degrees each would leave the object half a turn away (900 = 2 x 360 +
        // 180), while one 1/60 s frame adds only 1.5 degrees.
        rt.Advance(10f);
        spin.enabled = true;
        rt.Tick(1 / 60f);

        Assert.InRange(AngleBetween(go.transform.localRotation, Quaternion.Identity), 0f, 2f);
    }
}
