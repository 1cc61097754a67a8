namespace Strikepoint.Engine;

/// <summary>
/// The mix settings of one <see cref="SoundKind"/>: full volume within <see cref="minDistance"/>,
/// falling as min / distance out to <see cref="maxDistance"/>; at most <see cref="maxVoices"/>
/// of the kind at once (the quietest is stolen); <see cref="lowPass"/> is how much the highs are
/// cut at the far end (0 none, 1 a dull thud).
/// </summary>
public readonly record struct SoundKindSettings(bool spatial, float minDistance, float maxDistance, int maxVoices, float lowPass)
{
    /// <summary>The settings of a kind. A pistol carries less than a rifle, a rifle less than a blast.</summary>
    public static SoundKindSettings Of(SoundKind kind) => kind switch
    {
        SoundKind.OwnWeapon => new(false, 1f, 1f, 6, 0f),
        SoundKind.Pistol => new(true, 2.5f, 60f, 6, 0.55f),
        SoundKind.Rifle => new(true, 4f, 120f, 8, 0.5f),
        SoundKind.Shotgun => new(true, 3.5f, 90f, 6, 0.55f),
        SoundKind.Sniper => new(true, 7f, 220f, 4, 0.45f),
        SoundKind.Explosion => new(true, 10f, 300f, 4, 0.4f),
        SoundKind.Impact => new(true, 1.5f, 35f, 8, 0.6f),
        SoundKind.Footstep => new(true, 1f, 18f, 6, 0.6f),
        SoundKind.Voice => new(true, 2f, 40f, 4, 0.5f),
        SoundKind.Vehicle => new(true, 4f, 90f, 6, 0.5f),
        _ => new(false, 1f, 500f, 32, 0f),
    };
}
