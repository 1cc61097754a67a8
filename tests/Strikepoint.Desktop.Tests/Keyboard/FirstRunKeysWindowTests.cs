using System.Globalization;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests.Keyboard;

/// <summary>
/// A fresh profile played in the real window with the keyboard only: Enter every 70 frames leads
/// from the consent dialog to mission 1, with the focus frame round the focused button on the way
/// (and no house ad in the first minutes of the profile).
/// </summary>
public class FirstRunKeysWindowTests
{
    const int W = 1280, H = 720, Every = 70, Presses = 11;

    /// <summary>The window rectangles (left, top, right, bottom; pixels from the top left) of the buttons the Enters press.</summary>
    static Dictionary<string, (int l, int t, int r, int b)> Layout()
    {
        var rects = new Dictionary<string, (int, int, int, int)>();
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = W, ScreenHeight = H });
        GameScenes.RegisterAll(rt);
        rt.LoadSceneNow(0);
        rects["Accept"] = RectOf("Accept");
        rt.LoadSceneNow(MenuScene.SceneName);
        rects["Play"] = RectOf("PlayButton");
        return rects;
    }

    static (int, int, int, int) RectOf(string name)
    {
        var go = SceneManager.GetActiveScene().GetRootGameObjects().Select(r => Search(r.transform, name)).First(g => g is not null)!;
        var r = ((RectTransform)go.transform).GetScreenRect();
        return ((int)r.x, H - (int)r.yMax, (int)r.xMax, H - (int)r.y);
    }

    static GameObject? Search(Transform t, string name)
    {
        if (t.gameObject.name == name) return t.gameObject;
        for (int i = 0; i < t.childCount; i++)
            if (Search(t.GetChild(i), name) is { } hit) return hit;
        return null;
    }

    /// <summary>The focus frame's warm yellow, over the dark backdrop.</summary>
    static bool Frame((byte r, byte g, byte b) p) => p.r > 150 && p.g > 105 && p.b < 110 && p.r > p.b + 80;

    [DisplayFact]
    public void Enter_at_each_screen_plays_from_consent_to_the_mission_with_the_focus_frame_showing()
    {
        var p = Layout();
        string script = Path.Combine(Path.GetTempPath(), "strikepoint-keys-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllLines(script, Enumerable.Range(1, Presses).Select(i => (i * Every).ToString(CultureInfo.InvariantCulture) + " key Return"));
        // just before each Enter, and once in the mission
        var at = Enumerable.Range(1, Presses).Select(i => i * Every - 4).Append(Presses * Every + 60).ToArray();

        var run = HostProcess.Run("--fixed-step", (1f / 60f).ToString("R", CultureInfo.InvariantCulture), "--frames", (Presses * Every + 70).ToString(CultureInfo.InvariantCulture),
            "--screenshot-at", string.Join(',', at), "--mute", "--seed", "7", "--script", script);
        File.Delete(script);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Empty(run.ErrorLines);
        Assert.Contains("Mission started: Campaign level 1 in City", run.Stdout);
        var shots = run.Screenshots.Order().ToArray();
        Assert.Equal(at.Length, shots.Length);

        // The first Enter has not been pressed yet: the primary button has the focus, but no frame shows until a key is used.
        Assert.False(Frame(ScreenshotImage.PixelAt(shots[0], p["Accept"].l - 3, (p["Accept"].t + p["Accept"].b) / 2)), "no frame before any key");
        // After three Enters (consent, intro, operator) the main menu's PLAY has the frame round it.
        var play = p["Play"];
        Assert.True(Frame(ScreenshotImage.PixelAt(shots[3], play.l - 3, (play.t + play.b) / 2)), "the focus frame left of PLAY: " + ScreenshotImage.PixelAt(shots[3], play.l - 3, (play.t + play.b) / 2));
        Assert.True(Frame(ScreenshotImage.PixelAt(shots[3], (play.l + play.r) / 2, play.b + 3)), "the focus frame under PLAY");
        Assert.DoesNotContain("HouseInterstitial", run.Stdout);
    }
}
