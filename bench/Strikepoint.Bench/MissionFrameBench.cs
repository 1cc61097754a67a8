using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// Logic cost and allocation per frame of a running mission with 30 real enemies fighting the
/// player (<see cref="FightYard"/>), the mission controller's clock and bar, and a bomb objective's
/// clock and planting bar; the player is moved between frames, outside the figure.
/// </summary>
public static class MissionFrameBench
{
    public static void Run(string[] args)
    {
        int enemies = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 30;
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false, Seed = 7 });
        rt.GetSystem<AudioSystem>().backend = new NullAudioBackend();
        Analytics.Sink = new MemoryAnalyticsSink();
        GameManager.Instance.currentLevelNumber = 11;
        var yard = FightYard.Build(enemies);

        var controller = GameObject.CreateInactive("GamePlay Handler");
        var h = controller.AddComponent<GamePlayHandler>();
        h.totallTime = 3600f;
        h.TimeText = new GameObject("Time").AddComponent<Text>();
        h.TimefillBar = new GameObject("Fill").AddComponent<Image>();
        controller.SetActive(true);

        var timerGo = GameObject.CreateInactive("Bomb timer");
        var timer = timerGo.AddComponent<AutoTimerHandlerForBomb>();
        timer.forwardTime = false;
        timer.maxTime = 3600f;
        timer.TimeText = new GameObject("Bomb time").AddComponent<Text>();
        timerGo.SetActive(true);
        var bomb = new GameObject("Bomb").AddComponent<BombHandler>();
        bomb.bombPlantingTime = 3600f;
        bomb.bombSlider = new GameObject("Bar").AddComponent<Image>();
        bomb.BombButtonCall(true);

        const float dt = 1f / 60f;
        for (int i = 0; i < 1200; i++) { yard.MovePlayer(dt); rt.Tick(dt); }
        int shots = yard.ShotsFired;
        var result = FrameMeter.Measure(rt, frames: 3000, between: () => yard.MovePlayer(dt));
        Console.WriteLine($"mission frame ({EnemyRegistry.Current.LiveCount} enemies fighting, {yard.ShotsFired - shots} shots, clocks running) {result}");
    }
}
