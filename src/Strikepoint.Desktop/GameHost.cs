using System.Diagnostics;
using Raylib_cs;
using Strikepoint.Desktop.Drawing;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// The desktop host: data folder and log, the profile, the window, the engine runtime with the
/// game's scenes, and the frame loop. Returns the process exit code.
/// </summary>
internal sealed partial class GameHost
{
    readonly HostOptions options;
    readonly string dataDir;
    readonly LoopGuard guard = new();
    readonly FrameStats stats = new();
    readonly SceneRenderer renderer = new();
    Runtime rt = null!;
    IPrefsStore prefs = null!;
    string screenshotDir = "";

    GameHost(HostOptions options, string dataDir)
    {
        this.options = options;
        this.dataDir = dataDir;
    }

    public static int Run(HostOptions options)
    {
        string dataDir = DataFolder.Resolve(options.DataDir, out string? folderProblem);
        var console = new ConsoleLogSink();
        Log.AddSink(console);
        var file = FileLogSink.Open(dataDir, out string? logProblem);
        if (file is not null) Log.AddSink(file);
        try
        {
            if (folderProblem is not null) Log.Warning(folderProblem);
            if (logProblem is not null) Log.Warning(logProblem);
            return new GameHost(options, dataDir).RunWindow();
        }
        finally
        {
            if (file is not null) { Log.RemoveSink(file); file.Dispose(); }
            Log.RemoveSink(console);
        }
    }

    int RunWindow()
    {
        Log.Info($"{Application.productName} {Application.version} on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}; data folder {dataDir}");
        DeviceInfo.Fill(dataDir);
        prefs = OpenProfile();
        screenshotDir = options.ScreenshotDir is { Length: > 0 } d ? Path.GetFullPath(d) : Path.Combine(dataDir, "screenshots");

        if (!DisplayAvailable())
        {
            // raylib crashes instead of failing when it finds no display, so ask first.
            Log.Error("No display to open the window on (DISPLAY and WAYLAND_DISPLAY are not set)");
            CloseProfile();
            return 3;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var display = StartDisplay();
        var flags = ConfigFlags.ResizableWindow;
        if (display.vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(display.w, display.h, "Strikepoint");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?)");
            CloseProfile();
            return 3;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        if (display.fullscreen) Raylib.ToggleBorderlessWindowed();

        try
        {
            Guard("loading the UI", UiRenderer.Load);
            Guard("opening the sound device", () => SoundDevice.Open(options.Mute));
            Guard("loading the renderer", renderer.Load);
            StartRuntime();
            Loop();
            CloseProfile();
            return 0;
        }
        finally
        {
            Guard("unloading the renderer", renderer.Unload);
            Guard("unloading the UI", UiRenderer.Unload);
            Guard("closing the sound device", SoundDevice.Close);
            Raylib.CloseWindow();
            rt?.Dispose();
            if (options.Stats) Console.Out.WriteLine(stats.Summary());
        }
    }

    void StartRuntime()
    {
        int seed = options.Seed ?? (int)(DateTime.Now.Ticks & 0x7fffffff);
        rt = new Runtime(new RuntimeOptions
        {
            Seed = seed,
            Prefs = prefs,
            ScreenWidth = Raylib.GetScreenWidth(),
            ScreenHeight = Raylib.GetScreenHeight(),
            CaptureLog = false,
        });
        rt.SetLocalTime(DateTime.Now);
        rt.UrlOpener = options.Unattended ? UrlLauncher.LogOnly : UrlLauncher.Open;
        Log.Info($"Random seed {seed}");
        if (options.ScriptFile is { } script) Guard("loading the input script", () => InputPoller.LoadScript(script));
        // The house-ad network is local, so it is always reachable; analytics go to the data folder.
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Analytics.DataFolder = dataDir;
        HouseAds.Enabled = !options.NoAds;
        if (options.BenchScene) rt.RegisterScene("Bench", BenchScene.Build);
        else GameScenes.RegisterAll(rt);
        rt.LoadSceneNow(StartIndex());
    }

    int StartIndex()
    {
        if (options.StartScene is not { Length: > 0 } name) return 0;
        for (int i = 0; i < rt.SceneCount; i++)
            if (string.Equals(rt.SceneName(i), name, StringComparison.OrdinalIgnoreCase)) return i;
        Log.Error($"There is no scene named \"{name}\"; starting with the first scene");
        return 0;
    }

    IPrefsStore OpenProfile()
    {
        try { return ProfileFile.Open(dataDir); }
        catch (Exception ex)
        {
            Log.Exception(ex, "opening the profile");
            return new MemoryPrefsStore();
        }
    }

    void CloseProfile()
    {
        Guard("saving the profile", prefs.Save);
        if (prefs is IDisposable d) Guard("closing the profile", d.Dispose);
    }

    void Guard(string where, Action action)
    {
        try { action(); }
        catch (Exception ex) { guard.Report(ex, where); }
    }

    static bool DisplayAvailable() =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}
