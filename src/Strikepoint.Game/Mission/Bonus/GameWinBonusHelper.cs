/// <summary>
/// The level-complete bonus panel: each time it opens it grants the level's bonuses (coins,
/// grenades, a weapon), shows one picture of each kind granted and a line about the last one,
/// and hands over to the complete panel through its claim button.
/// </summary>
public class GameWinBonusHelper : Behaviour
{
    public const string CoinsText = "We Have Coins Reward For You";
    public const string GrenadesText = "We Have Grenades Reward For You";
    public const string GunsText = "We Have Guns Reward For You";

    /// <summary>The weapons that gun pictures 0 to 3 stand for.</summary>
    public static readonly WeaponType[] GunPictureWeapons = [WeaponType.Chines_Rifle, WeaponType.ScarL, WeaponType.ShotGun, WeaponType.AK47];

    public Text? rewardInfoText;
    /// <summary>Bonus lists by level number; element 0 is not used by missions numbered from 1.</summary>
    public BonusStatesLevelWise?[] bonusStatesLevelWise = [];
    public GameObject?[] coinImages = [];
    public GameObject?[] grenadeImages = [];
    public GameObject?[] gunImages = [];
    public int gunUlockOffsetIndex;

    static GameManager Gm => GameManager.Instance;

    protected override void OnEnable()
    {
        DisableCoinImages();
        DisableGreandeImages();
        DisableGunImages();
        int level = Gm.currentLevelNumber;
        if (level < 0 || level >= bonusStatesLevelWise.Length || bonusStatesLevelWise[level] is not { } list)
        {
            Log.Warning($"GameWinBonusHelper: no bonus list for level {level}");
            return;
        }
        foreach (var bonus in list.maximumBonus)
        {
            if (bonus is null) continue;
            if (bonus.bonusType == BonusType.None) break;
            Grant(bonus);
        }
    }

    void Grant(BonusStates bonus)
    {
        switch (bonus.bonusType)
        {
            case BonusType.Coins:
                Gm.SetCoins(bonus.amount);
                BonusCoinsUnlock();
                SetInfo(CoinsText);
                break;
            case BonusType.Grenades:
                Gm.SetGrenades(bonus.amount);
                BonusGreandeUnlock();
                SetInfo(GrenadesText);
                break;
            case BonusType.Guns:
                BonusGunUnlock();
                SetInfo(GunsText);
                break;
        }
    }

    void SetInfo(string line)
    {
        if (rewardInfoText.IsAlive()) rewardInfoText.text = line;
    }

    public void BonusCoinsUnlock() => ShowOneOf(coinImages);

    public void BonusGreandeUnlock() => ShowOneOf(grenadeImages);

    /// <summary>
    /// Draws a weapon picture; a weapon not yet owned and not in hand becomes the selected one.
    /// Anything else skips the bonus: the complete panel follows at once.
    /// </summary>
    public void BonusGunUnlock()
    {
        int k = Random.Range(0, gunImages.Length);
        DisableGunImages();
        var holder = EnumHolder.Instance;
        if (k >= 0 && k < GunPictureWeapons.Length && k < gunImages.Length
            && GunPictureWeapons[k] is var weapon && weapon != holder.weaponType && Gm.GetGunUnlock(weapon) == 0)
        {
            holder.weaponType = weapon;
            Show(gunImages[k]);
        }
        else GamePlayHandler.Instance.CallLevelComplete();
        Gm.SetGunUnlock(holder.weaponType);
    }

    public void DisableCoinImages() => HideAll(coinImages);

    public void DisableGreandeImages() => HideAll(grenadeImages);

    public void DisableGunImages() => HideAll(gunImages);

    /// <summary>The panel's claim button.</summary>
    public void ClaimReward()
    {
        var mission = FindObjectOfType<GamePlayHandler>();
        if (mission is null)
        {
            Log.Warning("GameWinBonusHelper: no mission controller to hand over to");
            return;
        }
        mission.CallLevelComplete();
    }

    static void ShowOneOf(GameObject?[] pictures)
    {
        int k = Random.Range(0, pictures.Length);
        HideAll(pictures);
        if (k >= 0 && k < pictures.Length) Show(pictures[k]);
    }

    static void Show(GameObject? picture)
    {
        if (picture.IsAlive()) picture.SetActive(true);
    }

    static void HideAll(GameObject?[] pictures)
    {
        foreach (var p in pictures)
            if (p.IsAlive()) p.SetActive(false);
    }
}
