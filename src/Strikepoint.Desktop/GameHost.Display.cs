using System.Diagnostics;
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// The player's display settings (kept in the profile): window size, fullscreen and vsync at
/// start and whenever the settings change; F11 toggles fullscreen; F12 saves a screenshot to the
/// data folder and says so; losing the window's focus is told to the game (a mission pauses).
/// </summary>
internal sealed partial class GameHost
{
    const double NoticeSeconds = 3.0;
    int appliedDisplayVersion = -1;
    bool appliedVsync;
    bool wasFocused = true, everFocused;
    bool screenshotRequested;
    string notice = "";
    long noticeUntil;

    /// <summary>Before the window opens: the profile's size and vsync, unless the command line said otherwise.</summary>
    (int w, int h, bool vsync, bool fullscreen) StartDisplay()
    {
        int w = options.Width, h = options.Height;
        bool vsync = !options.NoVsync, fullscreen = options.Fullscreen;
        if (!options.SizeGiven && ReadSize() is { } s) (w, h) = s;
        if (!options.NoVsync && prefs.TryGetInt(DisplaySettings.VsyncKey, out int v)) vsync = v > 0;
        if (!options.Fullscreen && prefs.TryGetInt(DisplaySettings.FullscreenKey, out int f)) fullscreen = f > 0;
        appliedVsync = vsync;
        return (w, h, vsync, fullscreen);
    }

    (int, int)? ReadSize()
    {
        if (!prefs.TryGetInt(DisplaySettings.WidthKey, out int w) || !prefs.TryGetInt(DisplaySettings.HeightKey, out int h)) return null;
        if (w >= 320 && h >= 180 && w <= 16384 && h <= 16384) return (w, h);
        Log.Warning($"The window size {w}x{h} in the profile is not usable; keeping {options.Width}x{options.Height}");
        return null;
    }

    /// <summary>Each frame, before the game's update: keys of the window, focus, and settings changed in the game.</summary>
    void PollDisplay()
    {
        PollFocus();
        if (appliedDisplayVersion == DisplaySettings.Version) return;
        bool first = appliedDisplayVersion < 0;
        appliedDisplayVersion = DisplaySettings.Version;
        EventSystem.current.uiScale = DisplaySettings.uiScale;
        if (first) return;
        ApplyWindowSettings();
    }

    void ApplyWindowSettings()
    {
        bool wantFull = DisplaySettings.fullscreen;
        if (wantFull != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        if (!wantFull && DisplaySettings.windowSize is { } s && (s.w != Raylib.GetScreenWidth() || s.h != Raylib.GetScreenHeight()))
            Raylib.SetWindowSize(s.w, s.h);
        bool vsync = DisplaySettings.vsync;
        if (vsync != appliedVsync)
        {
            if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            appliedVsync = vsync;
        }
    }

    /// <summary>A window that never had the focus (no window manager) is taken as focused; after that the changes count.</summary>
    void PollFocus()
    {
        bool focused = Raylib.IsWindowFocused();
        everFocused |= focused;
        if (!everFocused || focused == wasFocused) return;
        wasFocused = focused;
        rt.HasFocus = focused;
        Log.Info(focused ? "The window has the focus again" : "The window lost the focus");
    }

    /// <summary>After the game's update, from its input (so scripted keys count too): F11 and F12.</summary>
    void PollWindowKeys()
    {
        var input = rt.GetSystem<InputSystem>();
        if (input.GetKeyDown(KeyCode.F11))
        {
            Raylib.ToggleBorderlessWindowed();
            DisplaySettings.NoteFullscreen(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode));
            appliedDisplayVersion = DisplaySettings.Version;
        }
        if (input.GetKeyDown(KeyCode.F12)) screenshotRequested = true;
    }

    /// <summary>After the UI is drawn: the screenshot the player asked for (without the notice), then the notice.</summary>
    void DrawHostOverlay()
    {
        if (screenshotRequested)
        {
            screenshotRequested = false;
            SavePlayerScreenshot();
        }
        long now = Stopwatch.GetTimestamp();
        if (now >= noticeUntil) return;
        double left = (noticeUntil - now) / (double)Stopwatch.Frequency;
        UiRenderer.DrawNotice(notice, (float)Math.Clamp(left / 0.5, 0.0, 1.0));
    }

    void SavePlayerScreenshot()
    {
        string dir = Path.Combine(dataDir, "screenshots");
        string name = $"strikepoint-{DateTime.Now:yyyyMMdd-HHmmss}.png";
        try
        {
            Directory.CreateDirectory(dir);
            string path = Path.Combine(dir, name);
            for (int i = 2; File.Exists(path); i++) path = Path.Combine(dir, $"strikepoint-{DateTime.Now:yyyyMMdd-HHmmss}-{i}.png");
            Rlgl.DrawRenderBatchActive();
            var img = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(img, path);
            Raylib.UnloadImage(img);
            if (ok)
            {
                Log.Info($"Screenshot saved: {path}");
                ShowNotice("SCREENSHOT SAVED  ·  " + Path.Combine("screenshots", Path.GetFileName(path)));
            }
            else
            {
                Log.Error($"Could not write the screenshot {path}");
                ShowNotice("THE SCREENSHOT COULD NOT BE SAVED");
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save a screenshot in {dir}: {ex.Message}");
            ShowNotice("THE SCREENSHOT COULD NOT BE SAVED");
        }
    }

    void ShowNotice(string text)
    {
        notice = text;
        noticeUntil = Stopwatch.GetTimestamp() + (long)(NoticeSeconds * Stopwatch.Frequency);
    }
}
