/// <summary>The shop's extras around the shown weapon: its place in the list and its role, kept in step with the shop.</summary>
public class ShopWeaponInfo : Behaviour
{
    public GunSelection_SA? shop;
    public Text? counterText;
    public Text? roleText;

    int shown = int.MinValue;

    protected override void OnEnable() => shown = int.MinValue;

    protected override void Update()
    {
        if (!shop.IsAlive()) return;
        int i = shop.currentGun;
        if (i == shown) return;
        shown = i;
        int count = shop.Guns.Length;
        if (counterText.IsAlive())
            counterText.text = (i + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "  /  " + count.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        if (roleText.IsAlive() && i >= 0 && i < ShopWeapons.Rows.Length) roleText.text = ShopWeapons.Rows[i].role;
    }
}
