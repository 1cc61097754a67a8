/*
 * Walks the real window from the consent dialog to a mission and judges the result by single
 * pixels. Layout builds the scenes headless and turns widgets into window points; the test makes a
 * script of timed clicks from them, runs the host once and then reads the same points in its
 * screenshots. Click frames and screenshot frames are interleaved, so moving one step in time can
 * put a later click or picture on the wrong screen.
 */
using System.Globalization;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// Plays the first scene and the menu in the real window as a player would, with a --script of
/// clicks: consent, intro (skipped), avatar, mode, level, armory, a purchase, deploy. The click positions come
/// from the same scenes laid out headless at the window's size, so the script follows the layout.
/// </summary>
public class MenuWindowTests
{
    /// <summary>
    /// The host is started without a size argument, so these must equal the size its window opens
    /// with, or the clicks miss their widgets.
    /// </summary>
    const int W = 1280, H = 720;

    /// <summary>Window points (pixels from the top left) of the widgets the script presses, and of a few pixels it checks.</summary>
    static Dictionary<string, (int x, int y)> Layout()
    {
        var points = new Dictionary<string, (int, int)>();
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = W, ScreenHeight = H });
        GameScenes.RegisterAll(rt);
        rt.LoadSceneNow(0);
        points["Accept"] = Centre(Find("Accept"));
        points["AcceptFace"] = Face(Find("Accept"));
        points["Skip"] = Centre(Find("Skip"));
        // Replaces the first scene, so that scene's widgets must be measured before this call. The
        // points already stored are plain numbers and stay valid.
        rt.LoadSceneNow(MenuScene.SceneName);
        points["Confirm"] = Centre(Find("Confirm"));
        points["Play"] = Centre(Find("PlayButton"));
        points["HeaderCoin"] = Centre(Find("Icon", Find("Coins")));
        points["PlayFace"] = Face(Find("PlayButton"));
        // The second argument limits the search to one panel. Names such as "Continue" occur in
        // more than one, and an unscoped search would return the first in the hierarchy.
        points["CloseAd"] = Centre(Find("Close", Find("LocalAds")));
        var desert = Find("Card Campaign-Desert");
        points["Desert"] = Centre(desert);
        points["DesertSand"] = At(Find("Art", desert), 0.5f, 0.12f);
        points["ModeContinue"] = Centre(Find("Continue", Find("ModeSelectionPanel")));
        points["Level1"] = Centre(Find("Level 1"));
        points["LevelContinue"] = Centre(Find("Continue", Find("LevelSelectionPanel")));
        points["LevelContinueFace"] = Face(Find("Continue", Find("LevelSelectionPanel")));
        points["Right"] = Centre(Find("Right"));
        points["Buy"] = Centre(Find("BuyButton"));
        points["BuyYes"] = Centre(Find("Yes", Find("BuySurety")));
        points["Lock"] = Centre(Find("Lock", Find("GunCard")));
        points["Equip"] = Centre(Find("EquipButton"));
        points["EquipFace"] = Face(Find("EquipButton"));
        // Not taken from a widget: a fixed spot at 256, 540, in the lower left of the window.
        points["Board"] = (W / 5, H / 2 + H / 4);
        return points;
    }

    /// <summary>
    /// Throws when the name is missing, so a renamed widget stops the test here, before a window is
    /// opened.
    /// </summary>
    static GameObject Find(string name, GameObject? within = null)
    {
        IEnumerable<GameObject> roots = within is null ? SceneManager.GetActiveScene().GetRootGameObjects() : [within];
        foreach (var root in roots)
            if (Search(root.transform, name) is { } hit) return hit;
        throw new InvalidOperationException($"no '{name}' in the scene");
    }

    /// <summary>
    /// Depth first, the object itself before its children. It walks the transforms without looking
    /// at the active state, so panels that are still hidden can be measured too.
    /// </summary>
    static GameObject? Search(Transform t, string name)
    {
        if (t.gameObject.name == name) return t.gameObject;
        for (int i = 0; i < t.childCount; i++)
            if (Search(t.GetChild(i), name) is { } hit) return hit;
        return null;
    }

    static (int, int) Centre(GameObject go) => At(go, 0.5f, 0.5f);

    /// <summary>A point of a button's face clear of its caption and icon.</summary>
    static (int, int) Face(GameObject go) => At(go, 0.93f, 0.5f);

    /// <summary>A point of the object's rectangle (fractions from its bottom left) in window pixels from the top left.</summary>
    static (int, int) At(GameObject go, float fx, float fy)
    {
        // Screen rectangles count y upwards and the window counts it downwards, hence the
        // subtraction from H. A rectangle at 100, 50 of size 200 by 40 has its centre at 200, 650.
        // The cast throws for an object without a RectTransform.
        var r = ((RectTransform)go.transform).GetScreenRect();
        return ((int)(r.x + r.width * fx), H - (int)(r.y + r.height * fy));
    }

    static bool Amber((byte r, byte g, byte b) p) => p.r > 170 && p.g > 100 && p.g < p.r && p.b < 110;

    static bool Red((byte r, byte g, byte b) p) => p.r > 150 && p.g < 120 && p.b < 120;

    [DisplayFact]
    public void A_player_goes_from_the_privacy_dialog_through_the_menu_to_the_armory_and_deploys()
    {
        var p = Layout();
        var steps = new List<(int frame, string line)>();
        // Only collects a line; nothing is clicked until the host replays the file.
        void Click(int frame, string what) => steps.Add((frame, $"click {p[what].x} {p[what].y}"));
        Click(40, "Accept");
        Click(100, "Skip");
        Click(200, "Confirm");
        Click(260, "Play");
        // CloseAd is clicked after Play, after LevelContinue and after Equip, and the next step
        // waits until it is done.
        Click(300, "CloseAd");
        Click(340, "Desert");
        Click(380, "ModeContinue");
        Click(430, "Level1");
        Click(480, "LevelContinue");
        Click(520, "CloseAd");
        Click(560, "Right");
        Click(620, "Buy");
        Click(660, "BuyYes");
        Click(720, "Equip");
        Click(760, "CloseAd");
        string script = Path.Combine(Path.GetTempPath(), "strikepoint-menu-walk-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllLines(script, steps.Select(s => s.frame.ToString(CultureInfo.InvariantCulture) + " " + s.line));
        string[] shots = ["consent", "intro", "menu", "modes", "levels", "armory", "bought", "mission"];
        // Paired with the names in shots by position. Each frame lies between the click that opens
        // a screen and the one that leaves it: "armory" at 600 comes after Right at 560 and before
        // Buy at 620.
        int[] at = [30, 90, 240, 360, 460, 600, 700, 1000];

        var run = HostProcess.Run("--fixed-step", (1f / 60f).ToString("R", CultureInfo.InvariantCulture), "--frames", "1020",
            "--screenshot-at", string.Join(',', at), "--mute", "--script", script);
        File.Delete(script);

        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.ErrorLines);
        // Must come before the pairing below, as Zip silently drops names that have no screenshot.
        Assert.Equal(shots.Length, run.Screenshots.Count);
        // Pairs by sorted path, which relies on the screenshot paths sorting in frame order.
        var shot = shots.Zip(run.Screenshots.Order()).ToDictionary(s => s.First, s => s.Second);
        Assert.True(Amber(ScreenshotImage.PixelAt(shot["consent"], p["AcceptFace"].x, p["AcceptFace"].y)), "the consent dialog's accept button");
        // Reads the spot where the accept button was: a channel sum below 180 shows that the
        // dialog has closed and the dark title is up.
        var introPixel = ScreenshotImage.PixelAt(shot["intro"], p["Accept"].x, p["Accept"].y);
        Assert.True(introPixel.r + introPixel.g + introPixel.b < 180, $"the dark title sequence, not the dialog: {introPixel}");
        Assert.True(Amber(ScreenshotImage.PixelAt(shot["menu"], p["PlayFace"].x, p["PlayFace"].y)), "the main menu's play button");
        var sand = ScreenshotImage.PixelAt(shot["modes"], p["DesertSand"].x, p["DesertSand"].y);
        Assert.True(sand.r > 140 && sand.r > sand.g && sand.g > sand.b, $"the desert card's dunes: {sand}");
        Assert.True(Amber(ScreenshotImage.PixelAt(shot["levels"], p["LevelContinueFace"].x, p["LevelContinueFace"].y)), "a tapped mission lights the continue button");
        var board = ScreenshotImage.PixelAt(shot["armory"], p["Board"].x, p["Board"].y);
        Assert.True(board.r + board.g + board.b < 200, $"the armory's dark display board: {board}");
        Assert.True(Red(ScreenshotImage.PixelAt(shot["armory"], p["Lock"].x, p["Lock"].y)), "the second weapon is locked");
        // The same pixel as in the check before, now after the purchase, so the change from red is
        // what proves that the lock went.
        Assert.False(Red(ScreenshotImage.PixelAt(shot["bought"], p["Lock"].x, p["Lock"].y)), "bought, the lock is gone");
        Assert.True(Amber(ScreenshotImage.PixelAt(shot["bought"], p["EquipFace"].x, p["EquipFace"].y)), "the armory's deploy button");
        Assert.True(Amber(ScreenshotImage.PixelAt(shot["menu"], p["HeaderCoin"].x, p["HeaderCoin"].y)), "the menu's coin read-out");
        // Means something only together with the check before it: the coin was amber at this point
        // in the menu, so its absence shows that the scene has changed.
        Assert.False(Amber(ScreenshotImage.PixelAt(shot["mission"], p["HeaderCoin"].x, p["HeaderCoin"].y)), "the menu has gone");
        Assert.Contains("Input script", run.Stdout);
    }
}
