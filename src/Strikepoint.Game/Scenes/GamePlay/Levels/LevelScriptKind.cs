/// <summary>How a level is scripted on top of its waves.</summary>
public enum LevelScriptKind
{
    /// <summary>The guide leads to where the enemies come from; the kills end the mission.</summary>
    Hunt,
    /// <summary>Markers lead to an end point whose trigger ends the mission; the kills alone do not.</summary>
    Reach,
    /// <summary>Each wave cleared opens the next checkpoint, and the guide moves on to it.</summary>
    Checkpoints,
}
