using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Engine clips as raylib sounds: a wave of float samples, or a WAV file in native memory for streams.</summary>
internal static unsafe class WaveData
{
    /// <summary>A sound of the clip's samples (raylib copies them into its own buffer).</summary>
    public static Sound LoadSound(AudioClip clip)
    {
        fixed (float* p = clip.samples)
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
