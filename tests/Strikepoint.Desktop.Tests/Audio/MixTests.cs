using Strikepoint.Desktop;

namespace Strikepoint.Desktop.Tests;

/// <summary>The sound device's side of the mix: the soft limiter on the final mix and the distance low-pass.</summary>
public class MixTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.8f, -0.8f)]
    public void Below_the_knee_samples_pass_untouched(float x, float expected) => Assert.Equal(expected, MixLimiter.Shape(x));

    [Fact]
    public void Above_the_knee_a_volley_bends_towards_full_scale_and_never_passes_it()
    {
        float last = MixLimiter.Knee;
        foreach (float x in new[] { 0.85f, 1f, 1.5f, 3f, 8f })
        {
            float y = MixLimiter.Shape(x);
            Assert.InRange(y, last, 1f); // rising, never past full scale
            Assert.Equal(-y, MixLimiter.Shape(-x));
            last = y;
        }
        Assert.Equal(0f, MixLimiter.Shape(float.NaN));
    }

    static float Rms(float[] s, int from)
    {
        double sum = 0;
        for (int i = from; i < s.Length; i++) sum += s[i] * s[i];
        return (float)Math.Sqrt(sum / (s.Length - from));
    }

    static float[] Sine(float hz, int rate = 44100)
    {
        var s = new float[rate / 5];
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Sin(2f * MathF.PI * hz * i / rate);
        return s;
    }

    [Fact]
    public void Distance_takes_the_highs_and_leaves_the_body_of_a_sound()
    {
        // the far level's cut-off is 3 kHz: a 12 kHz hiss loses most, a 200 Hz thump next to nothing
        var hiss = WaveData.LowPass(Sine(12000f), 44100, 3000f);
        var thump = WaveData.LowPass(Sine(200f), 44100, 3000f);
        Assert.InRange(Rms(hiss, 500) / Rms(Sine(12000f), 500), 0f, 0.1f);
        Assert.InRange(Rms(thump, 500) / Rms(Sine(200f), 500), 0.97f, 1.01f);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 0)]
    [InlineData(0.2f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1f, 3)]
    [InlineData(7f, 3)]
    public void A_voices_low_pass_picks_the_nearest_level(float lowPass, int level) => Assert.Equal(level, WaveData.Level(lowPass));
}
