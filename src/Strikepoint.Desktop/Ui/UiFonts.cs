using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// The UI's fonts: a regular and a bold TrueType face found with fontconfig, loaded at the pixel
/// sizes they are drawn at (so text is crisp at any window size) and kept while in use. Without
/// a face, raylib's built-in font stands in and the log says so once.
/// </summary>
internal static class UiFonts
{
    const int MaxLoaded = 28;
    const int MeasureSize = 64;
    static readonly Dictionary<int, UiFont> loaded = new();
    static string? regularPath, boldPath;
    static int[] codepoints = [];
    static int frame;
    static bool ready;

    public static bool HasTrueType => regularPath is not null;

    public static void Load()
    {
        if (ready) return;
        ready = true;
        codepoints = Codepoints();
        regularPath = FontFinder.Find("DejaVu Sans", "Liberation Sans", "sans-serif");
        boldPath = FontFinder.Find("DejaVu Sans:bold", "Liberation Sans:bold", "sans-serif:bold") ?? regularPath;
        if (regularPath is null)
            Log.Warning("No TrueType font found through fontconfig (fc-match); the UI uses raylib's built-in font");
    }

    /// <summary>ASCII, Latin-1 and Latin Extended-A letters, and the punctuation and symbols the game shows.</summary>
    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++)
            if (c is not (0x134 or 0x135)) list.Add(c); // J with circumflex overflows the line box
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
            0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2715]);
        return list.ToArray();
    }

    public static void NextFrame() => frame++;

    /// <summary>The font for drawing at <paramref name="pixelSize"/> (rounded to a loaded size).</summary>
    public static UiFont Get(bool bold, float pixelSize)
    {
        Load();
        int size = Bucket(pixelSize);
        int key = size * 2 + (bold ? 1 : 0);
        if (!loaded.TryGetValue(key, out var font))
        {
            if (loaded.Count >= MaxLoaded) EvictOldest();
            font = Open(bold, size);
            loaded[key] = font;
        }
        font.LastUsed = frame;
        return font;
    }

    /// <summary>The font that line breaking measures with (widths scale linearly from it).</summary>
    public static UiFont Measuring(bool bold) => Get(bold, MeasureSize);

    static int Bucket(float px)
    {
        if (!float.IsFinite(px)) return 12;
        int size = px <= 48 ? (int)MathF.Round(px) : (int)MathF.Round(px / 4f) * 4;
        return Math.Clamp(size, 6, 240);
    }

    static UiFont Open(bool bold, int size)
    {
        var path = bold ? boldPath : regularPath;
        if (path is not null)
        {
            var f = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(f))
            {
                Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
                return new UiFont(f, size, owned: true);
            }
            Log.Warning($"Font '{path}' did not load; the UI uses raylib's built-in font");
            regularPath = boldPath = null;
        }
        return new UiFont(Raylib.GetFontDefault(), size, owned: false);
    }

    static void EvictOldest()
    {
        int oldestKey = -1, oldest = int.MaxValue;
        foreach (var (key, f) in loaded)
            if (f.LastUsed < oldest && f.Size != MeasureSize) { oldest = f.LastUsed; oldestKey = key; }
        if (oldestKey < 0) return;
        var victim = loaded[oldestKey];
        Close(victim);
        loaded.Remove(oldestKey);
    }

    public static void Unload()
    {
        foreach (var f in loaded.Values) Close(f);
        loaded.Clear();
        ready = false;
    }

    static void Close(UiFont f)
    {
        if (f.Slot is not null) SpriteTextures.Release(f.Slot);
        if (f.Owned) Raylib.UnloadFont(f.Font);
    }
}
