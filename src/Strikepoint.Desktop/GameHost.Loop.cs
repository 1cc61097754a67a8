/*
 * Runs the game frame by frame until the window closes, the game asks to quit, the frame limit is
 * reached or the soak is done. Timestamps split each frame into update, drawing and swap for
 * FrameStats, while the frame's total length is only known at the top of the next one. The UI is
 * laid out before the scene is drawn, as the renderer is given the areas the UI covers.
 * Screenshots are read between the last drawing step and the swap. Exceptions from the guarded
 * steps go to the shared LoopGuard.
 */
using System.Diagnostics;
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

internal sealed partial class GameHost
{
    /// <summary>
    /// One frame: input, the engine's update, the 3D view, the UI, a screenshot when due, the
    /// swap, the end of the engine's frame, sound. Every step is guarded: an exception is
    /// logged and the next step and frame still run.
    /// </summary>
    void Loop()
    {
        // Frame numbers must ascend, since only the head of the queue is looked at: with 10 before
        // 5, frame 10 is taken and 5 is dropped.
        var shots = new Queue<int>(options.ScreenshotFrames);
        long last = Stopwatch.GetTimestamp();
        int frameNumber = 0;
        // Frames of 0 means no limit, and without a soak the last condition holds, because null
        // does not match the pattern.
        while (!Raylib.WindowShouldClose() && !rt.QuitRequested && (options.Frames == 0 || frameNumber < options.Frames) && soak is not { Done: true })
        {
            frameNumber++;
            long now = Stopwatch.GetTimestamp();
            double ms = Milliseconds(last, now);
            last = now;
            stats.SampleCpu(frameNumber > SettleFrames);
            if (frameNumber > SettleFrames)
            {
                // The time runs from the previous frame's start to this one's, so the draw counts
                // are read here, before this frame's drawing replaces them.
                stats.Add(ms, renderer.DrawCalls + UiBatchCount.Draws);
                stats.AddWork(renderer.DrawCalls, renderer.Triangles, UiBatchCount.Draws, UiBatchCount.Quads, UiBatchCount.Glyphs, UiBatchCount.Area);
                // At least 1, because the summary divides by it and a window can report a size of
                // zero.
                stats.ScreenPixels = Math.Max(1, Raylib.GetRenderWidth() * Raylib.GetRenderHeight());
            }

            long t0 = Stopwatch.GetTimestamp();
            SyncScreenSize();
            try { InputPoller.Poll(rt); } catch (Exception ex) { guard.Report(ex, "input"); }
            try { PollDisplay(); } catch (Exception ex) { guard.Report(ex, "display settings"); }
            // The first frame passes 0, as its ms only covers the few steps since the loop was set
            // up.
            if (soak is not null) try { soak.Step(rt, frameNumber > 1 ? ms : 0); } catch (Exception ex) { guard.Report(ex, "soak"); }
            // A fixed step replaces the measured time, so the game advances equally per frame
            // however long it took; otherwise 16 ms becomes 0.016 s.
            float step = options.FixedStep > 0f ? options.FixedStep : (float)(ms / 1000.0);
            try { rt.Update(step); } catch (Exception ex) { guard.Report(ex, "update"); }
            try { PollWindowKeys(); } catch (Exception ex) { guard.Report(ex, "window keys"); }

            long t1 = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            // Stays empty when the layout fails, and the scene is then drawn with no area treated
            // as covered.
            IReadOnlyList<Rectangle> hidden = [];
            try { hidden = UiRenderer.OpaqueAreas(rt); } catch (Exception ex) { guard.Report(ex, "laying out the UI"); }
            try { renderer.Draw(rt, hidden); } catch (Exception ex) { guard.Report(ex, "drawing the scene"); }
            try { UiRenderer.Draw(rt); } catch (Exception ex) { guard.Report(ex, "drawing the UI"); }
            try { DrawHostOverlay(); } catch (Exception ex) { guard.Report(ex, "drawing the notice"); }
            while (shots.Count > 0 && shots.Peek() <= frameNumber)
            {
                int at = shots.Dequeue();
                if (at == frameNumber) TakeScreenshot(frameNumber);
            }
            // The swap is timed apart from the drawing, because it can include the wait for vsync.
            long t2 = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            // Only after the first swap, when the picture has been handed to the screen.
            if (frameNumber == 1) LogStartUp();
            long t3 = Stopwatch.GetTimestamp();
            if (frameNumber > SettleFrames) stats.AddPhases(Milliseconds(t0, t1), Milliseconds(t1, t2), Milliseconds(t2, t3));

            try { rt.EndFrame(); } catch (Exception ex) { guard.Report(ex, "end of frame"); }
            try { SoundDevice.Update(rt); } catch (Exception ex) { guard.Report(ex, "sound"); }
            try { NativeTrim.AfterFrame(rt, releaseUnused); } catch (Exception ex) { guard.Report(ex, "trimming native memory"); }
        }
        Log.Info($"Stopped after {frameNumber} frames");
    }

    /// <summary>How long the first picture took from the process start: the start-up a player waits through.</summary>
    static void LogStartUp()
    {
        try
        {
            double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"First frame shown {seconds:F2} s after the process started"));
        }
        catch (Exception ex) when (ex is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            // the start time is not readable everywhere; only this line is lost
        }
    }

    void SyncScreenSize()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        // Runs before input and update so that both work with the current size; the runtime is
        // told only when it changed.
        if (w != rt.ScreenWidth || h != rt.ScreenHeight) rt.SetScreenSize(w, h);
    }

    void TakeScreenshot(int frameNumber)
    {
        if (File.Exists(screenshotDir)) return; // said once at start
        try
        {
            Directory.CreateDirectory(screenshotDir);
            string path = Path.Combine(screenshotDir, $"frame-{frameNumber:D5}.png");
            // rlgl collects draws in a batch; without this flush, the last ones would be missing
            // from the pixels read back.
            Rlgl.DrawRenderBatchActive();
            var img = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(img, path);
            // The image lives in native memory that the garbage collector does not free, so it is
            // released whether or not the export worked.
            Raylib.UnloadImage(img);
            if (ok) Console.Out.WriteLine($"screenshot: {path}");
            else Log.Error($"Could not write the screenshot {path}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save a screenshot in \"{screenshotDir}\": {ex.Message}");
        }
        catch (Exception ex) { guard.Report(ex, "taking a screenshot"); }
    }
}
