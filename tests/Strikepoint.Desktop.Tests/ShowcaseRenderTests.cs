namespace Strikepoint.Desktop.Tests;

public class ShowcaseRenderTests
{
    [DisplayFact]
    public void The_showcase_renders_shaded_geometry_into_a_screenshot()
    {
        var run = HostProcess.Run("--frames", "90", "--screenshot-at", "60", "--mute");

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
}
