/// <summary>
/// The weapon shop: browse one weapon at a time, buy a locked one with coins, equip an owned
/// one. <c>Guns[i]</c> holds the weapon whose value is i + 2 (0 = DesertEagle, 13 = Sniper).
/// </summary>
public partial class GunSelection_SA : Behaviour
{
    public Text? txtGunName;
    public Text? txtGunDesc;
    public Text? txtGunPrice;
    /// <summary>
    /// Slots may be null or destroyed. IsShopIndex filters them out, and a holder may still have no
    /// gunInfo.
    /// </summary>
    public GunInfo_RefHolder?[] Guns = [];
    public GameObject? slectBtn;
    public Button? leftBtn;
    public Button? rightBtn;
    public GameObject? buyBtn;
    public GameObject? lockImage;
    public GameObject? buySuretyPopUp;
    public GameObject? buyAlertPopUp;
    public string buySuccessMessage = "";
    public Color buySuccessMessageColor = new(0f, 1f, 0f, 1f);
    public string buyFailMessage = "";
    public Color buyFailMessageColor = new(1f, 0f, 0f, 1f);
    public Text? buyAlertInfoTxt;
    public Text? buySuretyInfoTxt;
    public float buyAlertPopUpDelay = 2f;
    public float speedOfFillBarChange = 0.7f;
    public Image? damageFillImage;
    public Image? fireRateFillImage;
    public Image? accuracyFillImage;
    public Image? rangeFillImage;
    /// <summary>
    /// The arrows move this index before SelectWeapon has accepted it, so it can rest on an empty
    /// slot. Pressing the arrow again then steps past that slot.
    /// </summary>
    public int currentGun;
    /// <summary>
    /// The slot whose holder was last shown. It changes only when SelectWeapon succeeds, so hiding,
    /// showing and equipping go by this index and not by currentGun.
    /// </summary>
    public int lastGun;

    /// <summary>
    /// Subtracted from a WeaponType value to get its slot in Guns: DesertEagle gives 0, and Sniper,
    /// with the value 15, gives 13.
    /// </summary>
    const int FirstShopWeapon = (int)WeaponType.DesertEagle;

    protected override void OnEnable()
    {
        SetBrowse(true);
        var mode = EnumHolder.Instance.modeType;
        var weapon = WeaponType.DesertEagle;
        // These two modes dictate the weapon, so the arrows are switched off and the player cannot
        // browse away from it.
        if (mode == ModeType.Sniper_Mode || mode == ModeType.Shotgun_Mayhem)
        {
            weapon = mode == ModeType.Sniper_Mode ? WeaponType.Sniper : WeaponType.ShotGun;
            SetBrowse(false);
        }
        // Equips the starting weapon at once, whether or not it is bought, so a mission has a
        // weapon even if the player never presses equip.
        EnumHolder.Instance.weaponType = weapon;
        SelectWeapon((int)weapon - FirstShopWeapon);
    }

    protected override void Update()
    {
        var gun = Current();
        if (gun is null) return;
        // The most a bar may move this frame. At 0.7 per second and a 0.02 s frame it is 0.014, so
        // an empty bar needs about 1.4 s to fill. MoveTowards stops at the target without
        // overshooting.
        float step = speedOfFillBarChange * Time.smoothDeltaTime;
        MoveBar(damageFillImage, gun.damageSliderVal, step);
        MoveBar(fireRateFillImage, gun.fireRateSliderVal, step);
        MoveBar(accuracyFillImage, gun.accuracySliderVal, step);
        MoveBar(rangeFillImage, gun.rangeSliderVal, step);
    }

    /// <summary>
    /// Every way of browsing ends here. A rejected index leaves the shown weapon and lastGun as
    /// they were.
    /// </summary>
    public void SelectWeapon(int index)
    {
        if (!IsShopIndex(index))
        {
            Log.Warning($"GunSelection_SA: no weapon at shop index {index} (the shop has {Guns.Length})");
            return;
        }
        SoundManager.instance.PlayButtonSound(false);
        // The old holder is hidden before the new one is shown. When both are the same slot, as
        // after a purchase, the reverse order would leave the weapon invisible.
        if (IsShopIndex(lastGun)) Guns[lastGun]!.gameObject.SetActive(false);
        var holder = Guns[index]!;
        holder.gameObject.SetActive(true);
        var gun = holder.gunInfo;
        if (gun is not null)
        {
            MenuText.Type(txtGunName, gun.weaponType.ToString());
            MenuText.Type(txtGunDesc, gun.gunDescription ?? "");
            if (txtGunPrice.IsAlive()) txtGunPrice.text = gun.isBought ? "Equiped" : gun.gunPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
            SetActive(slectBtn, gun.isBought);
            SetActive(buyBtn, !gun.isBought);
            SetActive(lockImage, !gun.isBought);
        }
        currentGun = lastGun = index;
    }

    public void SelectGunByIndex(int i) => SelectWeapon(i);

    /// <summary>Next weapon; at the last one nothing moves (no wrap-around).</summary>
    public void SelectGunByRightClick()
    {
        // With 14 slots, a press at 13 gives 14, which is out of range, and the index goes back to
        // 13. An empty Guns gives -1, which IsShopIndex rejects.
        currentGun++;
        if (currentGun < Guns.Length) SelectWeapon(currentGun);
        else currentGun = Guns.Length - 1;
    }

    public void SelectGunByLeftClick()
    {
        currentGun--;
        if (currentGun >= 0) SelectWeapon(currentGun);
        else currentGun = 0;
    }

    /// <summary>The equip button: the shown weapon goes into the next mission.</summary>
    public void SelectBtn()
    {
        SoundManager.instance.PlayButtonSound(false);
        // Takes the weapon on screen. Ownership is not tested here: SelectWeapon activates
        // slectBtn only for a bought weapon.
        if (IsShopIndex(lastGun) && Guns[lastGun]!.gunInfo is { } gun) EnumHolder.Instance.weaponType = gun.weaponType;
        HideCurrentGun();
    }

    public void HideCurrentGun()
    {
        if (IsShopIndex(lastGun)) Guns[lastGun]!.gameObject.SetActive(false);
    }

    public void ShowCurrentGun()
    {
        if (IsShopIndex(lastGun)) Guns[lastGun]!.gameObject.SetActive(true);
    }

    public void SetHover(Transform position) { _ = position; }

    /// <summary>For the buttons that open and close the pop-ups.</summary>
    public void SetObjectActive(GameObject obj, bool active) => SetActive(obj, active);

    GunInfo_SA? Current() => IsShopIndex(currentGun) ? Guns[currentGun]!.gunInfo : null;

    /// <summary>
    /// The range is tested before the slot is read. A true result also means the holder is alive,
    /// which the null-forgiving reads of Guns elsewhere rely on.
    /// </summary>
    bool IsShopIndex(int index) => index >= 0 && index < Guns.Length && Guns[index].IsAlive();

    void SetBrowse(bool on)
    {
        if (leftBtn.IsAlive()) leftBtn.interactable = on;
        if (rightBtn.IsAlive()) rightBtn.interactable = on;
    }

    static void MoveBar(Image? bar, float target, float step)
    {
        if (bar.IsAlive()) bar.fillAmount = Mathf.MoveTowards(bar.fillAmount, target, step);
    }

    static void SetActive(GameObject? obj, bool active)
    {
        if (obj.IsAlive()) obj.SetActive(active);
    }
}
