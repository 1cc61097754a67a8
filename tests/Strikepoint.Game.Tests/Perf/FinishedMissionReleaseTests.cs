using System.Runtime.CompilerServices;
using Strikepoint.Engine;

namespace Strikepoint.Game.Tests.Perf;

/// <summary>
/// Back in the menu, nothing of a finished mission stays reachable: not through the sound pool,
/// the static handles of its managers and spawners, nor the hooks it gave longer-lived systems.
/// Each of these once kept a whole mission's scene alive.
/// </summary>
public class FinishedMissionReleaseTests
{
    [Theory]
    [InlineData(ModeType.Campaign, EnvironmentType.City, 1)]
    [InlineData(ModeType.Commando, EnvironmentType.Desert, 2)]
    [InlineData(ModeType.Zombie, EnvironmentType.Jungle, 1)]
    public void The_menu_holds_nothing_of_the_mission_before_it(ModeType mode, EnvironmentType world, int level)
    {
        using var game = new GamePlayWorld(mode, world, level, testMode: true);
        var left = PlayAWhileThenLeave(game);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var kept = left.Where(w => w.weak.IsAlive).Select(w => w.name).ToList();
        Assert.True(kept.Count == 0, "still reachable from the menu: " + string.Join(", ", kept));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<(string name, WeakReference weak)> PlayAWhileThenLeave(GamePlayWorld game)
    {
        game.Start();
        game.Advance(3f);
        game.KillStanding();
        game.Advance(2f);
        var left = new List<(string, WeakReference)>
        {
            ("the player", new WeakReference(game.Player)),
            ("the mission", new WeakReference(game.Mission)),
            ("the scene root", new WeakReference(GameObject.Find("Mission"))),
        };
        foreach (var b in EngineObject.FindObjectsOfType<Behaviour>())
            if (b.GetType().Name.EndsWith("Spawner", StringComparison.Ordinal) || b is TransformationController or SoundManager or LevelHandler or ObjectiveHandler)
                left.Add((b.GetType().Name, new WeakReference(b)));
        game.rt.LoadSceneNow(GamePlayWorld.MenuScene);
        for (int i = 0; i < 5; i++) game.rt.Tick(GamePlayWorld.Frame);
        return left;
    }
}
