using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

public class ShowcaseRenderTests
{
    [DisplayFact]
    public void The_showcase_renders_shaded_geometry_into_a_screenshot()
    {
        var run = HostProcess.Run("--scene", "Showcase", "--frames", "90", "--screenshot-at", "60", "--mute");

        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        string path = Assert.Single(run.Screenshots);
        Assert.StartsWith(Path.Combine(run.DataDir, "screenshots"), path);
        var shot = ScreenshotImage.Load(path);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // Lit faces, shadowed faces, sky and fog: many colours and a wide spread of brightness.
        Assert.True(shot.BrightnessSpread > 20, shot.ToString());
        Assert.True(shot.DistinctColors > 300, shot.ToString());
        Assert.True(shot.CommonestShare < 0.3, shot.ToString());
    }

    /// <summary>The showcase's widget panel covers the screen's left edge up to about here.</summary>
    const float WidgetPanelRight = 480f;

    [DisplayFact]
    public void The_engine_camera_projects_a_point_where_the_host_draws_it()
    {
        var run = HostProcess.Run("--scene", "Showcase", "--frames", "10", "--screenshot-at", "5", "--mute");
        Assert.Equal(0, run.ExitCode);

        // The same scene built headless: the red ball in the middle, and the crown of the nearest
        // tree in view off to the left (but clear of the widget panel), through the main camera.
        Vector3 ball, crown;
        using (var rt = new Runtime(new RuntimeOptions { ScreenWidth = 1280, ScreenHeight = 720 }))
        {
            rt.BuildScene("Showcase", ShowcaseScene.Build);
            var cam = Camera.main!;
            ball = cam.WorldToScreenPoint(GameObject.Find("Ball")!.transform.position);
            crown = EngineObject.FindObjectsOfType<MeshRenderer>()
                .Where(r => r.name == "Tree")
                .Select(r => cam.WorldToScreenPoint(r.transform.TransformPoint(r.mesh!.boundsCenter + new Vector3(0, r.mesh.boundsExtents.Y * 0.4f, 0))))
                .Where(p => p.Z > 0 && p.X > WidgetPanelRight && p.X < 1280 && p.Y > 0 && p.Y < 720)
                .MinBy(p => p.Z);
        }
        string shot = Assert.Single(run.Screenshots);

        // Screen points count from the bottom, image rows from the top.
        var (r, g, b) = ScreenshotImage.PixelAt(shot, (int)ball.X, 720 - (int)ball.Y);
        Assert.True(r > g + 60 && r > b + 60, $"expected the red ball at {ball}, found ({r}, {g}, {b})");
        Assert.True(crown.X < 640, $"the nearest tree in view is on the left, at {crown}");
        (r, g, b) = ScreenshotImage.PixelAt(shot, (int)crown.X, 720 - (int)crown.Y);
        Assert.True(g > r + 30 && g > b + 30, $"expected a tree crown at {crown}, found ({r}, {g}, {b})");
    }
}
