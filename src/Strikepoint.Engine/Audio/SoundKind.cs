namespace Strikepoint.Engine;

/// <summary>
/// What a source plays, for the mix: how far it carries, how many of its kind play at once and
/// how it ranks. <see cref="Flat"/> is 2D (UI cues, music); <see cref="OwnWeapon"/> is the
/// player's own gun, 2D and on top; the others are heard from where they are.
/// </summary>
public enum SoundKind
{
    Flat,
    OwnWeapon,
    Pistol,
    Rifle,
    Shotgun,
    Sniper,
    Explosion,
    Impact,
    Footstep,
    Voice,
    Vehicle,
}
