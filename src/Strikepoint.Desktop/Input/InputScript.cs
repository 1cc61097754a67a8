using System.Globalization;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Recorded input for automated runs: a text file, one command per line, each at a frame number.
/// Positions are window pixels from the top-left corner, as in a screenshot. Commands:
/// <c>key K</c> (down this frame, up the next), <c>keydown K</c>, <c>keyup K</c>, <c>move X Y</c>,
/// <c>click X Y</c> (press, release the next frame), <c>mousedown B</c>, <c>mouseup B</c>
/// (buttons counted as xdotool does: 1 primary, 2 middle, 3 secondary), <c>type TEXT</c>,
/// <c>scroll N</c> (wheel notches, + away from the user). Lines starting with
/// <c>#</c> are comments. A line that does not parse is logged and skipped.
/// </summary>
internal static class InputScript
{
    /// <summary>The scheduled steps of a script: (frame, what to do given the window height).</summary>
    public static List<(int frame, Action<InputSystem, int> step)> Parse(IEnumerable<string> lines, string source)
    {
        var steps = new List<(int, Action<InputSystem, int>)>();
        int number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (!TryParseLine(line, steps, out var problem))
                Log.Error($"Input script {source}, line {number}: {problem} ('{line}'); skipped");
        }
        return steps;
    }

    static bool TryParseLine(string line, List<(int, Action<InputSystem, int>)> steps, out string problem)
    {
        problem = "";
        var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame) || frame < 0)
        {
            problem = "expected a frame number and a command";
            return false;
        }
        string command = parts[1].ToLowerInvariant();
        string arg = parts.Length > 2 ? parts[2] : "";
        switch (command)
        {
            case "key" or "keydown" or "keyup":
                if (!KeyMap.TryParse(arg.Trim(), out var key)) { problem = $"unknown key '{arg}'"; return false; }
                if (command != "keyup") steps.Add((frame, (s, _) => s.ScriptKey(key, true)));
                if (command == "key") steps.Add((frame + 1, (s, _) => s.ScriptKey(key, false)));
                if (command == "keyup") steps.Add((frame, (s, _) => s.ScriptKey(key, false)));
                return true;
            case "move" or "click":
                if (!TryPoint(arg, out var p)) { problem = "expected two pixel coordinates"; return false; }
                steps.Add((frame, (s, h) => s.SetMousePosition(new Vector2(p.X, h - p.Y))));
                if (command == "click")
                {
                    steps.Add((frame, (s, _) => s.ScriptMouseButton(0, true)));
                    steps.Add((frame + 1, (s, _) => s.ScriptMouseButton(0, false)));
                }
                return true;
            case "mousedown" or "mouseup":
                if (!TryButton(arg, out int button)) { problem = "expected a mouse button 1, 2 or 3"; return false; }
                bool down = command == "mousedown";
                steps.Add((frame, (s, _) => s.ScriptMouseButton(button, down)));
                return true;
            case "type":
                steps.Add((frame, (s, _) => s.AddText(arg)));
                return true;
            case "scroll":
                if (!float.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out float notches) || !float.IsFinite(notches)) { problem = "expected a number of notches"; return false; }
                steps.Add((frame, (s, _) => s.AddScroll(new Vector2(0, notches))));
                return true;
        }
        problem = $"unknown command '{parts[1]}'";
        return false;
    }

    static bool TryPoint(string arg, out Vector2 p)
    {
        p = default;
        var xy = arg.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (xy.Length != 2) return false;
        if (!float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x) || !float.IsFinite(x)) return false;
        if (!float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y) || !float.IsFinite(y)) return false;
        p = new Vector2(x, y);
        return true;
    }

    /// <summary>Script buttons count as xdotool does (1 primary, 2 middle, 3 secondary); 0 is taken as primary too.</summary>
    static bool TryButton(string arg, out int button)
    {
        button = 0;
        if (!int.TryParse(arg.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int b) || b < 0 || b > 3) return false;
        button = b switch { 0 or 1 => 0, 2 => 2, _ => 1 };
        return true;
    }
}
