/// <summary>An enemy's part in a flanking pair.</summary>
public enum FlankRole
{
    /// <summary>In no pair.</summary>
    None,
    /// <summary>Keeps the player's head down with quick bursts while its partner goes round.</summary>
    Suppressing,
    /// <summary>On its way round to a spot on the player's side or behind.</summary>
    Flanking,
    /// <summary>The flanker is in place: both fight hard from their two sides.</summary>
    Pressing,
}
