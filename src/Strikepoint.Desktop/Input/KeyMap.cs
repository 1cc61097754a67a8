/*
 * Links raylib's keys to the engine's key codes and resolves the key names used in input scripts.
 * InputPoller walks Pairs every frame to copy each key's state into the engine, while InputScript
 * calls TryParse to turn a written name into a code. TryParse does not consult Pairs, so a script
 * can name a code that no pair here carries.
 */
using Raylib_cs;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Raylib's keys and our key codes, pair by pair.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Built once, when the type is initialised. Keep each code in a single pair: the poller sets
    /// the state pair by pair, so a second pair with the same code would overwrite the first.
    /// </summary>
    public static readonly (KeyboardKey key, KeyCode code)[] Pairs = Build();

    static (KeyboardKey, KeyCode)[] Build()
    {
        var list = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Apostrophe, KeyCode.Quote),
            (KeyboardKey.Comma, KeyCode.Comma), (KeyboardKey.Minus, KeyCode.Minus), (KeyboardKey.Period, KeyCode.Period),
            (KeyboardKey.Slash, KeyCode.Slash), (KeyboardKey.Semicolon, KeyCode.Semicolon), (KeyboardKey.Equal, KeyCode.Equals),
            (KeyboardKey.LeftBracket, KeyCode.LeftBracket), (KeyboardKey.Backslash, KeyCode.Backslash),
            (KeyboardKey.RightBracket, KeyCode.RightBracket), (KeyboardKey.Grave, KeyCode.BackQuote),
            (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Insert, KeyCode.Insert), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow), (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.CapsLock, KeyCode.CapsLock),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.KpDecimal, KeyCode.KeypadPeriod), (KeyboardKey.KpDivide, KeyCode.KeypadDivide),
            (KeyboardKey.KpMultiply, KeyCode.KeypadMultiply), (KeyboardKey.KpSubtract, KeyCode.KeypadMinus),
            (KeyboardKey.KpAdd, KeyCode.KeypadPlus), (KeyboardKey.KpEnter, KeyCode.KeypadEnter), (KeyboardKey.KpEqual, KeyCode.KeypadEquals),
        };
        // These loops rely on both enums numbering each run consecutively: i = 3 pairs D with D
        // here, and 3 with Alpha3 in the next loop.
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Kp0 + i, KeyCode.Keypad0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return list.ToArray();
    }

    /// <summary>A key code from its name as scripts write it ("Escape", "W", "Return", "Space", "Alpha1"); case does not matter.</summary>
    public static bool TryParse(string name, out KeyCode code)
    {
        // Handled before Enum.TryParse, which would read "7" as the numeric value 7 rather than
        // the 7 key. The ASCII test keeps the subtractions below within 0-9 and 0-25.
        if (name.Length == 1 && char.IsAsciiLetterOrDigit(name[0]))
        {
            char c = char.ToUpperInvariant(name[0]);
            // "7" gives Alpha0 + 7; "w" becomes 'W' and gives A + 22.
            code = char.IsAsciiDigit(c) ? KeyCode.Alpha0 + (c - '0') : KeyCode.A + (c - 'A');
            return true;
        }
        // Short names accepted besides the enum's own.
        switch (name.ToLowerInvariant())
        {
            case "enter": code = KeyCode.Return; return true;
            case "esc": code = KeyCode.Escape; return true;
            case "up": code = KeyCode.UpArrow; return true;
            case "down": code = KeyCode.DownArrow; return true;
            case "left": code = KeyCode.LeftArrow; return true;
            case "right": code = KeyCode.RightArrow; return true;
        }
        // Enum.TryParse accepts any number as text, so IsDefined turns away values that match no
        // key code. A missing name fails to parse, and None is refused because it is no key.
        return Enum.TryParse(name, ignoreCase: true, out code) && code != KeyCode.None && Enum.IsDefined(code);
    }
}
