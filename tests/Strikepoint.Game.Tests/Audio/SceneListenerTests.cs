/*
 * Loads each listed scene in a fresh runtime, lets it run for a second, and checks that the audio
 * listener sits on an object whose camera is enabled and known to the render world.
 */
using Strikepoint.Engine;

/// <summary>Every scene of the build list hears the world through the camera the player looks through.</summary>
public class SceneListenerTests
{
    public static TheoryData<string> Scenes => new() { "FirstScene", "MenuScene", "GamePlay", "Showcase", "Arena" };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_listener_rides_on_the_active_camera(string scene)
    {
        using var rt = new Runtime();
        // Keeps analytics events in memory during the test.
        Analytics.Sink = new MemoryAnalyticsSink();
        GamePlayScene.TestMode = true;
        try
        {
            GameScenes.RegisterAll(rt);
            rt.LoadSceneNow(scene);
            rt.Advance(1f, 60);
            var cameras = rt.GetSystem<RenderWorld>().enabledCameras;
            Assert.NotEmpty(cameras);
            var ear = AudioListener.listenerTransform;
            // Checks in steps, so that a failure tells a missing listener from one without a
            // camera or one on a camera that is off.
            Assert.NotNull(ear);
            var camera = ear!.GetComponent<Camera>();
            Assert.NotNull(camera);
            Assert.True(camera!.isActiveAndEnabled, $"{scene}: the listener sits on a camera that is off");
            Assert.Contains(camera, cameras);
        }
        finally { GamePlayScene.TestMode = false; }
    }
}
