/*
 * Build sets up a main camera and a CameraShake with an upward shake of 0.2, and Run steps frames
 * until the shake reports its end, measuring its length and highest lift. The tests compare both
 * with the strength given to ShakeCamera and with the offset. Run has to follow ShakeCamera, since
 * it stops at once when no shake is playing.
 */
using System.Numerics;
using Strikepoint.Engine;

public class CameraShakeTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    CameraShake Build(float offset = 0f)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.transform.position = new Vector3(1, 2, 3);
        var shake = new GameObject("Shake").AddComponent<CameraShake>();
        shake.shakePosition = new Vector3(0, 0.2f, 0);
        shake.shakeStrengthOffset = offset;
        // One frame lets the components start and find the camera before a shake is asked for.
        rt.Tick(1 / 60f);
        return shake;
    }

    /// <summary>Seconds until the shake ends, and the largest lift of the camera meanwhile.</summary>
    (float seconds, float peak) Run(CameraShake shake)
    {
        float t = 0f, peak = 0f;
        var home = shake.originalPosition;
        // The five second limit stops a shake that never ends from hanging the test; the length
        // check then fails.
        while (shake.Played && t < 5f)
        {
            rt.Tick(1 / 60f);
            t += 1 / 60f;
            peak = MathF.Max(peak, shake.mainCameTransForm!.position.Y - home.Y);
        }
        return (t, peak);
    }

    /// <summary>
    /// Amplitude is strength times the 0.2 lift, so 3 gives 0.6 and 1 gives 0.2. The offset of 3
    /// halves the time to 0.5 s and leaves the amplitude alone.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 1f, 0.6f)]
    [InlineData(1f, 0f, 1f, 0.2f)]
    [InlineData(3f, 3f, 0.5f, 0.6f)]
    public void A_shake_lasts_a_second_whatever_its_strength_and_an_offset_shortens_it(float value, float offset, float seconds, float amplitude)
    {
        var shake = Build(offset);
        shake.ShakeCamera(value);
        var (t, peak) = Run(shake);
        Assert.InRange(t, seconds - 0.04f, seconds + 0.04f);
        // Frames may miss the exact top of the swing, so any peak from half the amplitude up to
        // all of it passes.
        Assert.InRange(peak, amplitude * 0.5f, amplitude);
        Assert.Equal(new Vector3(1, 2, 3), shake.mainCameTransForm!.position);
        Assert.Equal(value, shake.shake);
    }

    [Fact]
    public void Zero_keeps_the_previous_strength()
    {
        var shake = Build();
        shake.ShakeCamera(3f);
        Run(shake);
        shake.ShakeCamera(0f);
        Assert.Equal(3f, shake.shakeStrength);
        var (t, _) = Run(shake);
        Assert.InRange(t, 0.96f, 1.04f);
    }
}
