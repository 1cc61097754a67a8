namespace Strikepoint.Engine;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>The application as the platform sees it: identity, quitting, web pages.</summary>
public static class Application
{
    public static string identifier { get; set; } = "com.strikepoint.game";
    public static string productName { get; set; } = "Strikepoint";
    public static string version { get; set; } = "1.0";
    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.NotReachable;

    /// <summary>The store page of this application.</summary>
    public static string StorePageUrl => $"https://store.strikepoint.game/app/{Uri.EscapeDataString(identifier)}";

    public static bool QuitRequested => Runtime.Current.QuitRequested;

    /// <summary>Whether the game's window has the focus (false while the player is in another window).</summary>
    public static bool isFocused => Runtime.Current.HasFocus;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>
    /// Opens a web address in the user's browser. Only absolute http and https addresses are
    /// passed on; anything else is refused with a log line.
    /// </summary>
    public static void OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Refused to open \"{url}\": only http and https addresses are opened");
            return;
        }
        Runtime.Current.OpenedUrls.Add(uri.AbsoluteUri);
        Runtime.Current.UrlOpener?.Invoke(uri.AbsoluteUri);
    }

    /// <summary>The host's report that an address could not be opened (no browser, say); safe from any thread of the host.</summary>
    public static void ReportOpenFailure(Runtime runtime, string url) => runtime.FailedUrls.Enqueue(url);

    /// <summary>The next address the host could not open since the last call, for the game to tell the player.</summary>
    public static bool TryTakeOpenFailure(out string url)
    {
        url = "";
        return Runtime.HasCurrent && Runtime.Current.FailedUrls.TryDequeue(out url!);
    }
}

/// <summary>The size of the window's drawing area, in pixels.</summary>
public static class Screen
{
    public static int width => Runtime.Current.ScreenWidth;
    public static int height => Runtime.Current.ScreenHeight;
}

/// <summary>A description of the device, filled by the host.</summary>
public static class SystemInfo
{
    public static string operatingSystem { get; set; } = Environment.OSVersion.ToString();
    public static int systemMemorySize { get; set; } = 8192;
    public static string deviceModel { get; set; } = "Desktop";
    public static string deviceName { get; set; } = Environment.MachineName;
    public static string deviceUniqueIdentifier { get; set; } = "desktop";
}
