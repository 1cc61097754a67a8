/*
 * Checks the profile and mission state behind GameManager: balances, unlocks, purchases, settings
 * and one-time grants. The constructor gives each test its own Runtime over a MemoryPrefsStore, so
 * a test can plant keys, call the manager, and read the result through a getter, Contents or
 * SaveCount. The last two matter because some getters write a first entry as they read, and
 * because only some setters save. Tests of mission completion set currentLevelNumber or
 * EnumHolder.Instance.modeType before the call that uses them.
 */
using System.Globalization;
using Strikepoint.Engine;

namespace Strikepoint.Game.Tests.Profile;

public sealed class GameManagerTests : IDisposable
{
    readonly MemoryPrefsStore store = new();
    readonly Runtime runtime;
    readonly GameManager gm;

    public GameManagerTests()
    {
        // The runtime comes first, because Instance belongs to the current runtime and uses its
        // prefs, here the store that the tests look into.
        runtime = new Runtime(new RuntimeOptions { Prefs = store });
        gm = GameManager.Instance;
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Ordinal sorting gives the keys one fixed order with capitals first, as in "PlayerName=Ghost
    /// rateus=1 startUP=1".
    /// </summary>
    string Contents() => string.Join(' ', store.Values.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"{kv.Key}={kv.Value}"));

    [Fact]
    public void Fresh_profile_reads_defaults_without_creating_keys()
    {
        Assert.Equal(0, gm.GetCoins());
        Assert.Equal(0, gm.GetCash());
        Assert.Equal(0, gm.GetPower());
        Assert.Equal(5, gm.GetGrenades());
        Assert.Equal(3, gm.GetDrink());
        Assert.Equal(2, gm.GetInjection());
        Assert.Equal(0, gm.GetMediKit());
        Assert.Equal(0.02f, gm.GetSensitivity());
        Assert.Equal(1.0f, gm.GetSoundVolume());
        Assert.Equal(0.6f, gm.GetMusicVolume());
        Assert.True(gm.IsSoundOn());
        Assert.True(gm.IsMusicOn());
        Assert.False(gm.CanVibrate());
        Assert.True(gm.IsRainOn());
        Assert.Equal(1, gm.GetAutoFire());
        Assert.Equal("", gm.GetPlayerName());
        Assert.False(gm.IsStartUpPanelCalled());
        Assert.False(gm.IsRateUsCalled());
        Assert.Equal(1, gm.GetLevelUnlockForSelectedChapter(1));
        Assert.Equal(0, gm.GetGunUnlock(WeaponType.AK47));

        // Checked after all the reads, so a getter that stores its default would show up here.
        // Getters that do so are covered by SeedingReads.
        Assert.Equal("", Contents());
    }

    [Fact]
    public void Fresh_mission_counters()
    {
        Assert.Same(gm, GameManager.Instance);
        Assert.Equal("Gun", gm.WeaponsPrefsName);
        Assert.Equal(1, gm.currentLevelNumber);
        Assert.Equal((0, 0, 0), (gm.totalEnemies, gm.enemiesDied, gm.headShot));
        Assert.False(gm.IsPlayerDie || gm.isTimeStart || gm.GameStoped || gm.autoFire);
    }

    /// <summary>
    /// Each row holds a reason, a read, its result and the whole store afterwards. The chapter read
    /// looks up ChapterUnlock but seeds ChapterUnlock1, so it still gives 0; the gun reads by index
    /// seed index 0 whichever index is asked for.
    /// </summary>
    public static TheoryData<string, Func<GameManager, object>, object, string> SeedingReads => new()
    {
        { "level unlock seeds itself", g => g.GetCurrentChapterLevelUnlock(), 1, "LevelUnlock=1" },
        { "chapter count seeds a different key", g => g.GetChaptersUnlock(), 0, "ChapterUnlock1=1" },
        { "gun by index seeds Gun0", g => g.GetGunUnlock("7"), 0, "Gun0=1" },
        { "gun by index reads the seed", g => g.GetGunUnlock("0"), 1, "Gun0=1" },
        { "gun by key and index seeds Gun0", g => g.GetGunUnlock("Gun", 7), 0, "Gun0=1" },
        { "weapon bought seeds Weapon0", g => g.IsWeaponBought(3), false, "Weapon0=1" },
        { "first weapon is owned", g => g.IsWeaponBought(0), true, "Weapon0=1" },
        { "character bought seeds Charactor0", g => g.IsCharactorBought(2), false, "Charactor0=1" },
    };

    [Theory]
    [MemberData(nameof(SeedingReads))]
    public void Seeding_read_on_a_fresh_profile(string why, Func<GameManager, object> read, object expected, string storedAfter)
    {
        Assert.Equal(expected, read(gm));
        Assert.True(storedAfter == Contents(), $"{why}: stored {Contents()}");
    }

    [Fact]
    public void Seeding_reads_keep_existing_values()
    {
        store.SetInt("LevelUnlock", 7);
        // A stored 0 counts as present, so Gun0 is not raised to 1. Likewise a stored
        // ChapterUnlock keeps ChapterUnlock1 from being seeded.
        store.SetInt("Gun0", 0);
        store.SetInt("ChapterUnlock", 2);

        Assert.Equal(7, gm.GetCurrentChapterLevelUnlock());
        Assert.Equal(0, gm.GetGunUnlock("0"));
        Assert.Equal(2, gm.GetChaptersUnlock());
        Assert.Equal("ChapterUnlock=2 Gun0=0 LevelUnlock=7", Contents());
    }

    /// <summary>
    /// Picks the calls, the prefs key and the value read while that key is absent. The Set methods
    /// add to the balance rather than replace it, and Injection is stored under InjectionPref.
    /// </summary>
    static (Func<int> get, Action<int> add, Action<int> deduct, string key, int start) Balance(GameManager g, string name) => name switch
    {
        "Coins" => (g.GetCoins, g.SetCoins, g.DeductCoins, "Coins", 0),
        "Cash" => (g.GetCash, g.SetCash, g.DeductCash, "Cash", 0),
        "Power" => (g.GetPower, g.SetPower, g.DeductPower, "Power", 0),
        "Grenades" => (g.GetGrenades, g.SetGrenades, g.DeductGrenades, "Grenades", 5),
        "Drink" => (g.GetDrink, g.SetDrink, g.DeductDrink, "Drink", 3),
        "Injection" => (g.GetInjection, g.SetInjection, g.DeductInjection, "InjectionPref", 2),
        "MediKit" => (g.GetMediKit, g.SetMediKit, g.DeductMediKit, "MediKit", 0),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [InlineData("Coins")]
    [InlineData("Cash")]
    [InlineData("Power")]
    [InlineData("Grenades")]
    [InlineData("Drink")]
    [InlineData("Injection")]
    [InlineData("MediKit")]
    public void Balances_add_and_deduct_below_zero_saving_each_time(string name)
    {
        var (get, add, deduct, key, start) = Balance(gm, name);

        // Grenades, for example, go from 5 to 405 after two adds, and taking 505 leaves -100.
        // Three calls give three saves.
        add(200);
        add(200);
        Assert.Equal(start + 400, get());
        deduct(start + 500);
        Assert.Equal(-100, get());

        Assert.True(store.TryGetInt(key, out var stored) && stored == -100);
        Assert.Equal(3, store.SaveCount);
    }

    [Fact]
    public void Balances_stop_at_the_ends_of_the_int_range()
    {
        gm.SetCoins(int.MaxValue);
        // A plain int sum would wrap to -2; the balance stays at the top instead.
        gm.SetCoins(int.MaxValue);
        Assert.Equal(int.MaxValue, gm.GetCoins());

        gm.DeductCash(int.MaxValue);
        gm.DeductCash(int.MaxValue);
        Assert.Equal(int.MinValue, gm.GetCash());

        // 0 minus int.MinValue is 2147483648, one more than an int holds, and negating
        // int.MinValue as an int gives it back unchanged. The result is held at the top.
        gm.DeductPower(int.MinValue);
        Assert.Equal(int.MaxValue, gm.GetPower());
    }

    [Theory]
    [InlineData(null, 10)]
    [InlineData(-3, 10)]
    [InlineData(100, 10)]
    [InlineData(100, 0)]
    public void SetGrenadesOnce_overwrites(int? held, int amount)
    {
        // Null leaves the key absent. The amount replaces what is held: -3 with 10 gives 10, where
        // SetGrenades would give 7.
        if (held is int h) store.SetInt("Grenades", h);

        gm.SetGrenadesOnce(amount);

        Assert.Equal(amount, gm.GetGrenades());
        Assert.Equal(1, store.SaveCount);
    }

    [Fact]
    public void First_run_grants_are_given_once_per_profile()
    {
        // The first visit grants and sets the StartCoins and StartPower marks; later visits find
        // them and add nothing, but still save, so six calls give at least six saves.
        for (int visit = 0; visit < 3; visit++)
        {
            gm.SetCoinsOnStart(2000);
            gm.SetPowerOnStart(50);
        }

        Assert.Equal(2000, gm.GetCoins());
        Assert.Equal(50, gm.GetPower());
        Assert.Equal("Coins=2000 Power=50 StartCoins=1 StartPower=1", Contents());
        Assert.True(store.SaveCount >= 6, "every call saves");
    }

    [Fact]
    public void First_run_grant_is_skipped_for_a_profile_that_had_it()
    {
        store.SetInt("StartCoins", 1);
        store.SetInt("Coins", 35);

        gm.SetCoinsOnStart(2000);

        Assert.Equal(35, gm.GetCoins());
    }

    // The completion sequence of a mission: level, chapter, level.
    void CompleteMission()
    {
        // Each level call opens one more when the played level is at or above the highest open
        // one. With level 6 and 5 open, the first call gives 6 and the second, comparing 6 with 6,
        // gives 7; level 3 with 3 open stops at 4.
        gm.SetCurrentChapterLevelUnlock();
        gm.SetChapterUnlock();
        gm.SetCurrentChapterLevelUnlock();
    }

    [Theory]
    [InlineData(1, null, 2)] // fresh profile: seeded 1, then opened
    [InlineData(3, 3, 4)]    // L = U: one level opens, the second call does nothing
    [InlineData(3, 5, 5)]    // L < U: a replay opens nothing
    [InlineData(1, 9, 9)]
    [InlineData(6, 5, 7)]    // L > U: both calls open one
    [InlineData(20, 5, 7)]   // never more than two per completion
    public void Completion_opens_levels(int level, int? unlocked, int expected)
    {
        if (unlocked is int u) store.SetInt("LevelUnlock", u);
        gm.currentLevelNumber = level;

        CompleteMission();

        Assert.Equal(expected, gm.GetCurrentChapterLevelUnlock());
    }

    [Theory]
    [InlineData(ModeType.Campaign, null, 1)]   // the first win anywhere opens chapter 1
    [InlineData(ModeType.Zombie, null, 1)]
    [InlineData(ModeType.Commando, 1, 2)]      // the highest open chapter opens the next
    [InlineData(ModeType.Campaign, 1, 1)]      // Campaign lies outside the chapter list
    [InlineData(ModeType.Sniper_Mode, 3, 3)]   // a lower chapter opens nothing
    [InlineData(ModeType.Zombie, 4, 5)]
    [InlineData(ModeType.None, 1, 1)]
    public void Completion_opens_chapters_by_mode(ModeType mode, int? open, int expected)
    {
        if (open is int o) store.SetInt("ChapterUnlock", o);
        // The mode's number serves as its chapter: Zombie is 4, so with 4 open it opens 5, while
        // Sniper_Mode, 2, leaves 3 as it is. With no chapter stored, a win in Zombie opens 1 and
        // not 5.
        EnumHolder.Instance.modeType = mode;
        int savesBefore = store.SaveCount;

        gm.SetChapterUnlock();

        Assert.Equal(expected, gm.GetChaptersUnlock());
        Assert.Equal(savesBefore + 1, store.SaveCount);
    }

    [Fact]
    public void Unplayable_mode_on_a_fresh_profile_opens_no_chapter()
    {
        EnumHolder.Instance.modeType = ModeType.None;

        gm.SetChapterUnlock();

        // HasKey tells a key that was never written from a stored 0, which the getter would report
        // alike.
        Assert.False(store.HasKey("ChapterUnlock"));
        Assert.Equal(1, store.SaveCount);
    }

    [Theory]
    [InlineData(10, 2, 3)]
    [InlineData(9, 2, 2)]
    [InlineData(11, 2, 2)]
    public void Tenth_level_opens_a_chapter(int level, int open, int expected)
    {
        store.SetInt("ChapterUnlock", open);
        gm.currentLevelNumber = level;

        // Only level 10 itself counts: 9 and 11 leave the 2 open chapters as they are, yet the
        // call saves in all three cases.
        gm.SetChapterUnlockLevelBase();

        Assert.Equal(expected, gm.GetChaptersUnlock());
        Assert.Equal(1, store.SaveCount);
    }

    [Fact]
    public void Direct_level_and_chapter_writes_overwrite()
    {
        gm.SetLevelNumberUnlockForCurrentChapter(12);
        gm.SetChapterUnlock(3);

        Assert.Equal(12, gm.GetCurrentChapterLevelUnlock());
        Assert.Equal(3, gm.GetChaptersUnlock());
        Assert.Equal(2, store.SaveCount);
    }

    [Fact]
    public void Per_chapter_level_keys_are_read_by_number()
    {
        store.SetInt("LevelUnlock2", 6);

        Assert.Equal(6, gm.GetLevelUnlockForSelectedChapter(2));
        Assert.Equal(1, gm.GetLevelUnlockForSelectedChapter(3));
    }

    [Fact]
    public void Weapon_names_and_indices_are_separate_keys()
    {
        // The enum form uses the name as key, the string form the prefix plus the index. AK47 has
        // the value 3, yet Gun3 still reads 0 after its unlock. Gun0=1 is the seed of the reads by
        // index.
        gm.SetGunUnlock(WeaponType.AK47);
        gm.SetGunUnlock("7");

        Assert.Equal(1, gm.GetGunUnlock(WeaponType.AK47));
        Assert.Equal(0, gm.GetGunUnlock(WeaponType.M4a1));
        Assert.Equal(1, gm.GetGunUnlock("7"));
        Assert.Equal(1, gm.GetGunUnlock("Gun", 7));
        Assert.Equal(0, gm.GetGunUnlock("3"));
        Assert.Equal("AK47=1 Gun0=1 Gun7=1", Contents());
    }

    [Fact]
    public void Gun_keys_follow_the_prefix_field()
    {
        gm.WeaponsPrefsName = "Rifle";

        Assert.Equal(0, gm.GetGunUnlock("2"));
        gm.SetGunUnlock("2");

        Assert.Equal("Rifle0=1 Rifle2=1", Contents());
    }

    [Fact]
    public void Key_and_value_form_writes_the_int_under_the_whole_key()
    {
        // Here the number is the value: Weapon becomes 5 with no index joined to the key, whereas
        // GetGunUnlock("Gun", 7) reads Gun7.
        gm.SetGunUnlock("Weapon", 5);

        Assert.Equal("Weapon=5", Contents());
        Assert.Equal(1, store.SaveCount);
    }

    [Fact]
    public void Bought_items_are_written_without_saving()
    {
        gm.SetWeaponBought(4);
        gm.SetCharactorBought(2);

        Assert.True(gm.IsWeaponBought(4));
        Assert.True(gm.IsCharactorBought(2));
        Assert.False(gm.IsCharactorBought(3));
        // Weapon0 and Charactor0 are seeds left by the reads above, which do not save either.
        Assert.Equal("Charactor0=1 Charactor2=1 Weapon0=1 Weapon4=1", Contents());
        Assert.Equal(0, store.SaveCount);
    }

    [Fact]
    public void Numbered_keys_ignore_the_locale()
    {
        // InvariantCulture is read-only, hence the clone. With ~ as the minus sign, a key
        // formatted by the current culture would be Weapon~2 instead of Weapon-2.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        odd.NumberFormat.NegativeSign = "~";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = odd;
        try
        {
            gm.SetWeaponBought(-2);
            store.SetInt("LevelUnlock-1", 4);
            Assert.Equal(4, gm.GetLevelUnlockForSelectedChapter(-1));
        }
        finally { CultureInfo.CurrentCulture = before; }

        Assert.True(store.HasKey("Weapon-2"));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Switches_are_on_above_zero_and_not_saved(int value, bool on)
    {
        gm.SetSoundOnOff(value);
        gm.SetMusicOnOff(value);
        gm.SetVibration(value);
        gm.SetRainOnOff(value);
        gm.SetAutoFire(value);

        // The bool getters test for a value above zero, so -1 is off and 2 is on, but GetAutoFire
        // returns the stored number itself.
        Assert.Equal((on, on, on, on), (gm.IsSoundOn(), gm.IsMusicOn(), gm.CanVibrate(), gm.IsRainOn()));
        Assert.Equal(value, gm.GetAutoFire());
        Assert.Equal(0, store.SaveCount);
    }

    [Fact]
    public void Settings_floats_round_trip_without_saving()
    {
        gm.SetSensitivity(0.5f);
        gm.SetSoundVolume(0.25f);
        // A stored 0 must come back as 0, not as the default of 0.6.
        gm.SetMusicVolume(0f);

        Assert.Equal((0.5f, 0.25f, 0f), (gm.GetSensitivity(), gm.GetSoundVolume(), gm.GetMusicVolume()));
        Assert.Equal(0, store.SaveCount);
    }

    [Fact]
    public void Player_flags_are_written_and_saved()
    {
        gm.SetPlayerName("Ghost");
        gm.SetStartUpPanelCalled();
        gm.SetRateUsCalled();

        Assert.Equal("Ghost", gm.GetPlayerName());
        Assert.True(gm.IsStartUpPanelCalled());
        Assert.True(gm.IsRateUsCalled());
        Assert.Equal("PlayerName=Ghost rateus=1 startUP=1", Contents());
        Assert.Equal(3, store.SaveCount);
    }

    [Fact]
    public void A_value_of_another_type_reads_as_the_default()
    {
        store.SetString("Coins", "lots");
        // The 9 is stored as a float, so the int read does not accept it and gives the default 5.
        store.SetFloat("Grenades", 9f);

        Assert.Equal(0, gm.GetCoins());
        Assert.Equal(5, gm.GetGrenades());
    }

    [Fact]
    public void DeleteAllPrefs_returns_to_a_fresh_profile()
    {
        gm.SetCoins(300);
        gm.SetCoinsOnStart(2000);

        gm.DeleteAllPrefs();

        Assert.Equal("", Contents());
        Assert.Equal(0, gm.GetCoins());
        // The StartCoins mark is gone as well, so the grant is given again.
        gm.SetCoinsOnStart(2000);
        Assert.Equal(2000, gm.GetCoins());
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    public void Internet_is_available_unless_not_reachable(NetworkReachability reach, bool expected)
    {
        // The setting is static, so the old value is kept and put back in finally, even when the
        // check fails.
        var before = Application.internetReachability;
        Application.internetReachability = reach;
        try { Assert.Equal(expected, gm.IsInternetAvailable()); }
        finally { Application.internetReachability = before; }
    }

    [Fact]
    public void A_new_runtime_or_a_reset_gives_fresh_mission_counters()
    {
        // The level number lives on the instance, not in the prefs. A nested runtime has an
        // instance of its own, while within one runtime ResetForTests is what brings a fresh one.
        gm.currentLevelNumber = 8;
        using (new Runtime())
            Assert.Equal(1, GameManager.Instance.currentLevelNumber);

        GameManager.Instance.currentLevelNumber = 8;
        GameManager.ResetForTests();
        Assert.Equal(1, GameManager.Instance.currentLevelNumber);
    }
}
