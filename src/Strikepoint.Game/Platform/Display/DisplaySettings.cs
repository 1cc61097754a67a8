using System.Globalization;

/// <summary>
/// The player's display and view settings, kept in the profile under keys of our own ("desktop."
/// is no game key): window mode and size, vsync, UI scale, field of view, invert look and
/// captions. The host applies the window ones at start and whenever <see cref="Version"/>
/// changes; the mission reads the view ones when it is built.
/// </summary>
public static class DisplaySettings
{
    public const string FullscreenKey = "desktop.display.fullscreen";
    public const string WidthKey = "desktop.display.width";
    public const string HeightKey = "desktop.display.height";
    public const string VsyncKey = "desktop.display.vsync";
    public const string UiScaleKey = "desktop.display.uiScale";
    public const string FieldOfViewKey = "desktop.view.fieldOfView";
    public const string InvertLookKey = "desktop.view.invertLook";
    public const string CaptionsKey = "desktop.captions";

    public const float MinUiScale = 0.8f, MaxUiScale = 1.5f, MinFieldOfView = 50f, MaxFieldOfView = 90f, DefaultFieldOfView = 60f;

    /// <summary>The window sizes the settings offer, smallest first.</summary>
    public static readonly (int w, int h)[] Sizes = [(1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    /// <summary>Grows by one with every change the host should apply to the window.</summary>
    public static int Version { get; private set; }

    public static bool fullscreen
    {
        get => Prefs.GetInt(FullscreenKey, 0) > 0;
        set { Prefs.SetInt(FullscreenKey, value ? 1 : 0); Changed(); }
    }

    public static bool vsync
    {
        get => Prefs.GetInt(VsyncKey, 1) > 0;
        set { Prefs.SetInt(VsyncKey, value ? 1 : 0); Changed(); }
    }

    /// <summary>The window size chosen in the settings; null until one was chosen (the host's own size holds then).</summary>
    public static (int w, int h)? windowSize
    {
        get
        {
            int w = Prefs.GetInt(WidthKey, 0), h = Prefs.GetInt(HeightKey, 0);
            return w >= 320 && h >= 180 && w <= 16384 && h <= 16384 ? (w, h) : null;
        }
        set
        {
            if (value is not { } s) { Prefs.DeleteKey(WidthKey); Prefs.DeleteKey(HeightKey); }
            else { Prefs.SetInt(WidthKey, s.w); Prefs.SetInt(HeightKey, s.h); }
            Changed();
        }
    }

    public static float uiScale
    {
        get => Clamp(Prefs.GetFloat(UiScaleKey, 1f), MinUiScale, MaxUiScale, 1f);
        set
        {
            Prefs.SetFloat(UiScaleKey, Clamp(value, MinUiScale, MaxUiScale, 1f));
            if (Runtime.HasCurrent) EventSystem.current.uiScale = uiScale;
        }
    }

    public static float fieldOfView
    {
        get => Clamp(Prefs.GetFloat(FieldOfViewKey, DefaultFieldOfView), MinFieldOfView, MaxFieldOfView, DefaultFieldOfView);
        set => Prefs.SetFloat(FieldOfViewKey, Clamp(value, MinFieldOfView, MaxFieldOfView, DefaultFieldOfView));
    }

    public static bool invertLook
    {
        get => Prefs.GetInt(InvertLookKey, 0) > 0;
        set => Prefs.SetInt(InvertLookKey, value ? 1 : 0);
    }

    /// <summary>Captions for the sounds that carry information; off until the player turns them on.</summary>
    public static bool captions
    {
        get => Prefs.GetInt(CaptionsKey, 0) > 0;
        set => Prefs.SetInt(CaptionsKey, value ? 1 : 0);
    }

    /// <summary>The host reports a change it made itself (F11), so the settings screen shows it.</summary>
    public static void NoteFullscreen(bool on) => Prefs.SetInt(FullscreenKey, on ? 1 : 0);

    public static string SizeText((int w, int h) s) => s.w.ToString(CultureInfo.InvariantCulture) + " × " + s.h.ToString(CultureInfo.InvariantCulture);

    /// <summary>The next (or previous) size of <see cref="Sizes"/> after <paramref name="current"/>, wrapping round.</summary>
    public static (int w, int h) StepSize((int w, int h) current, int step)
    {
        int at = Array.FindIndex(Sizes, s => s == current);
        if (at < 0) at = Array.FindLastIndex(Sizes, s => s.w <= current.w);
        if (at < 0) at = 0;
        int n = Sizes.Length;
        return Sizes[((at + step) % n + n) % n];
    }

    static float Clamp(float v, float lo, float hi, float fallback) => float.IsFinite(v) ? Math.Clamp(v, lo, hi) : fallback;

    static void Changed() => Version++;
}
