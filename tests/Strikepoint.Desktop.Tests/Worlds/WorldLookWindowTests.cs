using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>Each world at mission start in a real window: a picture full of colour, with the player standing in its own shadow.</summary>
public class WorldLookWindowTests
{
    const int Width = WorldShots.Width, Height = WorldShots.Height;
    const int SkipFrame = WorldShots.SkipFrame, StartFrame = WorldShots.StartFrame, ShotFrame = 120;

    public static TheoryData<EnvironmentType> Worlds => new(EnvironmentCatalog.All);

    /// <summary>Screen points (top-left pixels) on the ground beside the player's feet: close (in its shadow) and farther out (in the open).</summary>
    static (Vector2[] near, Vector2[] far) GroundBesideFeet(EnvironmentType world)
    {
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = Width, ScreenHeight = Height });
        GamePlayScene.TestMode = true;
        try
        {
            EnumHolder.Instance.environmentType = world;
            rt.BuildScene(GamePlayScene.SceneName, GamePlayScene.Build);
            // the first level opens with a cut scene: skipped, as the script's first Return does
            for (int i = 1; i < SkipFrame; i++) rt.Tick(1f / 60f);
            if (GameObject.Find("Skip Cut Scene") is { } skip) skip.GetComponent<Button>()!.onClick.Invoke();
            for (int i = SkipFrame; i < StartFrame; i++) rt.Tick(1f / 60f);
            GameObject.Find("Start Button")!.GetComponent<Button>()!.onClick.Invoke();
            for (int i = StartFrame; i < ShotFrame; i++) rt.Tick(1f / 60f);
            var player = GameObject.FindWithTag("Player")!.transform;
            var cam = Camera.main!;
            Vector2 Screen(Vector3 p)
            {
                var s = cam.WorldToScreenPoint(p);
                return new Vector2(s.X, Height - s.Y);
            }
            var feet = player.position + new Vector3(0, 0.04f, 0);
            var right = player.right;
            return ([Screen(feet + right * 0.3f), Screen(feet - right * 0.3f)], [Screen(feet + right * 1.5f), Screen(feet - right * 1.5f)]);
        }
        finally
        {
            GamePlayScene.TestMode = false;
        }
    }

    [DisplayTheory]
    [MemberData(nameof(Worlds))]
    public void The_mission_start_is_colourful_and_the_player_stands_in_its_shadow(EnvironmentType world)
    {
        var (near, far) = GroundBesideFeet(world);
        var run = WorldShots.Play(new() { [GamePlayScene.WorldVariable] = world.ToString() }, ShotFrame + 5, [ShotFrame]);
        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        Assert.Contains($"in {world}", run.Stdout);
        var shot = Assert.Single(run.Screenshots);
        var look = ScreenshotImage.Load(shot);
        Assert.True(look.DistinctColors > 1500, $"{world}: {look}");
        Assert.True(look.CommonestShare < 0.2, $"{world}: {look}");
        // the brighter side out in the open: the other may lie in a building's shadow
        double shade = WorldShots.Brightness(shot, near), open = Math.Max(WorldShots.Brightness(shot, [far[0]]), WorldShots.Brightness(shot, [far[1]]));
        Assert.True(shade < open * 0.9, $"{world}: beside the feet {shade:F0}, farther out {open:F0} ({string.Join(" ", near)} / {string.Join(" ", far)}) {shot}");
    }
}
