/*
 * Drives GameWinBonusHelper alone, on a panel assembled by Build, with small mission rigs where
 * the hand-over to the complete panel matters. Activating the panel's root is what triggers a
 * grant, so a test first sets the level number, builds the hidden panel, and only then calls
 * SetActive. Results are read from GameManager, EnumHolder, the reward text and the pictures left
 * active. The gun tests also fix the random draw with SeedNextDraw.
 */
using Strikepoint.Engine;
using Random = Strikepoint.Engine.Random;

public class GameWinBonusHelperTests : IDisposable
{
    /// <summary>
    /// Owns the runtime: ticks, timed advances and the captured log go through world.rt, and
    /// Dispose ends it after each test.
    /// </summary>
    readonly AudioWorld world = new();
    const float Frame = 1 / 60f;

    public GameWinBonusHelperTests()
    {
        // The sink and the ads instance are static, so they are set anew here and nothing left by
        // an earlier test can reach this one.
        Analytics.Sink = new MemoryAnalyticsSink();
        AdsManager.Instance = null;
        world.Manager();
    }

    public void Dispose() => world.Dispose();

    static GameManager Gm => GameManager.Instance;

    sealed class Panel
    {
        public GameObject Root = null!;
        public GameWinBonusHelper Helper = null!;
        public Text Info = null!;
        public GameObject[] Coins = [], Grenades = [], Guns = [];
        public int ShownCoins => Coins.Count(c => c.activeSelf);
        public int ShownGrenades => Grenades.Count(c => c.activeSelf);
        public bool[] ShownGuns => Guns.Select(g => g.activeSelf).ToArray();
    }

    /// <summary>A hidden bonus panel for mission 1 with <paramref name="guns"/> weapon pictures; every picture starts shown.</summary>
    static Panel Build(BonusStates[] levelOne, int guns = 4)
    {
        // Created inactive so that the helper gets its pictures, text and lists before its first
        // activation. On an active object the grant could run with those fields unset.
        var p = new Panel { Root = GameObject.CreateInactive("Bonus") };
        GameObject[] Pictures(string name, int n) => Enumerable.Range(0, n).Select(i => new GameObject($"{name} {i}", p.Root.transform)).ToArray();
        p.Coins = Pictures("Coin", 2);
        p.Grenades = Pictures("Grenade", 2);
        p.Guns = Pictures("Gun", guns);
        p.Info = new GameObject("Info", p.Root.transform).AddComponent<Text>();
        // A marker text: a test that still finds it knows that no bonus wrote to the label.
        p.Info.text = "scene text";
        p.Helper = p.Root.AddComponent<GameWinBonusHelper>();
        p.Helper.rewardInfoText = p.Info;
        p.Helper.coinImages = p.Coins;
        p.Helper.grenadeImages = p.Grenades;
        p.Helper.gunImages = p.Guns;
        // The level number is the index into this array, so entry 0 is an empty filler and
        // levelOne sits at 1. With two entries, level 7 lies past the end.
        p.Helper.bonusStatesLevelWise = [new BonusStatesLevelWise(), new BonusStatesLevelWise { maximumBonus = levelOne }];
        return p;
    }

    static BonusStates B(BonusType type, int amount = 0) => new() { bonusType = type, amount = amount };

    /// <summary>Seeds the random source so that the next draw in [0, n) gives <paramref name="k"/>.</summary>
    static void SeedNextDraw(int n, int k)
    {
        // Tries seeds until the first draw equals k, then seeds again, because the trial draw has
        // already moved the generator on. The caller must use the same n as the code under test
        // and let no other draw come in between. Running out of seeds throws, so a test can't go
        // on with the wrong draw.
        for (int seed = 1; seed < 10_000; seed++)
        {
            Random.InitState(seed);
            if (Random.Range(0, n) != k) continue;
            Random.InitState(seed);
            return;
        }
        throw new InvalidOperationException("no seed found");
    }

    /// <summary>
    /// A None entry ends the list. Coins 100, None, Grenades 3 therefore grants 100 coins and no
    /// grenades, and None followed by Coins 500 grants nothing and leaves the scene text. Where two
    /// bonuses are granted the text is that of the later one, since each writes over the last.
    /// </summary>
    public static TheoryData<BonusType[], int[], int, int, int, int, string> Lists => new()
    {
        // list, amounts, coins gained, grenades gained, coin pictures, grenade pictures, text
        { [BonusType.Coins, BonusType.Grenades], [500, 3], 500, 3, 1, 1, GameWinBonusHelper.GrenadesText },
        { [BonusType.Grenades, BonusType.Coins], [2, 250], 250, 2, 1, 1, GameWinBonusHelper.CoinsText },
        { [BonusType.None, BonusType.Coins], [0, 500], 0, 0, 0, 0, "scene text" },
        { [BonusType.Coins, BonusType.None, BonusType.Grenades], [100, 0, 3], 100, 0, 1, 0, GameWinBonusHelper.CoinsText },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Opening_the_panel_grants_the_levels_list_in_order(BonusType[] types, int[] amounts, int coins, int grenades, int coinPics, int grenadePics, string text)
    {
        Gm.currentLevelNumber = 1;
        int coins0 = Gm.GetCoins(), grenades0 = Gm.GetGrenades();
        var p = Build(types.Select((t, i) => B(t, amounts[i])).ToArray());

        p.Root.SetActive(true);

        Assert.Equal((coins0 + coins, grenades0 + grenades), (Gm.GetCoins(), Gm.GetGrenades()));
        Assert.Equal((coinPics, grenadePics), (p.ShownCoins, p.ShownGrenades));
        // Build leaves the gun pictures shown, so this proves that opening the panel hides those
        // that don't belong to the grant.
        Assert.All(p.Guns, g => Assert.False(g.activeSelf));
        Assert.Equal(text, p.Info.text);
    }

    [Fact]
    public void Every_opening_grants_again()
    {
        Gm.currentLevelNumber = 1;
        var p = Build([B(BonusType.Coins, 500)]);
        int before = Gm.GetCoins();
        p.Root.SetActive(true);
        p.Root.SetActive(false);
        p.Root.SetActive(true);
        // Two openings at 500 coins each make 1000. The picture count stays at one, so the second
        // opening starts from hidden pictures instead of adding another to those already shown.
        Assert.Equal(before + 1000, Gm.GetCoins());
        Assert.Equal(1, p.ShownCoins);
    }

    [Fact]
    public void A_level_without_a_list_grants_nothing_and_says_so_in_the_log()
    {
        // Build fills a list for level 1 only, so the lookup for 7 finds none and has to end in a
        // log message, not an exception.
        Gm.currentLevelNumber = 7;
        var p = Build([B(BonusType.Coins, 500)]);
        int before = Gm.GetCoins();
        p.Root.SetActive(true);
        Assert.Equal(before, Gm.GetCoins());
        Assert.Contains(world.rt.Logs!.Messages, m => m.Contains("no bonus list for level 7"));
    }

    /// <summary>
    /// Draw 0 with DesertEagle in hand gives Chines_Rifle and shows its picture. Draw 1 with ScarL
    /// already in hand, and draw 2 with ShotGun already owned, give nothing, so the weapon in hand
    /// stays and the bonus is skipped.
    /// </summary>
    public static TheoryData<int, WeaponType, WeaponType[], bool, WeaponType> GunDraws => new()
    {
        // drawn picture, weapon in hand, weapons owned, bonus shown, weapon in hand after
        { 0, WeaponType.DesertEagle, [], true, WeaponType.Chines_Rifle },
        { 3, WeaponType.DesertEagle, [], true, WeaponType.AK47 },
        { 1, WeaponType.ScarL, [], false, WeaponType.ScarL },
        { 2, WeaponType.DesertEagle, [WeaponType.ShotGun], false, WeaponType.DesertEagle },
        { 4, WeaponType.DesertEagle, [], false, WeaponType.DesertEagle },
    };

    [Theory]
    [MemberData(nameof(GunDraws))]
    public void The_gun_bonus_hands_over_a_weapon_not_yet_owned_or_skips_to_the_complete_panel(int k, WeaponType inHand, WeaponType[] owned, bool shown, WeaponType after)
    {
        // The rig supplies the complete panel that a skipped bonus opens. It gets one tick to
        // start up before the weapon in hand is set.
        var rig = MissionRig.Build(1);
        world.rt.Tick(Frame);
        EnumHolder.Instance.weaponType = inHand;
        foreach (var w in owned) Gm.SetGunUnlock(w);
        var p = Build([B(BonusType.Guns)], guns: 5);

        // Seeded last, after the rig and the panel are built, so that the draw made on opening is
        // the next one. The 5 must match the number of gun pictures passed to Build.
        SeedNextDraw(5, k);
        p.Root.SetActive(true);
        world.rt.Advance(0.2f);

        Assert.Equal(after, EnumHolder.Instance.weaponType);
        // In the shown rows this proves the new weapon was unlocked. In the skipped rows it asks
        // that the weapon still in hand is an owned one.
        Assert.Equal(1, Gm.GetGunUnlock(after));
        Assert.Equal(Enumerable.Range(0, 5).Select(i => shown && i == k).ToArray(), p.ShownGuns);
        // Expected in the skipped rows too, so the text is written whether or not a weapon is
        // handed over.
        Assert.Equal(GameWinBonusHelper.GunsText, p.Info.text);
        // Exactly one outcome holds: either a gun picture is up and the complete panel is closed,
        // or the bonus was skipped and the complete panel is open.
        Assert.Equal(!shown, rig.Complete.activeSelf);
    }

    [Fact]
    public void Claim_hands_over_to_the_complete_panel()
    {
        var rig = MissionRig.Build(1);
        world.rt.Tick(Frame);
        var p = Build([B(BonusType.Coins, 500)]);
        p.Root.SetActive(true);
        // Called directly on the helper, so this covers the hand-over without the button's wiring.
        p.Helper.ClaimReward();
        world.rt.Advance(0.2f);
        Assert.True(rig.Complete.activeSelf);
    }
}
