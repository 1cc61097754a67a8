using Strikepoint.Engine;
using Xunit.Abstractions;

/// <summary>
/// Walks every scene of the build list (the mission scene once per mode, with a bomb level and a
/// coin level among them), lists the components placed in each, and checks that every component
/// of the audio, mission, menu, ad and reusable-component families has a place where a player
/// meets it, apart from the few whose reason is written below.
/// </summary>
public class SceneWalkTests(ITestOutputHelper output)
{
    static readonly string[] Families =
    [
        // audio and its cues
        nameof(SoundManager), nameof(SoundSetting), nameof(SettingManager), nameof(IgnoreAudioLister),
        nameof(PlayAudioAfterDelay), nameof(PlayAuidoDelayRepeat), nameof(PlayDoubleAudioDelay), nameof(PlayButtonPressSound),
        // mission, menus and prompts
        nameof(GamePlayHandler), nameof(ModeSelectionNormal), nameof(ModeSelectionFancy), nameof(LevelSelection), nameof(Swipe_LevelType),
        nameof(GunSelection_SA), nameof(GunInfo_RefHolder), nameof(GunSelectionEffect),
        nameof(AsynLoadingScreen), nameof(ConsentScript), nameof(Consent_LogoScreen), nameof(RateUsHelper), nameof(HandSwapManager),
        // ads
        nameof(AdsManager), nameof(WatchVideo), nameof(IconAdHolder), nameof(NativeAdHolder),
        // timed activation, buttons, text effects, motion
        nameof(AutoEnable), nameof(AutoEnableRepeat), nameof(AutoEnableRandomeObject), nameof(AutoDisable), nameof(AutoDestroy),
        nameof(AutoDestroyTypeT), nameof(AutoAnimatorspeed), nameof(AutoCountDownTime), nameof(OnEnable_Event), nameof(ShineEffectEnabler),
        nameof(ButtonPressHelper), nameof(ButtonAutoEnableDisable), nameof(ButtonClickEventRunTime), nameof(AlertHandler),
        nameof(AutoTyping), nameof(CounnterEffect), nameof(ScoreCounter1),
        nameof(UI_SlideIn), nameof(AutoScaling), nameof(AutoRotate), nameof(AutoMove),
    ];

    /// <summary>Components with no place in the game, and why.</summary>
    static readonly Dictionary<string, string> Unplaced = new()
    {
        [nameof(SoundHelper)] = "reads \"Music\" the other way round from the music switch (it would silence the music the player turned on) and \"Sounds\", which nothing writes",
        [nameof(GunUnlokHelper)] = "its award belongs on the level-complete gun bonus panel; it writes \"Gun\" + number, which the shop does not read as ownership",
    };

    static SortedSet<string> Placed(Runtime rt)
    {
        var names = new SortedSet<string>();
        foreach (var go in rt.AllObjects)
        {
            if (!go.IsAlive()) continue;
            foreach (var c in go.GetComponents<Behaviour>()) names.Add(c.GetType().Name);
        }
        return names;
    }

    SortedSet<string> Walk(string scene, Func<Runtime> open)
    {
        var rt = open();
        var placed = Placed(rt);
        output.WriteLine($"{scene}: {string.Join(", ", placed.Where(Families.Contains))}");
        return placed;
    }

    [Fact]
    public void Every_component_has_a_place_in_some_scene()
    {
        var all = new SortedSet<string>();
        using (var device = new DeviceFacts("Debian GNU/Linux 12 (bookworm)", online: true))
        {
            using (var first = new Runtime())
            {
                GameScenes.RegisterAll(first);
                all.UnionWith(Walk("FirstScene", () => { first.LoadSceneNow("FirstScene"); first.Tick(1 / 60f); return first; }));
            }
            using (var menu = new MenuSceneRig())
            {
                all.UnionWith(Walk("MenuScene", () => menu.StartMenu().rt));
                menu.rt.Advance(8f);
                Assert.Empty(menu.rt.Logs!.Errors);
            }
            foreach (var (mode, level) in new[] { (ModeType.Campaign, 4), (ModeType.Commando, 3), (ModeType.Sniper_Mode, 1), (ModeType.Shotgun_Mayhem, 1), (ModeType.Zombie, 1) })
            {
                using var w = new GamePlayWorld(mode, EnvironmentType.Moscow, level);
                all.UnionWith(Walk($"GamePlay ({mode} {level})", () => { w.Start(); return w.rt; }));
                Assert.Empty(w.Errors);
            }
        }

        var missing = Families.Where(f => !all.Contains(f)).ToList();
        Assert.True(missing.Count == 0, "placed nowhere: " + string.Join(", ", missing));
        foreach (var (name, why) in Unplaced)
        {
            Assert.DoesNotContain(name, all);
            output.WriteLine($"not placed: {name}: {why}");
        }
    }
}
