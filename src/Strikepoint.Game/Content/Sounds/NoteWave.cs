/// <summary>The tone colours of the sound generator, from pure to bright.</summary>
public enum NoteWave
{
    Sine,
    Triangle,
    /// <summary>The first four harmonics of a saw: warm, never buzzy.</summary>
    SoftSaw,
    /// <summary>A sine with an inharmonic partial that fades faster: chimes and plucks.</summary>
    Bell,
}
