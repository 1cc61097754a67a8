using System.Runtime.InteropServices;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Gives freed native memory back to the system on Linux (glibc's malloc_trim). Scene switches
/// free a world's meshes, textures and sounds, but the allocator keeps the pages (spread over the
/// GL driver's many threads' arenas), so resident memory would climb with every new world.
/// Called after a scene switch (after a full collection of the old scene) and once a minute;
/// elsewhere, or on a libc without it, nothing.
/// </summary>
internal static partial class NativeTrim
{
    static bool unavailable = !OperatingSystem.IsLinux();
    static string? lastScene;
    static int frames;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>Each frame, after the end of the engine's frame.</summary>
    public static void AfterFrame(Runtime rt)
    {
        if (unavailable) return;
        string scene = rt.SceneCount > 0 ? SceneManager.GetActiveScene().name : "";
        bool switched = !ReferenceEquals(scene, lastScene) && scene != lastScene;
        lastScene = scene;
        if (!switched && ++frames < 3600) return;
        frames = 0;
        // a scene switch is a loading moment: collect the old scene now, compacted, so the
        // runtime can hand its pages back too
        if (switched) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        try
        {
            MallocTrim(0);
            if (switched) Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"Memory with {scene} loaded: managed {GC.GetTotalMemory(false) / 1048576.0:F1} MB, resident {SoakReport.ResidentMb():F1} MB"));
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            Log.Info("Native memory is not trimmed here (no malloc_trim)");
        }
    }
}
