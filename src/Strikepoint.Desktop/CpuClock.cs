using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Strikepoint.Desktop;

/// <summary>
/// CPU time used so far, by the whole process (software GL draws on threads of its own) and by
/// the calling thread, in milliseconds. Wall-clock frame times swing with the machine's load;
/// CPU time per frame says what a frame costs. The thread's time is known on Linux only (else -1).
/// </summary>
internal static partial class CpuClock
{
    const int ProcessClock = 2, ThreadClock = 3; // CLOCK_PROCESS_CPUTIME_ID, CLOCK_THREAD_CPUTIME_ID
    static bool noClock = !OperatingSystem.IsLinux();

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static double ProcessMs()
    {
        if (Read(ProcessClock) is { } ms) return ms;
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime.TotalMilliseconds;
    }

    public static double ThreadMs() => Read(ThreadClock) ?? -1;

    static double? Read(int clock)
    {
        if (noClock) return null;
        try
        {
            if (ClockGetTime(clock, out var t) == 0) return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { noClock = true; }
        return null;
    }
}
