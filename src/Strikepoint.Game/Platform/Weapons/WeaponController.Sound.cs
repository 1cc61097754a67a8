public partial class WeaponController
{
    /// <summary>The player's own gun plays flat and on top of the mix; every other gun from where it is, carrying as far as its kind.</summary>
    SoundKind MixKind => owner.IsAlive() && owner.CompareTag("Player") ? SoundKind.OwnWeapon : stats.sound switch
    {
        WeaponSound.Pistol or WeaponSound.Punch or WeaponSound.Bow or WeaponSound.Throw => SoundKind.Pistol,
        WeaponSound.Shotgun => SoundKind.Shotgun,
        WeaponSound.Sniper => SoundKind.Sniper,
        _ => SoundKind.Rifle,
    };

    partial void PlayClip(AudioClip clip, float volume)
    {
        if (!audioSource.IsAlive() || !audioSource.isActiveAndEnabled) return;
        audioSource.kind = MixKind;
        audioSource.PlayOneShot(clip, volume);
    }
}
