namespace Strikepoint.Engine;

public static partial class Synth
{
    static readonly int[] Semitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G from C

    /// <summary>The frequency of a note name such as "A4" (440 Hz), "C#5", "Eb3"; 0 for a rest or a bad name (logged).</summary>
    public static float Note(string note)
    {
        if (string.IsNullOrWhiteSpace(note)) return 0f;
        var n = note.Trim();
        if (n is "R" or "r" or "-") return 0f;
        char letter = char.ToUpperInvariant(n[0]);
        if (letter < 'A' || letter > 'G')
        {
            Log.Warning($"Synth: '{note}' is not a note name; it plays as a rest");
            return 0f;
        }
        int semis = Semitones[letter - 'A'];
        int i = 1;
        if (i < n.Length && n[i] == '#') { semis++; i++; }
        else if (i < n.Length && n[i] == 'b') { semis--; i++; }
        if (!int.TryParse(n.AsSpan(i), out int octave) || octave < 0 || octave > 9)
        {
            Log.Warning($"Synth: '{note}' has no octave (like C4); it plays as a rest");
            return 0f;
        }
        int midi = (octave + 1) * 12 + semis;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    /// <summary>
    /// A melody on a tempo. Notes are separated by spaces: a name and octave ("C5", "F#4"), "R" for
    /// a rest, "+" joins notes into a chord ("C4+E4+G4"); "*2" after a note holds it two beats,
    /// "/2" half a beat. Each note gets the envelope over its own length.
    /// </summary>
    public static AudioClip Melody(string name, string notes, float bpm, Waveform wave = Waveform.Triangle, Envelope? envelope = null, float volume = 0.4f)
    {
        float beat = 60f / Math.Clamp(float.IsFinite(bpm) ? bpm : 120f, 20f, 400f);
        var env = envelope ?? Envelope.Pluck;
        var events = new List<(float[] hz, float beats)>();
        float totalBeats = 0f;
        foreach (var token in (notes ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (body, beats) = SplitLength(token);
            var parts = body.Split('+', StringSplitOptions.RemoveEmptyEntries);
            var hz = new float[parts.Length];
            for (int i = 0; i < parts.Length; i++) hz[i] = Note(parts[i]);
            events.Add((hz, beats));
            totalBeats += beats;
        }
        var s = new float[Samples(totalBeats * beat + env.release)];
        float at = 0f;
        foreach (var (hz, beats) in events)
        {
            int start = Samples(at * beat), count = Samples(beats * beat);
            float share = volume / MathF.Sqrt(Math.Max(1, hz.Length));
            foreach (var f in hz) if (f > 0) AddVoice(s, start, count, f, f, wave, env, share, seed: 3);
            at += beats;
        }
        LowPass(s, 7000f);
        return new AudioClip(name, s, SampleRate);
    }

    static (string body, float beats) SplitLength(string token)
    {
        int star = token.IndexOf('*'), slash = token.IndexOf('/');
        if (star > 0 && float.TryParse(token.AsSpan(star + 1), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var m) && m > 0)
            return (token[..star], Math.Min(m, 64f));
        if (slash > 0 && float.TryParse(token.AsSpan(slash + 1), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var d) && d > 0)
            return (token[..slash], 1f / Math.Min(d, 64f));
        return (token, 1f);
    }
}
