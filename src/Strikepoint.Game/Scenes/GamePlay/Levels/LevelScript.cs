/// <summary>
/// The scripting of one level: its kind, how many markers lead to the end on a reach level, the
/// briefing that replaces the level's objective line (if any), and whether a cut scene opens it.
/// </summary>
public sealed record LevelScript(LevelScriptKind Kind, int Markers = 1, string? Briefing = null, bool CutScene = false);
