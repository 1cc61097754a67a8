/*
 * Checks the selection kept in EnumHolder.Instance: its initial values, how long a change lasts,
 * and the names and numbers of the enums around it. The fixture creates a Runtime for each test,
 * and the holder is reached through Instance. A change outlives scene loads but is lost with a new
 * Runtime or ResetForTests. The last test uses reflection alone and compares an enum with a
 * written layout.
 */
using Strikepoint.Engine;

namespace Strikepoint.Game.Tests.Profile;

public sealed class EnumHolderTests : IDisposable
{
    readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Fresh_selection_has_the_initial_values()
    {
        var holder = EnumHolder.Instance;

        Assert.Equal(ModeType.Campaign, holder.modeType);
        Assert.Equal(EnvironmentType.Death_Match, holder.environmentType);
        Assert.Equal(WeaponType.DesertEagle, holder.weaponType);
        Assert.Equal(ScreenType.MainMenu, holder.screenType);
        Assert.Equal(AlertType.None, holder.alertType);
        Assert.Equal(CallMethodType.Awake, holder.positionON);
        Assert.Equal(LevelsUnlockingType.Type0, holder.levelUnlockingType);
        Assert.Equal(GameFailType.TimeFinished, holder.gameFailType);
        Assert.Equal(GameCompleteType.KilledAllEnemies, holder.gameCompleteType);
        Assert.Equal(BonusType.Guns, holder.bonusType);
    }

    [Fact]
    public void Selection_survives_a_scene_load()
    {
        // Empty scenes are enough, as only the load itself matters; the tick after each LoadScene
        // lets it take effect.
        runtime.RegisterScene("Menu", () => { });
        runtime.RegisterScene("Mission", () => { });
        SceneManager.LoadScene("Menu");
        runtime.Tick(1 / 60f);

        EnumHolder.Instance.modeType = ModeType.Zombie;
        SceneManager.LoadScene("Mission");
        runtime.Tick(1 / 60f);

        Assert.Same(EnumHolder.Instance, EnumHolder.Instance);
        Assert.Equal(ModeType.Zombie, EnumHolder.Instance.modeType);
    }

    [Fact]
    public void A_new_runtime_or_a_reset_starts_from_the_initial_values()
    {
        EnumHolder.Instance.weaponType = WeaponType.Sniper;
        // A second Runtime begins while the fixture's is still alive, and Instance already follows
        // the new one.
        using (new Runtime())
            Assert.Equal(WeaponType.DesertEagle, EnumHolder.Instance.weaponType);

        // Sniper is set again so that the reset has a changed value to clear.
        EnumHolder.Instance.weaponType = WeaponType.Sniper;
        EnumHolder.ResetForTests();
        Assert.Equal(WeaponType.DesertEagle, EnumHolder.Instance.weaponType);
    }

    // Scene tables are indexed by these numbers and weapon names are profile keys: a rename or
    // renumbering would silently shift them.
    [Theory]
    [InlineData(typeof(ModeType), "None=-1 Campaign=0 Commando=1 Sniper_Mode=2 Shotgun_Mayhem=3 Zombie=4")]
    [InlineData(typeof(EnvironmentType), "None=-1 City=0 Moscow=1 Jungle=2 Death_Match=3 Desert=4")]
    [InlineData(typeof(LevelsUnlockingType), "None=-1 Type0=0 Type1=1 Type2=2 Type3=3 Type4=4 Type5=5")]
    [InlineData(typeof(ScreenType), "None=-1 MainMenu=0 ModeSelection=1 GunSelection=2 LevelSelection=3 Setting=4 Objective=6 Loading=7")]
    [InlineData(typeof(GameFailType), "None=-1 TimeFinished=0 PlayerDieNormal=1 PlayerDieBomb=2")]
    [InlineData(typeof(GameCompleteType), "None=-1 TimeComplete=0 KilledAllEnemies=1 BombDiffuese=2 BombPlant=3")]
    [InlineData(typeof(BonusType), "None=-1 Coins=0 Grenades=1 Guns=2")]
    [InlineData(typeof(AlertType), "None=-1 Drink=0 Injection=1 Fire=2 EnemyRange=3 BombDiffuse=4 BombPlant=5 BombBlast=6 Gun=7 General=8")]
    [InlineData(typeof(CallMethodType), "None=0 Awake=1 Start=2 OnEnable=3")]
    [InlineData(typeof(WeaponType), "Unarmed=0 Chaka=1 DesertEagle=2 AK47=3 ScarL=4 Uzi_Double=5 CrossBow=6 Chines_Rifle=7 M4a1=8 Hk23=9 Ump45=10 SmgKsv=11 Mp7=12 P90=13 ShotGun=14 Sniper=15 Mgk3=16 Grenade=17")]
    public void Enumerations_keep_their_names_and_values(Type enumType, string layout)
    {
        // Checked first because (int)v unboxes the enum, which throws if its underlying type is
        // not int.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(enumType));
        // Enum.GetValues sorts by unsigned value, which would put None=-1 last; the signed sort
        // moves it to the front. The whole string is compared, so an added or missing member fails
        // as well.
        var actual = Enum.GetValues(enumType).Cast<object>()
            .OrderBy(v => (int)v)
            .Select(v => $"{v}={(int)v}");
        Assert.Equal(layout, string.Join(' ', actual));
    }
}
