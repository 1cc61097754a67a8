using System.Globalization;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// What a soak saw: each mission's end, error lines, and per minute the median frame time and
/// resident memory. Memory is sampled every second and the minute's median is its level: one
/// sample a minute lands in a mission, the menu or a load by chance, and those differ by more
/// than any creep would in half an hour.
/// </summary>
internal sealed class SoakReport(Func<double>? resident = null, TextWriter? output = null) : ILogSink
{
    readonly Func<double> residentMb = resident ?? ResidentMb;
    readonly TextWriter output = output ?? Console.Out;
    readonly List<double> minuteFrames = new();
    readonly List<double> minuteResident = new();
    readonly List<(int minute, double medianMs, double p95Ms, double residentMb, int errors)> minutes = new();
    int played, won, failed, timedOut, errors;
    int minute, second;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors++;
    }

    public void Frame(double now, double frameMs)
    {
        if (frameMs > 0) minuteFrames.Add(frameMs);
        if (now >= second + 1)
        {
            second = (int)now;
            minuteResident.Add(residentMb());
        }
        if (now < (minute + 1) * 60.0) return;
        minute++;
        minuteFrames.Sort();
        double median = minuteFrames.Count > 0 ? minuteFrames[minuteFrames.Count / 2] : 0;
        double p95 = minuteFrames.Count > 0 ? minuteFrames[(int)(minuteFrames.Count * 0.95)] : 0;
        if (minuteResident.Count == 0) minuteResident.Add(residentMb());
        minuteResident.Sort();
        double rss = minuteResident[minuteResident.Count / 2], peak = minuteResident[^1];
        minutes.Add((minute, median, p95, rss, errors));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: minute {minute,3}  frame median {median,6:F2} ms  p95 {p95,6:F2} ms  resident {rss,7:F1} MB, at most {peak,7:F1} (managed heap {GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0,5:F1} MB, {System.Runtime.JitInfo.GetCompiledMethodCount(),6} methods compiled)  missions {played} ({won} won, {failed} failed, {timedOut} timed out)  error lines {errors}"));
        minuteFrames.Clear();
        minuteResident.Clear();
    }

    public void Mission(string what, string outcome, double seconds)
    {
        played++;
        if (outcome == "won") won++;
        else if (outcome == "failed") failed++;
        else timedOut++;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: mission {played,3} {what,-36} {outcome,-9} {seconds,6:F1} s"));
    }

    public void Print(TextWriter to, double seconds)
    {
        to.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: {seconds / 60.0:F1} minutes, {played} missions: {won} won, {failed} failed, {timedOut} timed out; {errors} error lines"));
        if (minutes.Count >= 3)
        {
            var early = minutes[1];
            var late = minutes[^1];
            to.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: from minute {early.minute} to {late.minute}: frame median {early.medianMs:F2} -> {late.medianMs:F2} ms, resident {early.residentMb:F1} -> {late.residentMb:F1} MB"));
            // minute 1 holds the start-up and the first load: the level is set once it is over
            double first = early.residentMb, low = double.MaxValue, high = double.MinValue;
            for (int i = 2; i < minutes.Count; i++) (low, high) = (Math.Min(low, minutes[i].residentMb), Math.Max(high, minutes[i].residentMb));
            to.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: resident level {first:F1} MB in minute 2, then {low:F1} to {high:F1} MB ({low - first:+0.0;-0.0} to {high - first:+0.0;-0.0})"));
        }
    }

    internal static double ResidentMb()
    {
        // /proc/self/statm counts pages: the second field is what is resident.
        try
        {
            var fields = File.ReadAllText("/proc/self/statm").Split(' ');
            return long.Parse(fields[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize / 1048576.0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return System.Diagnostics.Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
        }
    }
}
