namespace Strikepoint.Engine;

/// <summary>Settings of a runtime; the defaults suit headless tests.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; } = 12345;
    public IPrefsStore? Prefs { get; init; }
    public int ScreenWidth { get; init; } = 1920;
    public int ScreenHeight { get; init; } = 1080;
    public DateTime LocalStart { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
    /// <summary>Keep every log line in <see cref="Runtime.Logs"/> (tests read them).</summary>
    public bool CaptureLog { get; init; } = true;
}

/// <summary>
/// The engine instance: the objects of the loaded scenes, the frame loop, routines, delayed calls
/// and subsystems. One runtime is current at a time (the last one created). The host calls
/// <see cref="Update"/>, draws, then calls <see cref="EndFrame"/>; tests call <see cref="Tick"/>.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    static Runtime? current;

    /// <summary>The runtime that game code talks to. Time, Random and Log are process-wide, so one runs at a time.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No engine runtime has been created");
    public static bool HasCurrent => current is not null;

    readonly List<GameObject> objects = new();
    readonly List<Behaviour> updates = new(), fixedUpdates = new(), lateUpdates = new(), pendingStart = new();
    readonly List<(EngineObject obj, double due)> destroyQueue = new();
    readonly Dictionary<Type, IFrameSystem> systemsByType = new();
    readonly List<IFrameSystem> systems = new();
    // The frame loops walk this copy: a system created in the middle of a phase (say, by a
    // click handler) joins from the next phase on instead of shifting the list under the loop.
    IFrameSystem[] systemsInOrder = Array.Empty<IFrameSystem>();
    bool behavioursRemoved;
    double fixedAccumulator;
    double localBaseRealtime;
    DateTime localBase;

    internal readonly RoutineScheduler Routines;
    internal readonly InvokeScheduler Invokes;

    public IPrefsStore PrefsStore { get; set; }
    public LogCapture? Logs { get; }
    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }
    public bool QuitRequested { get; set; }
    /// <summary>Whether the window has the keyboard focus; the host says when it changes.</summary>
    public bool HasFocus { get; set; } = true;
    /// <summary>The host's way to open a checked web address; null in tests.</summary>
    public Action<string>? UrlOpener { get; set; }
    /// <summary>Every address that <see cref="Application.OpenURL"/> passed on.</summary>
    public List<string> OpenedUrls { get; } = new();

    /// <summary>Addresses the host could not open; filled from any thread, taken on the main thread.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> FailedUrls { get; } = new();

    public int FrameCount => Time.frames;
    public int FixedStepCount { get; private set; }
    internal double ScaledTime => Time.scaledClock;
    internal double RealTime => Time.unscaledClock;
    public int LiveRoutineCount => Routines.LiveCount;
    public int ObjectCount => objects.Count;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        current?.Dispose();
        current = this;
        Time.Reset();
        Random.InitState(options.Seed);
        PrefsStore = options.Prefs ?? new MemoryPrefsStore();
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        localBase = options.LocalStart;
        Routines = new RoutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        activeScene = new Scene("Untitled", -1);
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
        if (options.CaptureLog)
        {
            Logs = new LogCapture();
            Log.AddSink(Logs);
        }
    }

    public void Dispose()
    {
        if (Logs is not null) Log.RemoveSink(Logs);
        if (current == this) current = null;
    }

    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    /// <summary>The local date and time: the clock's base plus the real time that passed since it was set.</summary>
    public DateTime LocalNow => localBase.AddSeconds(Time.unscaledClock - localBaseRealtime);

    public void SetLocalTime(DateTime now)
    {
        localBase = now;
        localBaseRealtime = Time.unscaledClock;
    }

    /// <summary>The subsystem of type T, created on first use.</summary>
    public T GetSystem<T>() where T : class, IFrameSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var created = new T();
        systemsByType[typeof(T)] = created;
        int at = systems.Count;
        while (at > 0 && systems[at - 1].Order > created.Order) at--;
        systems.Insert(at, created);
        systemsInOrder = systems.ToArray();
        return created;
    }

    public T? FindSystem<T>() where T : class, IFrameSystem =>
        systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>One whole frame: <see cref="Update"/> then <see cref="EndFrame"/>.</summary>
    public void Tick(float realSeconds)
    {
        Update(realSeconds);
        EndFrame();
    }

    /// <summary>Runs frames of 1/fps real seconds until <paramref name="seconds"/> have passed.</summary>
    public void Advance(float seconds, int fps = 60)
    {
        int frames = Math.Max(1, (int)Math.Round(seconds * fps));
        float dt = 1f / fps;
        for (int i = 0; i < frames; i++) Tick(dt);
    }

    /// <summary>Frame steps 1 to 5: time, physics steps, Start and Update, routines and delayed calls, animation and LateUpdate.</summary>
    public void Update(float realSeconds)
    {
        // 1. clocks and input
        Time.frames++;
        float unscaled = Math.Clamp(realSeconds, 0f, 0.1f);
        Time.unscaledDelta = unscaled;
        Time.delta = unscaled * Time.scale;
        Time.scaledClock += Time.delta;
        Time.unscaledClock += unscaled;
        if (unscaled > 0f) Time.smoothDelta += (Time.delta - Time.smoothDelta) * 0.2f;
        AdvanceAsyncLoad();
        RunSystems(SystemPhase.Begin);

        // 2. physics steps
        fixedAccumulator += Time.delta;
        int steps = 0;
        while (fixedAccumulator >= Time.fixedDelta - 1e-9 && steps < 8)
        {
            fixedAccumulator -= Time.fixedDelta;
            steps++;
            FixedStepCount++;
            Time.fixedTimeValue += Time.fixedDelta;
            Time.inFixed = true;
            RunList(fixedUpdates, Callback.FixedUpdate);
            RunSystems(SystemPhase.Fixed);
            Routines.RunFixedWaits();
            Time.inFixed = false;
        }
        if (steps == 8 && fixedAccumulator > Time.fixedDelta) fixedAccumulator = 0;

        // 3. Start, then Update
        RunPendingStarts();
        RunList(updates, Callback.Update);

        // 4. routines and delayed calls
        Routines.RunFrameWaits();
        Invokes.Run();

        // 5. animation and navigation, then LateUpdate
        RunSystems(SystemPhase.Advance);
        RunList(lateUpdates, Callback.LateUpdate);
    }

    /// <summary>Frame step 6, after the host has drawn: end-of-frame routines, deferred destructions, the scene switch.</summary>
    public void EndFrame()
    {
        Routines.RunEndOfFrame();
        RunDeferredDestroys();
        RunSystems(SystemPhase.End);
        if (behavioursRemoved)
        {
            behavioursRemoved = false;
            updates.RemoveAll(static b => b.IsDestroyed);
            fixedUpdates.RemoveAll(static b => b.IsDestroyed);
            lateUpdates.RemoveAll(static b => b.IsDestroyed);
        }
        RunSceneSwitch();
    }

    void RunPendingStarts()
    {
        var list = pendingStart;
        int n = list.Count;
        if (n == 0) return;
        int w = 0;
        for (int i = 0; i < n; i++)
        {
            var b = list[i];
            if (b.IsDestroyed || b.started) continue;
            if (!b.isActiveAndEnabled) { list[w++] = b; continue; }
            b.started = true;
            Safe(b, Callback.Start);
        }
        int added = list.Count - n;
        for (int i = 0; i < added; i++) list[w + i] = list[n + i];
        list.RemoveRange(w + added, list.Count - (w + added));
    }

    void RunList(List<Behaviour> list, Callback cb)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var b = list[i];
            if (b.IsDestroyed || !b.started || !b.enabled || !b.gameObject.activeInHierarchyFlag) continue;
            Safe(b, cb);
        }
    }

    void RunDeferredDestroys()
    {
        if (destroyQueue.Count == 0) return;
        double now = Time.scaledClock;
        int n = destroyQueue.Count;
        for (int i = 0; i < n; i++)
        {
            var (obj, due) = destroyQueue[i];
            if (due <= now && !obj.IsDestroyed) DestroyNow(obj);
        }
        // Compact by hand: a capturing lambda here would allocate on every frame.
        int w = 0;
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            var e = destroyQueue[i];
            if (!e.obj.IsDestroyed && e.due > now) destroyQueue[w++] = e;
        }
        destroyQueue.RemoveRange(w, destroyQueue.Count - w);
    }

    internal void ScheduleDestroy(EngineObject obj, float delay) =>
        destroyQueue.Add((obj, Time.scaledClock + Math.Max(0f, delay)));

    internal Coroutine StartRoutine(Behaviour owner, System.Collections.IEnumerator routine)
    {
        if (owner.IsDestroyed || !owner.HasOwner || !owner.gameObject.activeInHierarchy)
        {
            string objName = owner.HasOwner ? owner.gameObject.name : "?";
            Log.Error($"Coroutine couldn't be started because the game object '{objName}' is inactive!");
            return Coroutine.Finished(owner, routine);
        }
        return Routines.Start(owner, routine);
    }

    enum SystemPhase { Begin, Fixed, Advance, End, Unloading }

    void RunSystems(SystemPhase phase)
    {
        var list = systemsInOrder;
        for (int i = 0; i < list.Length; i++) SafeSystem(list[i], phase);
    }

    void SafeSystem(IFrameSystem s, SystemPhase phase)
    {
        try
        {
            switch (phase)
            {
                case SystemPhase.Begin: s.BeginFrame(this); break;
                case SystemPhase.Fixed: s.FixedStep(this); break;
                case SystemPhase.Advance: s.Advance(this); break;
                case SystemPhase.End: s.EndFrame(this); break;
                case SystemPhase.Unloading: s.SceneUnloading(this); break;
            }
        }
        catch (Exception ex) { Log.Exception(ex, $"{s.GetType().Name}.{phase}"); }
    }
}
