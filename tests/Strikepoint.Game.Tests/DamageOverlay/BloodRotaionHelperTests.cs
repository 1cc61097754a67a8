/*
 * Drives the blood splatter helper on a small hand-built HUD and reads back the splatter's roll,
 * alpha and active flag. The constructor makes a main camera, an overlay and an inactive splatter
 * image, wires the image into the helper and runs one frame. Most tests then call BloodRotate or a
 * fade, advance the runtime's clock and look at the image; the last ones call the angle helpers
 * directly and need no clock.
 */
using System.Numerics;
using Strikepoint.Engine;

public class BloodRotaionHelperTests : IDisposable
{
    readonly Runtime rt = new();
    const float Frame = 1 / 60f;

    readonly BloodRotaionHelper helper;
    readonly RectTransform splatter;
    readonly Image image;

    public BloodRotaionHelperTests()
    {
        var cam = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        // With the camera at the origin and unrotated, an attacker's world X and Y are also its
        // directions on screen, which is what the expected angles below rely on.
        cam.transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        var canvas = RectTransform.CreateObject("HUD");
        canvas.AddComponent<Canvas>();
        var overlay = RectTransform.CreateObject("Damage Overlay", canvas.transform);
        ((RectTransform)overlay.transform).Stretch();
        // Starts hidden, so a test that finds it active knows the helper switched it on.
        var go = RectTransform.CreateObject("Blood Splatter", overlay.transform, active: false);
        splatter = (RectTransform)go.transform;
        splatter.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400));
        image = go.AddComponent<Image>();
        helper = overlay.AddComponent<BloodRotaionHelper>();
        helper.rotateAbleImage = splatter;
        helper.FadeImage = image;
        rt.Tick(Frame);
    }

    public void Dispose() => rt.Dispose();

    static Transform At(Vector3 p)
    {
        var t = new GameObject("Attacker").transform;
        t.position = p;
        return t;
    }

    /// <summary>
    /// Gives the angle in degrees, from -180 to 180, at which the rect's own X axis ends up on
    /// screen: 0 is right, 90 is up.
    /// </summary>
    static float Roll(RectTransform r)
    {
        var x = Vector3.Transform(Vector3.UnitX, r.rotation);
        return MathF.Atan2(x.Y, x.X) * 180f / MathF.PI;
    }

    [Theory]
    [InlineData(0f, 5f, 10f, 90f)]   // straight above on screen
    [InlineData(-5f, 0f, 10f, 180f)] // straight to the left
    [InlineData(5f, 0f, 10f, 0f)]
    [InlineData(0f, -5f, 10f, -90f)]
    [InlineData(-5f, 0f, -10f, 180f)] // behind and to the left: still points left
    public void The_splatter_points_at_the_attacker_on_screen(float x, float y, float z, float degrees)
    {
        helper.BloodRotate(null, At(new Vector3(x, y, z)));
        Assert.True(splatter.gameObject.activeSelf);
        float roll = Roll(splatter);
        // Straight left can come out as 180 or as -180, depending on which side of zero rounding
        // leaves Y. Adding 360 makes both compare as 180.
        if (degrees == 180f && roll < 0f) roll += 360f;
        Assert.Equal(degrees, roll, 2);
    }

    [Fact]
    public void A_hit_shows_the_splatter_opaque_and_it_fades_out_and_hides_in_stayDuration()
    {
        helper.BloodRotate(null, At(new Vector3(0, 5, 10)));
        Assert.Equal(1f, image.color.a);
        // No duration is passed, so this relies on the helper's default stayDuration: about half
        // the alpha is left after 0.5 s and the splatter is hidden by 1.05 s.
        rt.Advance(0.5f);
        Assert.InRange(image.color.a, 0.45f, 0.55f);
        Assert.True(splatter.gameObject.activeSelf);
        rt.Advance(0.55f);
        Assert.False(splatter.gameObject.activeSelf);
    }

    [Fact]
    public void Hits_overlap_the_newest_fade_shows_and_a_fight_of_hits_makes_no_garbage()
    {
        var attacker = At(new Vector3(0, 5, 10));
        helper.BloodRotate(null, attacker);
        rt.Advance(0.5f);
        // a second hit while the first still fades: the fresh one is what shows
        helper.BloodRotate(null, attacker);
        rt.Tick(Frame);
        Assert.True(image.color.a > 0.95f, $"alpha {image.color.a}");
        // Now about 1.12 s after the first hit but only 0.62 s after the second.
        rt.Advance(0.6f);
        // the first fade ran out and hid the splatter while the second one goes on
        Assert.False(splatter.gameObject.activeSelf);

        // The hits above have already run this path, so one-time allocations are not counted. 20
        // frames last a third of a second, shorter than a fade, so new hits keep arriving while
        // older fades still run.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int hit = 0; hit < 20; hit++)
        {
            helper.BloodRotate(null, attacker);
            for (int f = 0; f < 20; f++) rt.Tick(Frame);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Without_an_attacker_the_splatter_shows_and_stays()
    {
        helper.BloodRotate(null, null);
        // Three times as long as a normal fade, so a fade started by mistake would have hidden the
        // splatter by now.
        rt.Advance(3f);
        Assert.True(splatter.gameObject.activeSelf);
    }

    [Fact]
    public void FadeIn_raises_alpha_from_0_for_one_second_then_hides_the_splatter()
    {
        splatter.gameObject.SetActive(true);
        helper.FadeIn(1f);
        Assert.Equal(0f, image.color.a);
        rt.Advance(0.5f);
        Assert.InRange(image.color.a, 0.45f, 0.55f);
        rt.Advance(0.55f);
        Assert.False(splatter.gameObject.activeSelf);
    }

    [Fact]
    public void A_paused_game_freezes_both_fades()
    {
        splatter.gameObject.SetActive(true);
        helper.FadeOut(1f);
        // FadeMethod2 hands back the routine, so the test has to start it, unlike FadeOut. Both
        // fades write the same image.
        helper.StartCoroutine(helper.FadeMethod2(Color.Red, Color.Clear, 1f));
        rt.Advance(0.3f);
        Time.timeScale = 0f;
        var frozen = image.color;
        rt.Advance(2f);
        Assert.Equal(frozen, image.color);
        Assert.True(splatter.gameObject.activeSelf);
        Time.timeScale = 1f;
        // 0.3 s before the pause and 1.2 s after it exceed the 1 s of either fade. The 2 s spent
        // at time scale 0 must not count towards them.
        rt.Advance(1.2f);
        Assert.False(splatter.gameObject.activeSelf);
        Assert.Equal(Color.Clear, image.color);
    }

    [Fact]
    public void The_rotation_overload_rolls_by_minus_the_yaw()
    {
        helper.BloodRotate(Quaternion.Euler(0, 30, 0));
        Assert.Equal(-30f, Roll(splatter), 2);
    }

    /// <summary>
    /// Measured from +Z, a direction to the right (+X) is positive and one to the left is negative.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(-1f, 0f, 0f, -90f)]
    [InlineData(0f, 0f, 1f, 0f)]
    public void CalculateAngle180_v3_gives_the_signed_yaw(float x, float y, float z, float expected) =>
        Assert.Equal(expected, helper.CalculateAngle180_v3(Vector3.UnitZ, new Vector3(x, y, z)), 2);

    /// <summary>
    /// Parallel and straight behind belong to neither side; the expected answer there is 1, as for
    /// right, and not 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]  // parallel
    [InlineData(0f, 0f, -1f, 1f)] // straight behind
    [InlineData(1f, 0f, 1f, 1f)]  // right
    [InlineData(-1f, 0f, 1f, -1f)] // left
    public void AngleDir_tells_right_from_left(float x, float y, float z, float expected) =>
        Assert.Equal(expected, helper.AngleDir(Vector3.UnitZ, new Vector3(x, y, z)));

    [Fact]
    public void ExtractRelativeXY_is_the_direction_in_the_origins_frame()
    {
        var origin = At(Vector3.Zero);
        // A yaw of 90 degrees turns the origin's right axis to world -Z. The target 10 units along
        // -Z is then straight to its right, and the length drops out: (1, 0).
        origin.rotation = Quaternion.Euler(0, 90, 0);
        var xy = helper.ExtractRelativeXY(origin, At(new Vector3(0, 0, -10)));
        Assert.Equal(1f, xy.X, 3);
        Assert.Equal(0f, xy.Y, 3);
    }
}
