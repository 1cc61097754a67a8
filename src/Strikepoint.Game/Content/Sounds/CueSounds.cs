/// <summary>The short UI cues, generated at 44.1 kHz: soft, short and never shrill.</summary>
public static class CueSounds
{
    const int Rate = 44100;

    /// <summary>A muted tick: a short bell tone with a breath of noise on top.</summary>
    public static AudioClip ButtonClick()
    {
        var s = new SoundSynth(0.09f, Rate);
        s.Tone(0f, 0.012f, 1320f, 0.6f, NoteWave.Bell, new NoteEnvelope(0.001f, 0.018f, 0f, 0.012f));
        s.Tone(0f, 0.01f, 660f, 0.35f, NoteWave.Sine, new NoteEnvelope(0.001f, 0.02f, 0f, 0.01f));
        s.Hat(0f, 0.25f, 0.008f);
        s.LowPass(7000f);
        return new AudioClip("ui_click", s.Finish(0.5f), Rate);
    }

    /// <summary>A rising bubble and a chime: a panel opening.</summary>
    public static AudioClip PopUp()
    {
        var s = new SoundSynth(0.45f, Rate);
        s.Tone(0f, 0.08f, 420f, 0.6f, NoteWave.Sine, new NoteEnvelope(0.004f, 0.1f, 0.6f, 0.03f), glideTo: 880f);
        s.Tone(0.07f, 0.05f, SoundSynth.Midi(84), 0.45f, NoteWave.Bell, new NoteEnvelope(0.003f, 0.12f, 0f, 0.05f));
        s.Tone(0.07f, 0.05f, SoundSynth.Midi(79), 0.25f, NoteWave.Bell, new NoteEnvelope(0.003f, 0.1f, 0f, 0.05f));
        s.LowPass(6000f);
        return new AudioClip("ui_popup", s.Finish(0.55f), Rate);
    }

    /// <summary>Three soft two-tone beeps: attention, not alarm.</summary>
    public static AudioClip Alert()
    {
        var s = new SoundSynth(0.9f, Rate);
        for (int i = 0; i < 3; i++)
        {
            float t = i * 0.24f;
            s.Tone(t, 0.08f, SoundSynth.Midi(81), 0.5f, NoteWave.Triangle, new NoteEnvelope(0.01f, 0.2f, 0.5f, 0.04f));
            s.Tone(t + 0.1f, 0.07f, SoundSynth.Midi(76), 0.45f, NoteWave.Triangle, new NoteEnvelope(0.01f, 0.2f, 0.5f, 0.05f));
        }
        s.LowPass(4500f);
        return new AudioClip("ui_alert", s.Finish(0.55f), Rate);
    }

    /// <summary>A quick major arpeggio: a coin or reward picked up.</summary>
    public static AudioClip PickUpCoin()
    {
        var s = new SoundSynth(0.55f, Rate);
        int[] notes = [84, 88, 91, 96];
        for (int i = 0; i < notes.Length; i++)
            s.Tone(i * 0.055f, 0.04f, SoundSynth.Midi(notes[i]), 0.45f, NoteWave.Bell, new NoteEnvelope(0.002f, 0.14f, 0f, 0.06f));
        s.LowPass(8000f);
        return new AudioClip("pickup_coin", s.Finish(0.5f), Rate);
    }

    /// <summary>Two dull clacks and a low thud: ammunition or a weapon picked up.</summary>
    public static AudioClip PickUpAmmo()
    {
        var s = new SoundSynth(0.4f, Rate);
        s.Snare(0f, 0.5f);
        s.Tone(0f, 0.03f, 140f, 0.6f, NoteWave.Sine, new NoteEnvelope(0.002f, 0.08f, 0f, 0.03f));
        s.Snare(0.09f, 0.4f);
        s.Tone(0.09f, 0.02f, 960f, 0.25f, NoteWave.Bell, new NoteEnvelope(0.001f, 0.05f, 0f, 0.02f));
        s.LowPass(5000f);
        return new AudioClip("pickup_ammo", s.Finish(0.55f), Rate);
    }
}
