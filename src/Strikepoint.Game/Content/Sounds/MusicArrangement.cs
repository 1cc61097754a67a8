/// <summary>
/// A looping background track as data: a tempo, a chord per two bars (MIDI root and intervals),
/// and how busy the bass, arpeggio and drums are.
/// </summary>
public sealed record MusicArrangement(
    string name,
    float bpm,
    int[] chordRoots,
    int[][] chordShapes,
    bool walkingBass,
    int arpeggioEvery,
    bool backbeat,
    bool shaker,
    NoteWave padWave = NoteWave.Triangle)
{
    public const int BarsPerChord = 2;

    public float beatSeconds => 60f / bpm;
    public float barSeconds => 4f * beatSeconds;
    public float lengthSeconds => chordRoots.Length * BarsPerChord * barSeconds;
}
