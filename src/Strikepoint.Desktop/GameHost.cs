/*
 * Starts the game, runs it and takes everything down again. Run sets up logging and the profile
 * lock, then hands over to RunWindow, which opens the profile, the window and the devices, lets
 * StartRuntime build the engine and stays in Loop until the game ends. The order matters: the
 * profile is read before the window opens because it holds the display settings, and graphics
 * resources are released before the window closes. Steps wrapped in Guard are reported and passed
 * over, while other exceptions reach Run, which logs them and throws them on.
 */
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
    /// <summary>
    /// Empty when there is no usable data folder; the profile then lives in memory only.
    /// </summary>
    readonly string dataDir;
    readonly LoopGuard guard = new();
    readonly FrameStats stats = new();
    readonly SceneRenderer renderer = new();
    /// <summary>
    /// Made once and kept, so that handing it over in each frame allocates no new delegate.
    /// </summary>
    readonly Action<int> releaseUnused;
    /// <summary>
    /// Null until StartRuntime has run, which is why the teardown uses a null check.
    /// </summary>
    Runtime rt = null!;
    /// <summary>
    /// Set only when a soak length is given; the loop then also ends when it reports Done.
    /// </summary>
    SoakPilot? soak;
    IPrefsStore prefs = null!;
    string screenshotDir = "";

    /// <summary>The frame statistics of the last run in this process (benchmarks read them).</summary>
    public static FrameStats? LastStats { get; private set; }

    /// <summary>Frames left out of the statistics while a scene settles (benchmarks set it; 1 leaves out the first frame).</summary>
    public static int SettleFrames { get; set; } = 1;

    /// <summary>Runs once the runtime exists, before the first scene loads (benchmarks pick the world with it).</summary>
    public static Action? RuntimeStarted { get; set; }

    GameHost(HostOptions options, string dataDir)
    {
        this.options = options;
        this.dataDir = dataDir;
        releaseUnused = renderer.ReleaseUnused;
    }

    /// <summary>
    /// Returns 0 after a normal run and 3 when no window can be opened; other failures leave as
    /// exceptions.
    /// </summary>
    public static int Run(HostOptions options)
    {
        // A stopwatch does not jump when the system time is changed, so the notices' timing does
        // not either.
        var noticeClock = Stopwatch.StartNew();
        HostNotices.Clock = () => noticeClock.Elapsed.TotalSeconds;
        string? dataDir = DataFolder.Resolve(options.DataDir, out string? folderProblem);
        var console = new RepeatFoldingSink(new ConsoleLogSink());
        Log.AddSink(console);
        // The profile's lock first: a second copy must not rotate away the log of the copy that runs.
        var held = dataDir is null ? null : ProfileFile.TakeLock(dataDir, ProfileFile.LockWait);
        FileLogSink? file = null;
        RepeatFoldingSink? folded = null;
        string? logProblem = null;
        // Without the lock, the log goes to the second copy's file name, and opening it rotates
        // only that file.
        if (dataDir is not null) file = FileLogSink.Open(dataDir, held is not null ? FileLogSink.FileName : FileLogSink.SecondCopyFileName, out logProblem);
        if (file is not null)
        {
            folded = new RepeatFoldingSink(file);
            Log.AddSink(folded);
            file.Failed += reason => HostNotices.Post("disk", $"The data folder cannot be written ({reason}). Play goes on; progress may not be saved.", "Progress is not being saved");
        }
        try
        {
            // Both problems were found before the log was complete, so they are reported only now
            // that the sinks are in place.
            if (folderProblem is not null)
            {
                Log.Warning(folderProblem);
                HostNotices.Post("folder", "The data folder cannot be used: progress of this session will not be kept.", "Progress is not being saved");
            }
            if (logProblem is not null) Log.Warning(logProblem);
            return new GameHost(options, dataDir ?? "").RunWindow(held);
        }
        catch (Exception ex)
        {
            // The whole story for the log file; the console gets one line from the caller.
            file?.Write(LogLevel.Error, $"host: {ex}");
            throw;
        }
        finally
        {
            if (file is not null)
            {
                // First no new lines, then the flush of what the folding sink still holds, then
                // the close: flushing later would write to a closed file. Here folded is not null,
                // as it is set whenever file is.
                Log.RemoveSink(folded!);
                folded!.Flush();
                file.Dispose();
            }
            console.Flush();
            Log.RemoveSink(console);
        }
    }

    /// <summary>
    /// Takes over the profile lock and passes it to OpenProfile. Until the window is ready, each
    /// early return must close the profile itself.
    /// </summary>
    int RunWindow(ProfileLock? held)
    {
        Log.Info($"{Application.productName} {Application.version} on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}; data folder {(dataDir.Length > 0 ? dataDir : "none")}");
        if (dataDir.Length > 0) DeviceInfo.Fill(dataDir);
        prefs = OpenProfile(held);
        // A folder given in the options wins, then the data folder, then the system's temporary
        // folder.
        screenshotDir = options.ScreenshotDir is { Length: > 0 } d ? Path.GetFullPath(d) : Path.Combine(dataDir.Length > 0 ? dataDir : Path.GetTempPath(), "screenshots");
        if (File.Exists(screenshotDir)) Log.Error($"Screenshots cannot be saved: \"{screenshotDir}\" is a file, not a folder");

        if (DisplayProbe.Problem() is { } noDisplay)
        {
            // raylib crashes instead of failing when it finds no display, so ask first.
            Log.Error(noDisplay);
            CloseProfile();
            return 3;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var display = StartDisplay();
        var flags = ConfigFlags.ResizableWindow;
        if (display.vsync) flags |= ConfigFlags.VSyncHint;
        // raylib reads these flags while it creates the window, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(display.w, display.h, "Strikepoint");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?)");
            CloseProfile();
            return 3;
        }
        // raylib closes the window on Escape by default; with no exit key, Escape is left to the
        // game.
        Raylib.SetExitKey(KeyboardKey.Null);
        // The same minimum that ReadSize accepts from the profile.
        Raylib.SetWindowMinSize(320, 180);
        if (display.fullscreen) Raylib.ToggleBorderlessWindowed();

        try
        {
            // Each load is guarded by itself, so the game still starts without sound, for example.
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
            // The unloading needs the graphics context, which CloseWindow destroys.
            Guard("unloading the renderer", renderer.Unload);
            Guard("unloading the UI", UiRenderer.Unload);
            Guard("closing the sound device", SoundDevice.Close);
            Raylib.CloseWindow();
            if (soak is not null) Log.RemoveSink(soak.ErrorCounter);
            rt?.Dispose();
            LastStats = stats;
            if (options.Stats) Console.Out.WriteLine(stats.Summary());
        }
    }

    void StartRuntime()
    {
        // The mask keeps the low 31 bits, so the value lies between 0 and 2147483647 and fits an
        // int without a sign. It is logged below, so a run can be started again with the same
        // seed.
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
        // An unattended run only logs links, so no browser opens.
        rt.UrlOpener = options.Unattended ? UrlLauncher.LogOnly : UrlLauncher.Open;
        Log.Info($"Random seed {seed}");
        if (options.ScriptFile is { } script) Guard("loading the input script", () => InputPoller.LoadScript(script));
        // The house-ad network is local, so it is always reachable; analytics go to the data folder.
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Analytics.DataFolder = dataDir;
        // The soak plays without house ads: nobody is there to close them.
        HouseAds.Enabled = !options.NoAds && options.SoakMinutes <= 0;
        if (options.SoakMinutes > 0)
        {
            soak = new SoakPilot(options.SoakMinutes);
            // Counts as a log sink from here on; RunWindow removes it during teardown.
            Log.AddSink(soak.ErrorCounter);
        }
        if (options.BenchScene) rt.RegisterScene("Bench", BenchScene.Build);
        else GameScenes.RegisterAll(rt);
        // The scenes are registered by now but none is loaded, so the hook can still affect the
        // first one.
        RuntimeStarted?.Invoke();
        rt.LoadSceneNow(StartIndex());
    }

    /// <summary>
    /// Looks the start scene up by name, ignoring case, so the scenes must be registered first. No
    /// name gives 0, or the menu scene during a soak; an unknown name is logged and also gives 0.
    /// </summary>
    int StartIndex()
    {
        string? name = options.StartScene;
        if (soak is not null && string.IsNullOrEmpty(name)) name = MenuScene.SceneName;
        if (name is not { Length: > 0 }) return 0;
        for (int i = 0; i < rt.SceneCount; i++)
            if (string.Equals(rt.SceneName(i), name, StringComparison.OrdinalIgnoreCase)) return i;
        Log.Error($"There is no scene named \"{name}\"; starting with the first scene");
        return 0;
    }

    IPrefsStore OpenProfile(ProfileLock? held)
    {
        // With no folder there is nothing to lock or save to, so a lock is released and the
        // settings last only for this session.
        if (dataDir.Length == 0)
        {
            held?.Dispose();
            return new MemoryPrefsStore();
        }
        var store = ProfileFile.OpenHeld(Path.Combine(dataDir, ProfileFile.FileName), held, out string? notSaved);
        if (notSaved is not null)
            HostNotices.Post("profile", $"Progress will not be saved this session: {notSaved}.", "Progress is not being saved");
        if (store is SqlitePrefsStore sqlite)
        {
            // Failure and recovery use the same notice key, so a later successful save takes the
            // warning away.
            sqlite.SaveFailed += reason => HostNotices.Post("save", $"Progress could not be saved ({reason}). Play goes on; saving is tried again.", "Progress is not being saved");
            sqlite.SaveRecovered += () => HostNotices.Clear("save");
        }
        return store;
    }

    void CloseProfile()
    {
        // Saving and closing are guarded separately, so a failed save does not keep the store from
        // being closed.
        Guard("saving the profile", prefs.Save);
        if (prefs is IDisposable d) Guard("closing the profile", d.Dispose);
    }

    /// <summary>
    /// For start and teardown steps: an exception is reported with the step's name and the caller
    /// goes on.
    /// </summary>
    void Guard(string where, Action action)
    {
        try { action(); }
        catch (Exception ex) { guard.Report(ex, where); }
    }

    /// <summary>
    /// Stopwatch ticks to milliseconds: at 10,000,000 ticks a second, 160,000 ticks are 16 ms. The
    /// factor 1000.0 makes the division floating-point, so fractions are kept.
    /// </summary>
    static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}
