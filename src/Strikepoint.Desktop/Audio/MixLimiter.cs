using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strikepoint.Desktop;

/// <summary>
/// A soft knee on raylib's final mix (float stereo, on the audio thread): below <see cref="Knee"/>
/// the samples pass untouched, above it they bend smoothly towards 1 and never pass it, so a
/// volley of shots is loud but never clips.
/// </summary>
internal static unsafe class MixLimiter
{
    public const float Knee = 0.8f;
    static bool attached;

    public static void Attach()
    {
        if (attached) return;
        Raylib.AttachAudioMixedProcessor(&Process);
        attached = true;
    }

    public static void Detach()
    {
        if (!attached) return;
        Raylib.DetachAudioMixedProcessor(&Process);
        attached = false;
    }

    /// <summary>One sample through the knee (also used by the tests).</summary>
    public static float Shape(float x)
    {
        float a = MathF.Abs(x);
        if (a <= Knee || !float.IsFinite(x)) return float.IsFinite(x) ? x : 0f;
        float over = (a - Knee) / (1f - Knee);
        return MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(over), x);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Process(void* buffer, uint frames)
    {
        var s = (float*)buffer;
        uint n = frames * 2;
        for (uint i = 0; i < n; i++) s[i] = Shape(s[i]);
    }
}
