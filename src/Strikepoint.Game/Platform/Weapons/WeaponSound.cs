/// <summary>The family of the synthesised shot sound.</summary>
public enum WeaponSound
{
    Punch,
    Pistol,
    Rifle,
    Smg,
    Heavy,
    Shotgun,
    Sniper,
    Bow,
    Throw,
}
