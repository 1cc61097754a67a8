using System.Globalization;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// Plays the game headless the way a player would (clicks on what is on screen, keys, mouse
/// look) and writes down every input at its frame, so the real host can replay the same play
/// with <c>--script</c> and <c>--fixed-step</c>: the game is deterministic for a seed and step.
/// </summary>
public sealed class PlayThroughDriver : IDisposable
{
    public const int Width = 1280, Height = 720, Seed = 7;
    public const float Step = 1f / 60f;

    readonly TestInput input;
    readonly List<string> script = new();
    readonly List<(int frame, string label)> shots = new();

    public Runtime Rt { get; }
    public IReadOnlyList<string> Script => script;
    public IReadOnlyList<(int frame, string label)> Shots => shots;
    public int Frame => Rt.FrameCount;
    int Coming => Rt.FrameCount + 1;

    public PlayThroughDriver()
    {
        Rt = new Runtime(new RuntimeOptions { Seed = Seed, ScreenWidth = Width, ScreenHeight = Height, CaptureLog = true });
        // What the host sets up before the first scene.
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        HouseAds.Enabled = true;
        GamePlayScene.TestMode = true;
        input = new TestInput(Rt);
        GameScenes.RegisterAll(Rt);
        Rt.LoadSceneNow(0);
    }

    public void Dispose()
    {
        GamePlayScene.TestMode = false;
        Rt.Dispose();
    }

    public void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Rt.Tick(Step);
    }

    /// <summary>Ticks until the condition holds; false when it did not within the time.</summary>
    public bool TickUntil(Func<bool> condition, float seconds)
    {
        int limit = (int)(seconds / Step);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return true;
            Rt.Tick(Step);
        }
        return condition();
    }

    /// <summary>Asks for a screenshot of what the player sees next, once any ad covering it is closed.</summary>
    public void Screenshot(string label, bool closeAds = true)
    {
        if (closeAds) DismissAds();
        shots.Add((Coming, label));
    }

    /// <summary>An active, interactable button whose object name or label text matches.</summary>
    public Button? FindButton(string nameOrLabel)
    {
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
        {
            if (!b.isActiveAndEnabled || !b.interactable) continue;
            if (b.gameObject.name == nameOrLabel) return b;
            foreach (var t in b.GetComponentsInChildren<Text>())
                if (string.Equals(t.text.Trim(), nameOrLabel, StringComparison.OrdinalIgnoreCase)) return b;
        }
        return null;
    }

    public bool WaitForButton(string nameOrLabel, float seconds) => TickUntil(() => FindButton(nameOrLabel) is not null, seconds);

    /// <summary>Clicks the middle of a UI element, on the coming frame.</summary>
    public void Click(Component target)
    {
        var r = ((RectTransform)target.transform).GetScreenRect();
        Click(r.x + r.width / 2f, r.y + r.height / 2f);
    }

    public void Click(float x, float y)
    {
        Note($"{Coming} click {F(x)} {F(Height - y)}");
        input.Click(x, y);
        Tick(2);
    }

    public void Move(float x, float y)
    {
        Note($"{Coming} move {F(x)} {F(Height - y)}");
        input.MoveMouse(x, y);
        Tick();
    }

    public void MouseDown(int button = 0)
    {
        Note($"{Coming} mousedown {(button == 0 ? 1 : 3)}");
        input.MouseDown(Input.mousePosition.X, Input.mousePosition.Y, button);
        Tick();
    }

    public void MouseUp(int button = 0)
    {
        Note($"{Coming} mouseup {(button == 0 ? 1 : 3)}");
        input.MouseUp(button);
        Tick();
    }

    /// <summary>Holds a key from the coming frame on (key names as the script reads them, e.g. W, E, Space).</summary>
    public void KeyDown(KeyCode key)
    {
        Note($"{Coming} keydown {key}");
        input.HoldKey(key);
        Tick();
    }

    public void KeyUp(KeyCode key)
    {
        Note($"{Coming} keyup {key}");
        input.ReleaseKey(key);
        Tick();
    }

    public void ClickButton(string nameOrLabel, float waitSeconds = 10f)
    {
        DismissAds();
        if (!WaitForButton(nameOrLabel, waitSeconds))
            throw new InvalidOperationException($"No button \"{nameOrLabel}\" showed within {waitSeconds} s at frame {Frame} in {SceneManager.GetActiveScene().name}; showing: {DescribeButtons()}");
        Click(FindButton(nameOrLabel)!);
    }

    /// <summary>Closes the house ads and promotional panels that cover the screen, waiting out their close countdowns.</summary>
    public void DismissAds()
    {
        for (int guard = 0; guard < 6; guard++)
        {
            bool showing = TickUntil(() => AdCloseButton() is not null || !AdShowing(), 8f);
            if (!showing || AdCloseButton() is not { } close) return;
            Click(close);
            Tick(10);
        }
    }

    static bool AdShowing()
    {
        foreach (var name in new[] { "LocalAds", "HouseAdsOverlay" })
        {
            var root = GameObject.Find(name);
            if (root is null) continue;
            foreach (var g in root.GetComponentsInChildren<Graphic>())
                if (g.isActiveAndEnabled && g.raycastTarget) return true;
        }
        return false;
    }

    static Button? AdCloseButton()
    {
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
        {
            if (!b.isActiveAndEnabled || !b.interactable || b.gameObject.name != "Close") continue;
            for (var t = b.transform; t is not null; t = t.parent)
                if (t.gameObject.name is "LocalAds" or "HouseAdsOverlay") return b;
        }
        return null;
    }

    public static string DescribeButtons() => string.Join("; ", EngineObject.FindObjectsOfType<Button>()
        .Where(b => b.isActiveAndEnabled)
        .Select(b => $"{b.name}{(b.interactable ? "" : " (off)")} [{string.Join('|', b.GetComponentsInChildren<Text>().Select(t => t.text))}]"));

    void Note(string line) => script.Add(line);

    static string F(float v) => v.ToString("R", CultureInfo.InvariantCulture);

    public void WriteScript(string path) => File.WriteAllLines(path, script);
}
