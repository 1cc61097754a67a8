/*
 * Plays missions back to back in one runtime, so that whatever a mission leaves behind shows up in
 * the figures of the next. Run picks world and level, loads the scene, has PlayMission win it,
 * returns to the menu and reads the heap there. Both waits go through Until, which ticks the game
 * at 60 frames a second of simulated time until a condition holds or the time is up.
 */
using System.Diagnostics;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// A long automated session headless: mission after mission in every world, each fought to the
/// end and left for the menu, printing the managed heap and error lines after each one. Memory
/// should stay flat and the error count at zero.
/// </summary>
public static class SoakBench
{
    public static void Run(string[] args)
    {
        int missions = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 20;
        using var rt = new Runtime(new RuntimeOptions { Seed = 11, ScreenWidth = 1280, ScreenHeight = 720 });
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        GamePlayScene.TestMode = true;
        GameScenes.RegisterAll(rt);
        rt.LoadSceneNow("MenuScene");
        Tick(rt, 1f);
        long baseline = 0;
        var clock = Stopwatch.StartNew();
        for (int m = 1; m <= missions; m++)
        {
            // World and level go round separately: the level runs 2, 3, 1 for missions 1, 2, 3.
            // All choices are set before the scene is loaded.
            var world = EnvironmentCatalog.All[m % EnvironmentCatalog.All.Length];
            EnumHolder.Instance.modeType = ModeType.Campaign;
            EnumHolder.Instance.environmentType = world;
            GameManager.Instance.currentLevelNumber = 1 + m % 3;
            rt.LoadSceneNow("GamePlay");
            bool won = PlayMission(rt);
            var handler = GamePlayHandler.Instance;
            handler.Home();
            Until(rt, () => SceneManager.GetActiveScene().name == "MenuScene", 20f);
            Tick(rt, 1f);

            // The first collection queues finalizable objects, the wait runs their finalizers, and
            // the second frees what they held, so the reading shows memory still in use.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            long heap = GC.GetTotalMemory(true);
            // Mission 1 is left out of the comparison, as first-time loading would look like
            // growth. Until the baseline is set the difference is not printed.
            if (m == 2) baseline = heap;
            int errors = rt.Logs!.Errors.Count();
            Console.WriteLine($"mission {m,3} {world,-12} {(won ? "won " : "LOST")}  heap {heap / 1024.0 / 1024.0,7:F1} MB" +
                              (baseline > 0 ? $"  ({(heap - baseline) / 1024.0,8:F0} KB since mission 2)" : "") + $"  error lines {errors}  objects {rt.ObjectCount}");
        }
        Console.WriteLine($"{missions} missions in {clock.Elapsed.TotalSeconds:F1} s of wall time");
    }

    static bool PlayMission(Runtime rt)
    {
        Tick(rt, 0.5f);
        // Starts the mission as a player would, through the button, which is found by its visible
        // label; a changed caption means nothing is pressed.
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
            foreach (var t in b.GetComponentsInChildren<Text>())
                if (t.text.Trim() == "START MISSION") b.onClick.Invoke();
        // This condition also plays: each check, one per frame, strikes down the enemies present
        // and closes panels, so enemies that spawn later fall on a later check.
        return Until(rt, () =>
        {
            foreach (var e in EngineObject.FindObjectsOfType<EnemyAI>())
                if (e.health is { isDead: false } h && !e.CompareTag("Friend")) h.TakeDamage(10_000f, Vector3.Zero);
            foreach (var r in EngineObject.FindObjectsOfType<RobotBrain>())
                if (r.health is { isDead: false } h) h.TakeDamage(10_000f, Vector3.Zero);
            var handler = GamePlayHandler.Instance;
            // Missions 1 and 3 grant a bonus first; the death match runs to its clock, won here once a few are down.
            if (handler.LevelCompleteBonusPanel is { activeInHierarchy: true }) EngineObject.FindObjectOfType<GameWinBonusHelper>()?.ClaimReward();
            if (GamePlayHandlerTMD.instance is { } match)
            {
                // Only a clock above 0.1 is cut to 0.05. Without that bound each check would set
                // it back to 0.05 and it could not run out.
                if (match.TDMEnemyDeathCount >= 4 && handler.currentTime > 0.1f) handler.currentTime = 0.05f;
                if (match.levelCompleteTDMWin is { activeInHierarchy: true }) EngineObject.FindObjectOfType<MatchDirector>()?.ContinueAfterWin();
            }
            // Missions 2, 6 and 10 ask for a rating before the complete panel.
            if (handler.rateUsPanel is { activeInHierarchy: true }) handler.HideRateUsPanel();
            var gm = GameManager.Instance;
            // The total must be above zero, or 0 >= 0 would pass before any enemy is counted. The
            // home button must show too, since Run goes home next.
            return gm.totalEnemies > 0 && gm.enemiesDied >= gm.totalEnemies && handler.btnHome is { activeInHierarchy: true };
        }, 60f);
    }

    static void Tick(Runtime rt, float seconds) => rt.Advance(seconds, 60);

    /// <summary>
    /// Checks before each tick and once more after the last, so a condition met by the final tick
    /// still counts: 20 seconds allow 1200 ticks and 1201 checks.
    /// </summary>
    static bool Until(Runtime rt, Func<bool> condition, float seconds)
    {
        for (int i = 0; i < seconds * 60; i++)
        {
            if (condition()) return true;
            rt.Tick(1f / 60f);
        }
        return condition();
    }
}
