/*
 * Turns the arguments into a list of mode and level pairs, plays each pair several times and
 * prints the averages as a table. PlayOne creates a new Runtime for every run, puts the mode,
 * world, weapon and level into singletons before the gameplay scene loads, and presses the start
 * button. It then alternates a bot step with an engine tick until the mission is won, lost or out
 * of time, and Run adds up the returned Result values.
 */
using System.Diagnostics;
using System.Globalization;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// Plays missions headless with <see cref="BalanceBot"/> and prints the win rate and the time to
/// win per level: `balance [runs] [newcomer|careful] [mode|all] [world]`. Campaign levels 1 to 10
/// by default; "all" plays level 1 of every mode as well, a number plays that campaign level alone.
/// </summary>
public static class BalanceBench
{
    public static void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 10;
        var style = args.Length > 1 && args[1].Equals("careful", StringComparison.OrdinalIgnoreCase) ? BalanceBot.Style.Careful : BalanceBot.Style.Newcomer;
        string which = args.Length > 2 ? args[2] : "campaign";
        var world = args.Length > 3 && Enum.TryParse<EnvironmentType>(args[3], true, out var w) ? w : EnvironmentType.City;
        var plan = new List<(ModeType mode, int level)>();
        // Numbers are tried first because Enum.TryParse also accepts numeric text, so "3" would
        // otherwise be taken as a mode. "campaign", and any word that is not a mode, falls through
        // to the full list of campaign levels.
        if (int.TryParse(which, out int only)) plan.Add((ModeType.Campaign, only));
        else if (Enum.TryParse<ModeType>(which, true, out var single) && single != ModeType.Campaign) plan.Add((single, 1));
        else for (int level = 1; level <= LevelBook.LevelCount; level++) plan.Add((ModeType.Campaign, level));
        // By now "all" has already filled the plan with the campaign levels, so this only appends
        // the other modes.
        if (which.Equals("all", StringComparison.OrdinalIgnoreCase))
            foreach (var mode in new[] { ModeType.Commando, ModeType.Sniper_Mode, ModeType.Shotgun_Mayhem, ModeType.Zombie }) plan.Add((mode, 1));

        Console.WriteLine($"balance: {runs} runs per level, {style} bot, {world}; reaction 250-450 ms, limited turn speed, aim error");
        Console.WriteLine("| mode | level | wins | win rate | mean time to win (s) | mean kills | mean health left |");
        Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- |");
        var clock = Stopwatch.StartNew();
        foreach (var (mode, level) in plan)
        {
            int wins = 0;
            double winTime = 0, kills = 0, healthLeft = 0;
            for (int r = 0; r < runs; r++)
            {
                // The seed depends on level and run alone, so both bot styles face the same seeds:
                // level 2, run 3 gives 1000 + 74 + 3 = 1077.
                var result = PlayOne(mode, world, level, style, seed: 1000 + level * 37 + r);
                // Time and health are summed over wins only and later divided by wins, while the
                // kill share counts lost runs too. Math.Max keeps a mission with no enemies from
                // dividing by zero.
                if (result.won) { wins++; winTime += result.seconds; healthLeft += result.health; }
                kills += result.kills / (double)Math.Max(1, result.total);
            }
            // Without a win there is nothing to average, so a dash is printed.
            string time = wins > 0 ? (winTime / wins).ToString("F0", CultureInfo.InvariantCulture) : "-";
            string health = wins > 0 ? (healthLeft / wins).ToString("F0", CultureInfo.InvariantCulture) : "-";
            Console.WriteLine($"| {mode} | {level} | {wins}/{runs} | {100.0 * wins / runs:F0} % | {time} | {100 * kills / runs:F0} % | {health} |");
        }
        Console.WriteLine($"({clock.Elapsed.TotalSeconds:F0} s of wall time)");
    }

    static bool Shown(GameObject? panel) => panel is { IsDestroyed: false, activeInHierarchy: true };

    /// <summary>
    /// A run that is not won carries health 0, and seconds is engine time rather than wall time.
    /// </summary>
    public readonly record struct Result(bool won, float seconds, int kills, int total, float health);

    public static Result PlayOne(ModeType mode, EnvironmentType world, int level, BalanceBot.Style style, int seed)
    {
        using var rt = new Runtime(new RuntimeOptions { Seed = seed, ScreenWidth = 1280, ScreenHeight = 720 });
        Application.internetReachability = NetworkReachability.NotReachable;
        GamePlayScene.TestMode = false;
        GameScenes.RegisterAll(rt);
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = world;
        EnumHolder.Instance.weaponType = WeaponType.DesertEagle;
        GameManager.Instance.currentLevelNumber = level;
        rt.LoadSceneNow(GamePlayScene.SceneName);
        rt.Advance(0.5f, 60);
        // The button is found by its caption, so a changed caption would leave it unpressed.
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
            foreach (var t in b.GetComponentsInChildren<Text>())
                if (t.text.Trim() == "START MISSION") b.onClick.Invoke();
        rt.Advance(0.2f, 60);

        var shooter = EngineObject.FindObjectOfType<PlayerShooter>()!;
        var rig = new PlayerRig
        {
            player = shooter.gameObject,
            shooter = shooter,
            controller = shooter.controller!,
            health = shooter.health!,
            weapon = shooter.weapon!,
            followCamera = shooter.followCamera!,
            cameraObject = shooter.followCamera!.gameObject,
        };
        var bot = new BalanceBot(rig, style) { coinMission = CoinMissions.Target(mode, level) > 0 };
        var handler = GamePlayHandler.Instance;
        // The extra 5 seconds let the game's own clock decide a loss before this loop gives up. A
        // 120 s limit gives 125 * 60 = 7,500 frames.
        float limit = LevelBook.Plan(mode, level).TimeLimit + 5f;
        float start = Time.time;
        const float dt = 1f / 60f;
        bool trace = Environment.GetEnvironmentVariable("BALANCE_TRACE") == "1";
        for (int frame = 0; frame < limit * 60; frame++)
        {
            var gm = GameManager.Instance;
            if (trace && frame % 300 == 0)
                Console.WriteLine($"  t={Time.time - start:F0} live={EnemyRegistry.Current.LiveCount} died={gm.enemiesDied}/{gm.totalEnemies} hp={rig.health.currentHealth:F0} at={rig.player.transform.position} {bot.Trace} shots={rig.weapon.shotsFired}");
            // won: the completion began with the player standing; lost: dead, or the clock ran out (the fail panel stops time)
            bool completing = handler.isComleted || Shown(handler.preLevelCompleteInfo) || Shown(handler.LevelComplete) || Shown(handler.rateUsPanel) || Shown(handler.LevelCompleteBonusPanel);
            // The win is tested before the loss below and needs a living player, running time and
            // no fail panel, so a completion flag alone is not enough.
            if (completing && !rig.health.isDead && Time.timeScale > 0f && !Shown(handler.LevelFail))
                return new Result(true, Time.time - start, gm.enemiesDied, gm.totalEnemies, rig.health.currentHealth);
            // Stopped time counts as a loss here, because a win would already have returned above.
            if (rig.health.isDead || gm.IsPlayerDie || Time.timeScale <= 0f) break;
            // The bot sets its input first so that the tick that follows can act on it.
            bot.Step(dt);
            rt.Tick(dt);
        }
        // Death, stopped time and running out of frames all end here.
        var g = GameManager.Instance;
        return new Result(false, Time.time - start, g.enemiesDied, g.totalEnemies, 0f);
    }
}
