using System.Globalization;
using System.Runtime.InteropServices;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Gives a scene's memory back when the next one has loaded. A few frames after a scene switch
/// (once the new scene has drawn what it shows) the GPU meshes, textures and UI pictures nothing
/// drew since are freed, the heap is collected, and on Linux glibc's malloc_trim hands the freed
/// pages back: the allocator keeps them otherwise (spread over the GL driver's many threads'
/// arenas), so resident memory would climb with every new world. The trim also runs once a minute;
/// elsewhere, or on a libc without it, only the freeing and the collection.
/// </summary>
internal static partial class NativeTrim
{
    /// <summary>Frames the new scene draws before what it did not draw is freed.</summary>
    public const int SettleFrames = 3;

    static bool unavailable = !OperatingSystem.IsLinux();
    static string? lastScene;
    static int frames, sinceSwitch = -1;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>Each frame, after the end of the engine's frame; <paramref name="releaseUnused"/> frees what was not drawn in the last given frames.</summary>
    public static void AfterFrame(Runtime rt, Action<int> releaseUnused)
    {
        string scene = rt.SceneCount > 0 ? SceneManager.GetActiveScene().name : "";
        if (!ReferenceEquals(scene, lastScene) && scene != lastScene) sinceSwitch = 0;
        lastScene = scene;
        bool settled = sinceSwitch >= 0 && ++sinceSwitch > SettleFrames;
        if (settled)
        {
            sinceSwitch = -1;
            releaseUnused(SettleFrames);
            // a scene switch is a loading moment: collect the old scene now, compacted, so the
            // runtime can hand its pages back too
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        else if (++frames < 3600) return;
        frames = 0;
        Trim();
        if (settled) Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Memory with {scene} loaded: managed {GC.GetTotalMemory(false) / 1048576.0:F1} MB (heap committed {GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:F1} MB), " +
            $"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled, resident {SoakReport.ResidentMb():F1} MB"));
    }

    static void Trim()
    {
        if (unavailable) return;
        try { MallocTrim(0); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            Log.Info("Native memory is not trimmed here (no malloc_trim)");
        }
    }
}
