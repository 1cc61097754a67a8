/*
 * Checks the synthesiser that builds clips from waveforms, noise, chords, note strings and mixes,
 * by looking at the samples and length it returns. The tests call Synth directly and play nothing;
 * the runtime is there for its log, where the melody test looks for the complaint about a bad
 * note.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class SynthTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Clips are wrapped in functions so that synthesis runs inside the test and not while the
    /// cases are being listed.
    /// </summary>
    public static TheoryData<string, Func<AudioClip>, float> Clips => new()
    {
        { "sine", () => Synth.Tone("sine", 440, 0.5f), 0.5f },
        { "square", () => Synth.Tone("square", 220, 0.25f, Waveform.Square, Envelope.Pluck), 0.25f },
        { "saw sweep", () => Synth.Sweep("sweep", 200, 800, 0.4f, Waveform.Saw), 0.4f },
        { "triangle", () => Synth.Tone("tri", 330, 0.3f, Waveform.Triangle), 0.3f },
        { "noise", () => Synth.Noise("boom", 0.6f, 400), 0.6f },
        { "chord", () => Synth.Chord("chord", [261.6f, 329.6f, 392f], 1f), 1f },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Synthesised_clips_have_their_length_stay_in_range_and_start_and_end_silent(string kind, Func<AudioClip> make, float seconds)
    {
        var clip = make();

        Assert.Equal(seconds, clip.length, 2);
        Assert.All(clip.samples, v => Assert.InRange(v, -1f, 1f));
        // A silent clip would pass the range and edge checks, so some sample has to exceed 0.05.
        Assert.True(clip.samples.Max(Math.Abs) > 0.05f, $"{kind} is audible");
        Assert.True(Math.Abs(clip.samples[0]) < 0.01f && Math.Abs(clip.samples[^1]) < 0.02f, $"{kind} has soft edges");
    }

    [Fact]
    public void Synthesis_is_deterministic()
    {
        // The names differ on purpose: the noise may depend neither on the name nor on state left
        // by an earlier call.
        Assert.Equal(Synth.Noise("a", 0.2f).samples, Synth.Noise("b", 0.2f).samples);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185f)]
    [InlineData("Bb2", 116.54f)]
    [InlineData("R", 0f)]
    public void Note_names_give_their_frequency(string note, float hz)
    {
        Assert.Equal(hz, Synth.Note(note), 1);
    }

    [Fact]
    public void A_melody_lasts_its_beats_at_the_tempo_and_a_bad_note_is_a_logged_rest()
    {
        // The unknown Q9 still takes up its one beat, so a typing error does not shift the notes
        // after it; C6+E6 sounds two notes in a single beat.
        var clip = Synth.Melody("tune", "C5 E5 G5*2 R/2 Q9 C6+E6", 120, envelope: Envelope.Pluck);

        // 1 + 1 + 2 + 0.5 + 1 + 1 beats at half a second, plus the release tail
        Assert.Equal(3.25f + Envelope.Pluck.release, clip.length, 2);
        Assert.Contains(rt.Logs!.Messages, m => m.Contains("'Q9'"));
    }

    [Fact]
    public void A_mix_lasts_until_its_last_part_ends()
    {
        var a = Synth.Tone("a", 440, 0.5f);
        var b = Synth.Noise("b", 0.5f);

        // The second part starts at 0.25 s and lasts 0.5 s, hence 0.75 s in all. Both sound
        // between 0.25 and 0.5 s, where their sum must still stay within -1 to 1.
        var mix = Synth.Mix("mix", (a, 0f, 1f), (b, 0.25f, 0.5f));

        Assert.Equal(0.75f, mix.length, 2);
        Assert.All(mix.samples, v => Assert.InRange(v, -1f, 1f));
    }
}
