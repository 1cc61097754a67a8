using System.Globalization;

namespace Strikepoint.Desktop;

/// <summary>Frame durations of a run and their summary (mean, percentiles, frames per second).</summary>
internal sealed class FrameStats
{
    readonly List<double> frameMs = new(4096);
    long drawCallSum;
    int drawCallMax;
    double updateSum, drawSum, presentSum;
    long uiDrawSum, triangleSum, quadSum, glyphSum, meshDrawSum;
    double areaSum;
    int workFrames;
    double cpuFrom = double.NaN, threadFrom, cpuSum, threadSum;
    int cpuFrames;
    long bytesFrom;
    readonly List<long> frameBytes = new(4096);

    public int Count => frameMs.Count;

    /// <summary>The window's pixels, to read the UI's fill as a number of screens.</summary>
    public double ScreenPixels { get; set; } = 1280 * 720;

    /// <summary>Adds where the time of a frame went: engine update, drawing calls, and the swap (where software GL finishes the picture).</summary>
    public void AddPhases(double updateMs, double drawMs, double presentMs)
    {
        updateSum += updateMs;
        drawSum += drawMs;
        presentSum += presentMs;
    }

    /// <summary>Adds what a frame drew: 3D draws and triangles, and the UI's draws, quads, glyphs and covered pixels.</summary>
    public void AddWork(int meshDraws, int triangles, int uiDraws, int quads, int glyphs, double area)
    {
        workFrames++;
        meshDrawSum += meshDraws;
        triangleSum += triangles;
        uiDrawSum += uiDraws;
        quadSum += quads;
        glyphSum += glyphs;
        areaSum += area;
    }

    /// <summary>Means per frame of the work added with <see cref="AddWork"/>, for benchmarks that redo it elsewhere.</summary>
    public (double fps, double meshDraws, double triangles, double uiDraws, double quads, double glyphs, double area) Means()
    {
        double n = Math.Max(1, workFrames);
        double mean = frameMs.Count == 0 ? 0 : frameMs.Average();
        return (mean > 0 ? 1000.0 / mean : 0, meshDrawSum / n, triangleSum / n, uiDrawSum / n, quadSum / n, glyphSum / n, areaSum / n);
    }

    /// <summary>
    /// Reads the CPU clocks at the start of a frame; when <paramref name="counted"/>, the time
    /// since the last reading (the frame just ended, as with the wall-clock figure) is added.
    /// </summary>
    public void SampleCpu(bool counted)
    {
        double process = CpuClock.ProcessMs(), thread = CpuClock.ThreadMs();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        if (counted && !double.IsNaN(cpuFrom))
        {
            cpuSum += process - cpuFrom;
            threadSum += thread - threadFrom;
            frameBytes.Add(bytes - bytesFrom);
            cpuFrames++;
        }
        cpuFrom = process;
        threadFrom = thread;
        bytesFrom = bytes;
    }

    /// <summary>CPU milliseconds per counted frame: the whole process, and the thread running the loop (-1 where unknown).</summary>
    public (double process, double loopThread) CpuPerFrame()
    {
        if (cpuFrames == 0) return (0, 0);
        return (cpuSum / cpuFrames, threadFrom < 0 ? -1 : threadSum / cpuFrames);
    }

    /// <summary>
    /// Managed bytes the loop thread allocated per frame over the last half of the run, where the
    /// loading is over (the window's own garbage, UI and drawing included), and how many of those frames allocated.
    /// </summary>
    public (double mean, int allocating, int frames) SteadyBytesPerFrame()
    {
        int from = frameBytes.Count / 2, allocating = 0;
        long sum = 0;
        for (int i = from; i < frameBytes.Count; i++)
        {
            sum += frameBytes[i];
            if (frameBytes[i] > 0) allocating++;
        }
        int n = frameBytes.Count - from;
        return (n == 0 ? 0 : sum / (double)n, allocating, n);
    }

    public void Add(double milliseconds, int drawCalls)
    {
        frameMs.Add(milliseconds);
        drawCallSum += drawCalls;
        drawCallMax = Math.Max(drawCallMax, drawCalls);
    }

    /// <summary>The value below which <paramref name="percent"/> of the frames fall (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double percent)
    {
        if (sorted.Count == 0) return 0;
        int rank = (int)Math.Ceiling(percent / 100.0 * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    /// <summary>The report printed by --stats.</summary>
    public string Summary()
    {
        var ci = CultureInfo.InvariantCulture;
        if (frameMs.Count == 0) return "frames: 0";
        var sorted = frameMs.ToArray();
        Array.Sort(sorted);
        double mean = frameMs.Average();
        var steady = SteadyBytesPerFrame();
        return string.Join(Environment.NewLine,
            string.Format(ci, "frames: {0}", frameMs.Count),
            string.Format(ci, "frame ms: mean {0:F2}  p50 {1:F2}  p95 {2:F2}  p99 {3:F2}  max {4:F2}",
                mean, Percentile(sorted, 50), Percentile(sorted, 95), Percentile(sorted, 99), sorted[^1]),
            string.Format(ci, "fps: {0:F1}", mean > 0 ? 1000.0 / mean : 0),
            string.Format(ci, "draw calls per frame: mean {0:F1}  max {1} (3D and UI)", (double)drawCallSum / frameMs.Count, drawCallMax),
            string.Format(ci, "triangles per frame: mean {0:F0}", triangleSum / (double)Math.Max(1, workFrames)),
            string.Format(ci, "3D per frame: {0:F1} draws, {1:F0} triangles", meshDrawSum / (double)Math.Max(1, workFrames), triangleSum / (double)Math.Max(1, workFrames)),
            string.Format(ci, "UI per frame: {0:F1} draws, {1:F0} quads, {2:F0} glyphs, {3:F2} screens of fill",
                uiDrawSum / (double)Math.Max(1, workFrames), quadSum / (double)Math.Max(1, workFrames), glyphSum / (double)Math.Max(1, workFrames), areaSum / Math.Max(1, workFrames) / ScreenPixels),
            string.Format(ci, "cpu ms per frame: process {0:F2} ({1:F1} cores busy)  loop thread {2:F2}",
                CpuPerFrame().process, mean > 0 ? CpuPerFrame().process / mean : 0, CpuPerFrame().loopThread),
            string.Format(ci, "managed bytes per frame, last half: {0:F1} ({1} of {2} frames allocated; loop thread)",
                steady.mean, steady.allocating, steady.frames),
            string.Format(ci, "phase ms: update {0:F2}  draw {1:F2}  present {2:F2}", updateSum / frameMs.Count, drawSum / frameMs.Count, presentSum / frameMs.Count));
    }
}
