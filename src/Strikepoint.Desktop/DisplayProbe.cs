using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Strikepoint.Desktop;

/// <summary>
/// Whether a window can open, asked before raylib tries: raylib (through GLFW) crashes the
/// process instead of failing when DISPLAY names no X server. The probe only knocks on the
/// server's socket and never speaks X itself: an X connection opened and closed here first made
/// GLFW's own connection fail now and then.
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
        if (!TryParse(x, out string host, out int number))
            return $"No display to open the window on (DISPLAY is \"{LogText.Escape(x)}\", which is not a display name like :0)";
        if (Answers(host, number)) return null;
        return $"No display to open the window on (DISPLAY is \"{LogText.Escape(x)}\" but no X server answers there)";
    }

    /// <summary>"[host]:number[.screen]"; a host of "unix" or none is this machine's local socket.</summary>
    internal static bool TryParse(string display, out string host, out int number)
    {
        host = "";
        number = 0;
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        if (dot >= 0) rest = rest[..dot];
        return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number < 10000;
    }

    static bool Answers(string host, int number)
    {
        if (host.Length == 0 || host == "unix")
        {
            string path = $"/tmp/.X11-unix/X{number}";
            // Linux servers also listen on an abstract socket of the same name.
            return Connects(new UnixDomainSocketEndPoint(path)) || (OperatingSystem.IsLinux() && Connects(new UnixDomainSocketEndPoint("\0" + path)));
        }
        try
        {
            foreach (var address in Dns.GetHostAddresses(host))
                if (Connects(new IPEndPoint(address, 6000 + number))) return true;
        }
        catch (SocketException) { }
        return false;
    }

    static bool Connects(EndPoint endPoint)
    {
        var family = endPoint is UnixDomainSocketEndPoint ? AddressFamily.Unix : endPoint.AddressFamily;
        var protocol = family == AddressFamily.Unix ? ProtocolType.Unspecified : ProtocolType.Tcp;
        try
        {
            using var socket = new Socket(family, SocketType.Stream, protocol);
            var connecting = socket.ConnectAsync(endPoint);
            return connecting.Wait(TimeSpan.FromSeconds(2)) && socket.Connected;
        }
        catch (Exception ex) when (ex is SocketException or AggregateException or ArgumentException)
        {
            return false;
        }
    }
}
