public partial class WeaponController
{
    partial void PlayClip(AudioClip clip, float volume)
    {
        if (audioSource.IsAlive() && audioSource.isActiveAndEnabled) audioSource.PlayOneShot(clip, volume);
    }
}
