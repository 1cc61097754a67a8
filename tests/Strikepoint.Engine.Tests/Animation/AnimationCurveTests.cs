/*
 * Checks the values AnimationCurve returns at, between and outside its keys, for each
 * interpolation mode used here, for an ease and for a curve without keys.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(CurveInterpolation.Linear, -1f, 0f)]
    [InlineData(CurveInterpolation.Linear, 0.5f, 5f)]
    [InlineData(CurveInterpolation.Linear, 1.5f, 7.5f)]
    [InlineData(CurveInterpolation.Linear, 9f, 5f)]
    [InlineData(CurveInterpolation.Constant, 0.99f, 0f)]
    [InlineData(CurveInterpolation.Constant, 1.5f, 10f)]
    [InlineData(CurveInterpolation.Smooth, 2f, 5f)]
    [InlineData(CurveInterpolation.Smooth, 1f, 10f)]
    public void A_curve_passes_through_its_keys_and_holds_outside_them(CurveInterpolation mode, float t, float expected)
    {
        // The keys are given out of time order, and the expected values hold only if they are
        // sorted: 1.5 lies halfway between (1, 10) and (2, 5), giving 7.5.
        var c = new AnimationCurve(new Keyframe(2f, 5f), new Keyframe(0f, 0f), new Keyframe(1f, 10f)) { interpolation = mode };
        Assert.Equal(expected, c.Evaluate(t), 3);
    }

    [Fact]
    public void An_ease_starts_and_ends_slowly()
    {
        var c = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.True(c.Evaluate(0.1f) < 0.1f);
        Assert.True(c.Evaluate(0.9f) > 0.9f);
        // A curve with no keys evaluates to 0.
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
    }
}
