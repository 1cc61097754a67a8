using System.Diagnostics;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>Logic cost and allocation per frame of a running mission: controller timer, a polling wave spawner, the bomb timer and action.</summary>
public static class MissionFrameBench
{
    sealed class Marker : Behaviour { }

    public static void Run(string[] args)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        Analytics.Sink = new MemoryAnalyticsSink();
        EnumHolder.Instance.modeType = ModeType.Zombie;
        GameManager.Instance.currentLevelNumber = 11;

        var controller = GameObject.CreateInactive("GamePlay Handler");
        var h = controller.AddComponent<GamePlayHandler>();
        h.totallTime = 10_000f;
        h.TimeText = new GameObject("Time").AddComponent<Text>();
        h.TimefillBar = new GameObject("Fill").AddComponent<Image>();
        controller.SetActive(true);

        var spawnerGo = GameObject.CreateInactive("Spawner");
        var spawner = spawnerGo.AddComponent<GeneralModeSpawner>();
        var points = Enumerable.Range(0, 30).Select(i => { var t = new GameObject("p" + i).transform; t.position = new Vector3(i, 0, 0); return t; }).ToArray();
        var levels = Enumerable.Range(0, 12).Select(_ => new EnemyToSpawn { enemyPosLevelWise = points, maxToSpawn = 30, spawnInOneGo = 30 }).ToArray();
        spawner.modeWiseSpawner = Enumerable.Range(0, 5).Select(_ => new EnemyToSpawnModeWise { enemySpawnLevelWise = levels }).ToArray();
        spawner.enemiesZoombie = [new Prefab("Zombie", root => root.AddComponent<Marker>())];
        spawner.spawndelay = 0.01f;
        spawner.assignPositionOn = CallMethodType.None;
        spawnerGo.SetActive(true);
        spawner.GetTotallEnemiesToSpawn();
        spawner.InitializeSpawning();

        var timerGo = GameObject.CreateInactive("Bomb timer");
        var timer = timerGo.AddComponent<AutoTimerHandlerForBomb>();
        timer.forwardTime = false;
        timer.maxTime = 10_000f;
        timer.TimeText = new GameObject("Bomb time").AddComponent<Text>();
        timerGo.SetActive(true);
        var bomb = new GameObject("Bomb").AddComponent<BombHandler>();
        bomb.bombPlantingTime = 10_000f;
        bomb.bombSlider = new GameObject("Bar").AddComponent<Image>();
        bomb.BombButtonCall(true);

        for (int i = 0; i < 300; i++) rt.Tick(1f / 60f); // all 30 enemies out; the spawner now only polls

        var result = FrameMeter.Measure(rt, frames: 3000);
        Console.WriteLine($"mission frame (30 enemies out) {result} (the clock texts change once a second)");
    }
}
