/// <summary>Where an enemy fighting from cover is in its cycle.</summary>
public enum CoverPhase
{
    /// <summary>Not using cover.</summary>
    None,
    /// <summary>Running to the hiding place.</summary>
    Moving,
    /// <summary>Crouched out of sight; reloads here.</summary>
    Hiding,
    /// <summary>Stood up or stepped out, firing a burst.</summary>
    Peeking,
}
