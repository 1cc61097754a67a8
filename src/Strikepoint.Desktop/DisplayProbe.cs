using System.Runtime.InteropServices;

namespace Strikepoint.Desktop;

/// <summary>
/// Whether a window can open, asked before raylib tries: raylib (through GLFW) crashes the
/// process instead of failing when DISPLAY names no X server.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Null when a window can open; else the reason, for one clear line.</summary>
    public static string? Problem()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())) return null;
        string? x = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
            return "No display to open the window on (DISPLAY and WAYLAND_DISPLAY are not set)";
        if (string.IsNullOrEmpty(x)) return null;
        // raylib's desktop build talks X11 (also through XWayland), so an X connection must work.
        // The library stays loaded: the window opens through it next, and unloading it under a
        // live process is asking for trouble.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var lib)) return null;
        if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out var close)) return null;
        var display = OpenDisplay(open);
        if (display == IntPtr.Zero)
            return $"No display to open the window on (DISPLAY is \"{LogText.Escape(x)}\" but no X server answers there)";
        CloseDisplay(close, display);
        return null;
    }

    static unsafe IntPtr OpenDisplay(IntPtr fn) => ((delegate* unmanaged<IntPtr, IntPtr>)fn)(IntPtr.Zero);

    static unsafe void CloseDisplay(IntPtr fn, IntPtr display) => ((delegate* unmanaged<IntPtr, int>)fn)(display);
}
