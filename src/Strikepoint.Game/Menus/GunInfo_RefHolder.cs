/// <summary>Sits on a weapon's preview object in the shop and brings its asset up to date with the profile when shown.</summary>
public class GunInfo_RefHolder : Behaviour
{
    public GunInfo_SA? gunInfo;

    protected override void OnEnable()
    {
        if (gunInfo is null)
        {
            Log.Warning($"GunInfo_RefHolder on '{gameObject.name}' has no weapon asset");
            return;
        }
        var mode = EnumHolder.Instance.modeType;
        // The restricted modes hand out their weapon for free, and for good.
        if ((mode == ModeType.Sniper_Mode && gunInfo.weaponType == WeaponType.Sniper)
            || (mode == ModeType.Shotgun_Mayhem && gunInfo.weaponType == WeaponType.ShotGun))
        {
            gunInfo.isBought = true;
            Log.Info(gunInfo.name + " / " + gunInfo.weaponType);
        }
        if (gunInfo.GetBuyState() > 0 && !gunInfo.isBought) gunInfo.SetBuyState();
    }
}
