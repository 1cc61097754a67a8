using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Engine clips as raylib sounds: a wave of float samples, or a WAV file in native memory for streams.</summary>
internal static unsafe class WaveData
{
    /// <summary>Low-pass levels a voice can play at: none, and three cut-offs for growing distance.</summary>
    public const int LowPassLevels = 4;
    static readonly float[] CutoffHz = [0f, 9000f, 5200f, 3000f];

    /// <summary>The low-pass level nearest to an amount in [0, 1].</summary>
    public static int Level(float lowPass) => Math.Clamp((int)MathF.Round(lowPass * (LowPassLevels - 1)), 0, LowPassLevels - 1);

    /// <summary>A sound of the clip's samples at a low-pass level (raylib copies them into its own buffer).</summary>
    public static Sound LoadSound(AudioClip clip, int level = 0)
    {
        var samples = level <= 0 ? clip.samples : LowPass(clip.samples, clip.frequency, CutoffHz[Math.Min(level, LowPassLevels - 1)]);
        fixed (float* p = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.sampleCount, // frames; mono, so one sample each
                SampleRate = (uint)Math.Max(1, clip.frequency),
                SampleSize = 32,
                Channels = 1,
                Data = p,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>Two one-pole low-pass passes (12 dB an octave) at <paramref name="cutoff"/> Hz: distance takes the highs away first.</summary>
    public static float[] LowPass(float[] samples, int rate, float cutoff)
    {
        var o = new float[samples.Length];
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Math.Max(1, rate));
        float y1 = 0f, y2 = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = float.IsFinite(samples[i]) ? samples[i] : 0f;
            y1 += a * (x - y1);
            y2 += a * (y1 - y2);
            o[i] = y2;
        }
        return o;
    }

    /// <summary>The clip as a 16-bit mono WAV file in native memory; the caller frees it with <see cref="NativeMemory.Free"/>.</summary>
    public static byte* WavFile(AudioClip clip, out int size)
    {
        int n = clip.sampleCount;
        size = 44 + n * 2;
        var data = (byte*)NativeMemory.Alloc((nuint)size);
        var span = new Span<byte>(data, size);
        int rate = Math.Max(1, clip.frequency);
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], size - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], n * 2);
        var samples = clip.samples;
        for (int i = 0; i < n; i++)
        {
            float v = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)(v * 32767f));
        }
        return data;
    }
}
