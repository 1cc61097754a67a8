using System.Globalization;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// Plays one mission headless from its briefing, steering the player with W, A, S and D along
/// the guide line as a player reading it would, and writes every key change down at its frame,
/// so the real host can replay the same run with <c>--script</c> at the same seed and step.
/// </summary>
public sealed class GuideRunDriver : IDisposable
{
    public const int Width = 1280, Height = 720, Seed = 7;
    public const float Step = 1f / 60f;

    readonly TestInput input;
    readonly List<string> script = new();
    readonly HashSet<KeyCode> held = new();

    public Runtime Rt { get; }
    public int Frame => Rt.FrameCount;
    int Coming => Rt.FrameCount + 1;

    public GuideRunDriver(ModeType mode, EnvironmentType world, int level)
    {
        Rt = new Runtime(new RuntimeOptions { Seed = Seed, ScreenWidth = Width, ScreenHeight = Height, CaptureLog = true });
        // What the host sets up before the first scene.
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        HouseAds.Enabled = true;
        GamePlayScene.TestMode = true;
        input = new TestInput(Rt);
        GameScenes.RegisterAll(Rt);
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = world;
        GameManager.Instance.currentLevelNumber = level;
        Rt.LoadSceneNow(GamePlayScene.SceneName);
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

    public void Press(KeyCode key)
    {
        script.Add($"{Coming} key {key}");
        input.PressKey(key);
    }

    /// <summary>Steers along the guide line until <paramref name="done"/>; false when it did not within the time.</summary>
    public bool Follow(Func<bool> done, float seconds)
    {
        var line = EngineObject.FindObjectsOfType<LineRenderer>().First(l => l.gameObject.name == "Guide Line");
        var player = GameObject.FindWithTag("Player")!.transform;
        var camera = player.GetComponent<ThirdPersonController>()!.cameraTransform!;
        for (int i = 0; i < (int)(seconds / Step); i++)
        {
            if (done()) { Steer([]); return true; }
            var wish = Vector3.Zero;
            if (line.enabled && line.positionCount >= 2)
                for (int k = 1; k < line.positionCount; k++)
                {
                    var d = line.GetPosition(k) - player.position;
                    d.Y = 0f;
                    if (d.Length() > 0.6f || k == line.positionCount - 1) { wish = d; break; }
                }
            Steer(Keys(wish, camera.forward));
            Tick();
        }
        Steer([]);
        return done();
    }

    /// <summary>The one of the eight key combinations closest to the wanted direction, seen from the camera.</summary>
    static KeyCode[] Keys(Vector3 wish, Vector3 cameraForward)
    {
        if (wish.LengthSquared() < 0.01f) return [];
        var fwd = Vector3.Normalize(new Vector3(cameraForward.X, 0f, cameraForward.Z));
        var right = new Vector3(fwd.Z, 0f, -fwd.X);
        float angle = MathF.Atan2(Vector3.Dot(wish, right), Vector3.Dot(wish, fwd)) * 180f / MathF.PI;
        int sector = (int)MathF.Round(angle / 45f);
        return sector switch
        {
            0 => [KeyCode.W],
            1 => [KeyCode.W, KeyCode.D],
            2 => [KeyCode.D],
            3 => [KeyCode.S, KeyCode.D],
            -1 => [KeyCode.W, KeyCode.A],
            -2 => [KeyCode.A],
            -3 => [KeyCode.S, KeyCode.A],
            _ => [KeyCode.S],
        };
    }

    void Steer(KeyCode[] keys)
    {
        foreach (var k in held.Where(k => !keys.Contains(k)).ToList())
        {
            script.Add($"{Coming} keyup {k}");
            input.ReleaseKey(k);
            held.Remove(k);
        }
        foreach (var k in keys.Where(k => !held.Contains(k)))
        {
            script.Add($"{Coming} keydown {k}");
            input.HoldKey(k);
            held.Add(k);
        }
    }

    public void WriteScript(string path) => File.WriteAllLines(path, script);

    public static string Text(float v) => v.ToString("R", CultureInfo.InvariantCulture);
}
