using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class AudioSystem
{
    /// <summary>How far a sound right beside the listener leans into one ear (1 would be that ear alone).</summary>
    public const float PanSpread = 0.85f;
    /// <summary>A sound straight behind plays this much quieter, and a little duller.</summary>
    public const float RearCut = 0.25f;

    /// <summary>How a 3D sound at <paramref name="offset"/> from the listener is heard.</summary>
    public readonly record struct Placement(float gain, float pan, float lowPass);

    /// <summary>
    /// Gain, pan and low-pass of a sound at <paramref name="offset"/> from a listener facing
    /// <paramref name="forward"/> with <paramref name="right"/> to its right: full volume within
    /// <paramref name="minDistance"/>, then min / distance, no quieter beyond <paramref name="maxDistance"/>;
    /// the pan follows the side it comes from; behind is a little quieter; the highs fade out
    /// to <paramref name="lowPassAtMax"/> at the far end.
    /// </summary>
    public static Placement Place(Vector3 offset, Vector3 right, Vector3 forward, float minDistance, float maxDistance, float lowPassAtMax)
    {
        float distance = offset.Length();
        float min = Math.Max(0.01f, minDistance), max = Math.Max(min, maxDistance);
        float gain = Math.Min(1f, min / Math.Clamp(distance, min, max));
        if (distance < 0.001f) return new Placement(gain, 0f, 0f);
        var dir = offset / distance;
        // close by, a sound surrounds the head; it takes its side over the first metre or two
        float near = Math.Clamp(distance / Math.Max(1f, min), 0f, 1f);
        float pan = Vector3.Dot(dir, right) * PanSpread * near;
        float behind = Math.Max(0f, -Vector3.Dot(dir, forward)) * near;
        gain *= 1f - RearCut * behind;
        float far = max > min ? Math.Clamp((distance - min) / (max - min), 0f, 1f) : 0f;
        float lowPass = Math.Clamp(MathF.Sqrt(far) * lowPassAtMax + behind * RearCut * 0.5f, 0f, 1f);
        return new Placement(gain, pan, lowPass);
    }

    /// <summary>Voice limit: when the new voice's kind is full, the quietest (the oldest among equals) gives way, unless the new one is quieter still.</summary>
    bool MakeRoom(AudioVoice v)
    {
        if (v.kind == SoundKind.Flat) return true;
        int limit = SoundKindSettings.Of(v.kind).maxVoices;
        if (kindCounts[(int)v.kind] < limit) return true;
        AudioVoice? quietest = null;
        for (int i = 0; i < voices.Count; i++)
        {
            var o = voices[i];
            if (o.kind != v.kind) continue;
            if (quietest is null || o.volume < quietest.volume - 0.0001f) quietest = o;
        }
        if (quietest is null) return true;
        if (quietest.volume > v.volume + 0.0001f) return false;
        quietest.source.VoiceEnded(quietest);
        StopVoice(quietest);
        return true;
    }

    /// <summary>Voices of a kind playing now.</summary>
    public int CountPlaying(SoundKind kind) => kindCounts[(int)kind];
}
