/// <summary>Renders a <see cref="MusicArrangement"/> into a seamless mono loop at 22.05 kHz.</summary>
public static class MusicRenderer
{
    public const int Rate = 22050;

    public static AudioClip Render(MusicArrangement a)
    {
        // The buffer is exactly the length of the music. Wrapping matters because the last chord's
        // notes are still fading at the end, and cutting them off would make the loop point
        // audible.
        var s = new SoundSynth(a.lengthSeconds, Rate, wrap: true);
        // At 92 bpm a beat is about 0.652 s, a bar 2.61 s and a chord 5.22 s, so four chords last
        // about 20.9 s.
        float beat = a.beatSeconds, bar = a.barSeconds, chordLength = bar * MusicArrangement.BarsPerChord;
        for (int c = 0; c < a.chordRoots.Length; c++)
        {
            float at = c * chordLength;
            int root = a.chordRoots[c];
            // Shapes repeat when there are fewer of them than roots; at least one is needed, or
            // the remainder divides by zero.
            int[] shape = a.chordShapes[c % a.chordShapes.Length];
            Pad(s, a, at, chordLength, root, shape);
            Bass(s, a, at, beat, root, shape);
            Arpeggio(s, a, at, beat, root, shape);
            for (int b = 0; b < MusicArrangement.BarsPerChord; b++) Drums(s, a, at + b * bar, beat);
        }
        // Filters the finished mix, so it has to follow the last note.
        s.LowPass(4200f);
        return new AudioClip(a.name, s.Finish(0.7f), Rate);
    }

    // Three chord tones an octave above the root, held through the chord with a slow swell.
    static void Pad(SoundSynth s, MusicArrangement a, float at, float length, int root, int[] shape)
    {
        // One voice per interval, so a four-note shape sounds four. Notes end 0.4 s early and
        // their 0.6 s release carries them into the next chord.
        foreach (int interval in shape)
            s.Tone(at, length - 0.4f, SoundSynth.Midi(root + 12 + interval), 0.11f, a.padWave, NoteEnvelope.Pad, vibrato: 0.06f);
    }

    // Root on beats one and three; a walking line adds the fifth and a passing note.
    static void Bass(SoundSynth s, MusicArrangement a, float at, float beat, int root, int[] shape)
    {
        var env = new NoteEnvelope(0.01f, 0.35f, 0.35f, 0.12f);
        // Taken from the chord's third tone, or a plain 7 semitones when the shape has only two.
        int fifth = shape.Length > 2 ? shape[2] : 7;
        for (int b = 0; b < 8; b += 2)
        {
            int note = root - 12;
            // b counts beats over two bars, so this picks 2 and 6, the third beat of each bar.
            if (a.walkingBass && b % 4 == 2) note += fifth;
            s.Tone(at + b * beat, beat * 1.6f, SoundSynth.Midi(note), 0.32f, NoteWave.SoftSaw, env);
            // Half a beat before the next chord, two semitones above the bass root.
            if (a.walkingBass && b == 6) s.Tone(at + 7.5f * beat, beat * 0.4f, SoundSynth.Midi(root - 10), 0.22f, NoteWave.SoftSaw, env);
        }
    }

    // Gentle plucked chord tones going up and down every n eighths.
    static void Arpeggio(SoundSynth s, MusicArrangement a, float at, float beat, int root, int[] shape)
    {
        // Zero turns the arpeggio off; without this return the loop below would never advance.
        if (a.arpeggioEvery <= 0) return;
        int[] order = [0, 1, 2, 1, 2, 3, 2, 1];
        // e walks the 16 eighths of two bars while k counts notes played, so a sparser setting
        // slows the pattern without skipping steps: every 2 gives one full pass of eight notes,
        // every 4 just the first four.
        for (int e = 0, k = 0; e < 16; e += a.arpeggioEvery, k++)
        {
            int step = order[k % order.Length];
            // Step 3 of a three-note shape has no tone, so the octave stands in.
            int note = root + 24 + (step < shape.Length ? shape[step] : 12);
            s.Tone(at + e * beat / 2f, beat * 0.3f, SoundSynth.Midi(note), 0.07f, NoteWave.Bell, new NoteEnvelope(0.003f, 0.3f, 0f, 0.15f));
        }
    }

    static void Drums(SoundSynth s, MusicArrangement a, float at, float beat)
    {
        s.Kick(at, 0.5f);
        s.Kick(at + 2f * beat, a.backbeat ? 0.45f : 0.3f);
        if (a.backbeat)
        {
            s.Snare(at + beat, 0.16f);
            s.Snare(at + 3f * beat, 0.16f);
        }
        int steps = a.shaker ? 16 : 8;
        for (int i = 0; i < steps; i++)
        {
            // Accents the off-beat eighth at either density: with 8 steps every odd one, with 16
            // steps 2, 6, 10 and 14.
            float accent = i % (steps / 4) == steps / 8 ? 1f : 0.55f;
            s.Hat(at + i * 4f * beat / steps, (a.shaker ? 0.05f : 0.08f) * accent, a.shaker ? 0.05f : 0.03f);
        }
    }
}
