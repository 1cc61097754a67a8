/// <summary>Awards a random weapon when shown: its picture appears, it is unlocked and equipped for the next mission.</summary>
public class GunUnlokHelper : Behaviour
{
    public int gunUlockOffsetIndex;
    public GameObject?[] gunImages = [];

    protected override void OnEnable()
    {
        if (gunImages.Length == 0)
        {
            Log.Warning("GunUnlokHelper: no gun images to draw from");
            return;
        }
        // The upper bound of the integer Range is exclusive, so four images give 0 to 3, each a
        // valid index.
        int a = Random.Range(0, gunImages.Length);
        // Hides all the pictures first, so one left on by the scene or an earlier award does not
        // show beside the new one.
        foreach (var image in gunImages)
            if (image.IsAlive()) image.SetActive(false);
        if (gunImages[a].IsAlive()) gunImages[a]!.SetActive(true);
        // The offset maps a picture to its weapon value: picture 3 with offset 2 awards weapon 5.
        int number = a + gunUlockOffsetIndex;
        GameManager.Instance.SetGunUnlock(number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Casting an int to an enum accepts any number, so without this test an undefined weapon
        // could be equipped.
        if (!Enum.IsDefined((WeaponType)number))
        {
            Log.Warning($"GunUnlokHelper: {number} is no weapon; the equipped weapon stays {EnumHolder.Instance.weaponType}");
            return;
        }
        var weapon = (WeaponType)number;
        EnumHolder.Instance.weaponType = weapon;
        Log.Info(number + " / " + weapon);
    }
}
