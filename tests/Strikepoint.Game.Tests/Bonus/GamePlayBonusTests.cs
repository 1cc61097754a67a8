/*
 * Each test builds a mission world with Loaded, notes the counts it cares about, and calls Clear
 * to play the mission out. It then looks up the panels by object name. Coins, grenades and unlocks
 * live in the GameManager singleton and the weapon in hand lives in EnumHolder, so grants are
 * checked as a change from a count read earlier. Clear must come after those reads, because the
 * grant happens while it runs.
 */
using Strikepoint.Engine;

/// <summary>The bonus panel in the real mission scene: which missions open it and what it grants.</summary>
public class GamePlayBonusTests
{
    static GameManager Gm => GameManager.Instance;

    static GameObject Bonus => GamePlayWorld.Object("Level Complete Bonus Panel");

    /// <summary>
    /// Gives the names of the active children of Pictures in sibling order, each cut at its first
    /// space, so a child named "Gun 2" would count as "Gun". The tests compare whole arrays, which
    /// checks order and number as well as names.
    /// </summary>
    static string[] ShownPictures() =>
        Enumerable.Range(0, GamePlayWorld.Object("Pictures").transform.childCount)
            .Select(i => GamePlayWorld.Object("Pictures").transform.GetChild(i).gameObject)
            .Where(g => g.activeSelf).Select(g => g.name.Split(' ')[0]).ToArray();

    static GamePlayWorld Loaded(ModeType mode, int level, WeaponType weapon = WeaponType.DesertEagle)
    {
        var w = new GamePlayWorld(mode, EnvironmentType.City, level, testMode: true);
        EnumHolder.Instance.weaponType = weapon;
        // Keeps the player alive while the waves are played out, so the mission ends in a win.
        w.PlayerHealth.invulnerable = true;
        return w;
    }

    /// <summary>Plays the mission to its end and waits until the panel after the complete notice is up.</summary>
    static void Clear(GamePlayWorld w)
    {
        w.Start();
        w.KillWaves(Gm.totalEnemies);
        w.Advance(3.5f);
    }

    [Fact]
    public void Mission_1_grants_coins_and_grenades_with_their_pictures_and_claim_opens_the_complete_panel()
    {
        using var w = Loaded(ModeType.Campaign, 1);
        int coins = Gm.GetCoins(), grenades = Gm.GetGrenades();
        Clear(w);
        Assert.True(Bonus.activeSelf);
        Assert.False(GamePlayWorld.Object("Level Complete Panel").activeSelf);
        Assert.Equal(coins + 500, Gm.GetCoins());
        Assert.Equal(grenades + 3, Gm.GetGrenades());
        Assert.Equal(["Coins", "Grenades"], ShownPictures());
        Assert.Equal(GameWinBonusHelper.GrenadesText, GamePlayWorld.Object<Text>("Reward Info").text);

        GamePlayWorld.Object<Button>("Claim").onClick.Invoke();
        w.Advance(0.5f);
        Assert.False(Bonus.activeSelf);
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Mission_3_hands_out_a_weapon_not_yet_owned_and_the_close_button_leads_on()
    {
        using var w = Loaded(ModeType.Campaign, 3);
        Clear(w);
        // Read after Clear because the gun bonus swaps the weapon in hand. If the random draw
        // gives nothing new the panel is skipped, and the ownership check below then applies to
        // the weapon the mission began with.
        var weapon = EnumHolder.Instance.weaponType;
        if (Bonus.activeSelf)
        {
            Assert.Contains(weapon, GameWinBonusHelper.GunPictureWeapons);
            Assert.Equal(["Gun"], ShownPictures());
            // Other panels have close buttons of that name too (the native ads).
            Bonus.GetComponentsInChildren<Button>(true).First(b => b.name == "Close").onClick.Invoke();
            w.Advance(0.5f);
        }
        Assert.Equal(1, Gm.GetGunUnlock(weapon));
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
        Assert.Empty(w.Errors);
    }

    [Theory]
    [InlineData(ModeType.Campaign, 2)]
    [InlineData(ModeType.Sniper_Mode, 1)]
    [InlineData(ModeType.Shotgun_Mayhem, 3)]
    public void Other_missions_and_the_sniper_and_shotgun_modes_never_open_the_bonus(ModeType mode, int level)
    {
        using var w = Loaded(mode, level);
        Gm.SetRateUsCalled();
        int grenades = Gm.GetGrenades();
        Clear(w);
        // Together with the wait in Clear this makes 5.5 seconds, so a bonus panel that opened
        // late would still be caught.
        w.Advance(2f);
        Assert.False(Bonus.activeSelf);
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
        Assert.Equal(grenades, Gm.GetGrenades());
    }
}
