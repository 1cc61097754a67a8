/*
 * Turns the host's arguments into a HostOptions. The option fields are gathered under Root, which
 * the caller parses; the ParseResult then goes to Read, which expects it to hold no errors. Bad
 * values are reported in two ways: numeric options use custom parsers that add an error and return
 * a placeholder, while the frame list and window size stay strings checked by validators.
 * ParseFrames and ParseSize serve both the validators and Read, so a text that passes the check
 * converts the same way later.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Strikepoint.Desktop;

/// <summary>The host's command line: window, data folder and the automation options used by tests and benchmarks.</summary>
internal sealed class HostCommandLine
{
    /// <summary>
    /// The 0 after ?? stands in only once ParseWhole has added its error; a typed 0 is valid and,
    /// like leaving the option out, means no frame limit.
    /// </summary>
    readonly Option<int> frames = new("--frames") { Description = "Quit after N frames (for unattended runs)", CustomParser = r => ParseWhole(r, "--frames takes a whole number of frames from 0 up, e.g. 600") ?? 0 };
    readonly Option<string> screenshotAt = new("--screenshot-at") { Description = "Save a screenshot at these frames, e.g. 60,120", HelpName = "F[,F...]" };
    readonly Option<string> screenshotDir = new("--screenshot-dir") { Description = "Folder for screenshots (default: the data folder's screenshots folder)", HelpName = "DIR" };
    readonly Option<string> script = new("--script") { Description = "Play a file of timed inputs (keys, mouse moves and clicks at frame numbers)", HelpName = "FILE" };
    readonly Option<bool> stats = new("--stats") { Description = "Print frame-time statistics at exit" };
    readonly Option<string> dataDir = new("--data-dir") { Description = "Folder for the profile, log and screenshots", HelpName = "DIR" };
    /// <summary>
    /// Nullable so that leaving the option out (null) differs from asking for seed 0.
    /// </summary>
    readonly Option<int?> seed = new("--seed") { Description = "Seed of the game's random numbers", CustomParser = r => ParseWhole(r, "--seed takes a whole number, e.g. 42", allowNegative: true) };
    readonly Option<bool> mute = new("--mute") { Description = "Open no sound device" };
    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen" };
    /// <summary>
    /// The default is text, so it goes through ParseSize like a typed size.
    /// </summary>
    readonly Option<string> size = new("--size") { Description = "Window size, e.g. 1280x720", HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };
    readonly Option<float> fixedStep = new("--fixed-step") { Description = "Advance the game by this many seconds each frame instead of real time (scripted runs)", HelpName = "SECONDS", CustomParser = ParseStep };
    readonly Option<string> scene = new("--scene") { Description = "Start with this scene instead of the first (e.g. MenuScene, GamePlay)", HelpName = "NAME" };
    readonly Option<bool> noAds = new("--no-ads") { Description = "Show no ads" };
    readonly Option<double> soak = new("--soak") { Description = "Play missions by themselves for this many minutes and report missions, error lines, frame time and memory", HelpName = "MINUTES", CustomParser = ParseMinutes };
    readonly Option<bool> benchScene = new("--bench-scene") { Hidden = true, Description = "Draw the render benchmark scene" };
    readonly Option<bool> noVsync = new("--no-vsync") { Hidden = true, Description = "Do not wait for the display refresh" };

    public RootCommand Root { get; }

    public HostCommandLine()
    {
        // An option is recognised only if it is in this list; a new one needs its field, an entry
        // here and a line in Read.
        Root = new RootCommand("Strikepoint, a third-person shooter")
        {
            frames, screenshotAt, screenshotDir, script, stats, dataDir, seed, mute, fullscreen, size, fixedStep, scene, noAds, soak, benchScene, noVsync,
        };
        // Only null is an error: "60,0" is refused, while a blank list passes as no screenshots.
        screenshotAt.Validators.Add(r => { if (ParseFrames(r.GetValueOrDefault<string>()) is null) r.AddError("--screenshot-at takes frame numbers from 1 up, separated by commas"); });
        size.Validators.Add(r => { if (ParseSize(r.GetValueOrDefault<string>()) is null) r.AddError("--size takes WIDTHxHEIGHT, each from 160 to 16384, e.g. 1280x720"); });
    }

    /// <summary>The options of a parse without errors.</summary>
    public HostOptions Read(ParseResult r)
    {
        // After a clean parse ParseSize succeeds here; the fallback repeats the option's default.
        var (w, h) = ParseSize(r.GetValue(size)) ?? (1280, 720);
        // SizeGiven looks at whether the result is implicit, not at its value, because the default
        // factory supplies 1280x720 even when --size was not typed. Typing --size 1280x720
        // therefore still counts as given.
        return new HostOptions
        {
            Frames = r.GetValue(frames),
            ScreenshotFrames = ParseFrames(r.GetValue(screenshotAt)) ?? Array.Empty<int>(),
            ScreenshotDir = r.GetValue(screenshotDir),
            ScriptFile = r.GetValue(script),
            Stats = r.GetValue(stats),
            DataDir = r.GetValue(dataDir),
            Seed = r.GetValue(seed),
            Mute = r.GetValue(mute),
            Fullscreen = r.GetValue(fullscreen),
            Width = w,
            SizeGiven = r.GetResult(size) is { Implicit: false },
            Height = h,
            FixedStep = r.GetValue(fixedStep),
            StartScene = r.GetValue(scene),
            NoAds = r.GetValue(noAds),
            SoakMinutes = r.GetValue(soak),
            BenchScene = r.GetValue(benchScene),
            NoVsync = r.GetValue(noVsync),
        };
    }

    // Parsers that say what is wanted instead of letting a bad value reach a validator (which throws).
    static int? ParseWhole(ArgumentResult r, string wanted, bool allowNegative = false)
    {
        // NumberStyles.None takes digits alone, so "-5", "+5" and " 5" fail for --frames, whereas
        // --seed accepts "-5".
        var style = allowNegative ? NumberStyles.AllowLeadingSign : NumberStyles.None;
        // TryParse also fails on overflow, so 3000000000 ends in the same error instead of
        // wrapping round.
        if (r.Tokens.Count == 1 && int.TryParse(r.Tokens[0].Value, style, CultureInfo.InvariantCulture, out int v)) return v;
        r.AddError(wanted);
        return null;
    }

    static double ParseMinutes(ArgumentResult r)
    {
        // The upper bound is 24 * 60 = 1440 minutes. NaN fails both comparisons and infinity fails
        // the upper one. The invariant culture keeps "0.5" meaning half a minute whatever the
        // system's decimal separator.
        if (r.Tokens.Count == 1 && double.TryParse(r.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && v > 0 && v <= 24 * 60) return v;
        r.AddError("--soak takes minutes from 0 to 1440, e.g. 30");
        return 0;
    }

    static float ParseStep(ArgumentResult r)
    {
        const string wanted = "--fixed-step takes seconds from 0 to 0.1, e.g. 0.0166";
        // 0 is accepted and selects real time. The cap of 0.1 keeps one frame from advancing the
        // game by more than a tenth of a second; NaN fails the comparisons and is refused.
        if (r.Tokens.Count == 1 && float.TryParse(r.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v >= 0f && v <= 0.1f) return v;
        r.AddError(wanted);
        return 0f;
    }

    /// <summary>"60,120" → [60, 120]; null when a part is not a frame number from 1 up. Empty or missing gives none.</summary>
    public static int[]? ParseFrames(string? text)
    {
        // Empty rather than null, since null is what the validator reports as an error.
        if (string.IsNullOrWhiteSpace(text)) return Array.Empty<int>();
        var result = new List<int>();
        // Blank parts are dropped before parsing, so "60, ,120," reads as 60 and 120.
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // One bad part rejects the whole list. The style already refuses a minus sign, so f <
            // 1 is there to catch 0.
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int f) || f < 1) return null;
            result.Add(f);
        }
        // Typed order and repeats do not matter: "120,60,60" comes out as [60, 120].
        result.Sort();
        return result.Distinct().ToArray();
    }

    /// <summary>"1280x720" → (1280, 720); null when malformed or out of range.</summary>
    public static (int w, int h)? ParseSize(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        // Lower-casing lets "1280X720" split too. Exactly two parts must result, so "1280" and
        // "1280x720x2" both give null.
        var parts = text.Trim().ToLowerInvariant().Split('x');
        if (parts.Length != 2) return null;
        // Digits only, so a missing side ("x720") or inner spaces ("1280 x 720") give null.
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return null;
        // Both limits are inclusive and apply to each side: 160x160 passes, 16385x720 does not.
        if (w < 160 || h < 160 || w > 16384 || h > 16384) return null;
        return (w, h);
    }
}
