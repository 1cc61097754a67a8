using System.Numerics;
using System.Reflection;
using Strikepoint.Engine;

/// <summary>
/// What a finished mission leaves must not stay reachable from statics: a search buffer or a
/// "current mission" handle pointing at a destroyed object keeps its whole scene graph (scenery,
/// meshes, enemies) alive in the menu, where nothing overwrites them.
/// </summary>
public class FinishedSceneReleaseTests
{
    [Fact]
    public void Cover_searches_and_the_mission_handle_keep_nothing_once_done()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        ArenaFixture.Wall(new Vector3(0, 0.7f, 14), new Vector3(5, 1.4f, 0.4f));
        var mission = new GameObject("Mission").AddComponent<GamePlayHandler>();
        rt.Tick(1f / 60);

        Assert.True(CoverFinder.Find(new Vector3(0, 0, 17), Vector3.Zero, 8f, 2f, 40f, [], null, out _), "there is cover behind the wall");
        var buffer = (Collider?[])typeof(CoverFinder).GetField("nearby", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        Assert.All(buffer, Assert.Null);

        Assert.Same(mission, GamePlayHandler.Instance);
        EngineObject.DestroyImmediate(mission.gameObject);
        object handle = typeof(GamePlayHandler).GetField("instance", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        object? held = handle.GetType().GetField("value", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(handle);
        Assert.Null(held);
    }
}
