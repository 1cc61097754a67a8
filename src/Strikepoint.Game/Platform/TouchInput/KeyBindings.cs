using System.Globalization;

/// <summary>
/// The player's key bindings for the play controls. The table is the touch-input layer itself:
/// every button and every direction of a move axis registered there can be rebound, including
/// those added later (cars, the camel). Changes are kept in the profile under
/// <see cref="KeyPrefix"/> + the action's id (no game key starts with "desktop."), and applied
/// whenever a binding is registered, so they survive a restart.
/// </summary>
public static class KeyBindings
{
    public const string KeyPrefix = "desktop.keys.";
    public const string OnFoot = "On foot";
    public const string General = "General";

    /// <summary>Keys that stay the game's own: Escape goes back, F11 and F12 belong to the window.</summary>
    public static bool IsReserved(KeyCode key) => key is KeyCode.Escape or KeyCode.F11 or KeyCode.F12 or KeyCode.None;

    /// <summary>Every rebindable action in the layer's order.</summary>
    public static IReadOnlyList<KeyBinding> All() => TouchInputSystem.Current.Bindings();

    /// <summary>Gives the action <paramref name="key"/> as its first key; a clash within its group is resolved by a swap.</summary>
    public static KeyBindResult Rebind(string id, KeyCode key) => TouchInputSystem.Current.Rebind(id, key);

    /// <summary>Every action back to the keys the game came with; the profile forgets the changes.</summary>
    public static void ResetToDefaults() => TouchInputSystem.Current.ResetKeys();

    /// <summary>The label the controls screen shows for an action.</summary>
    public static string Label(string id) => id switch
    {
        "Fire1" => "FIRE",
        "Aim" => "AIM",
        "Jump" => "JUMP",
        "Crouch" => "CROUCH",
        "Reload" => "RELOAD",
        "Use" => "USE",
        "Run" => "RUN",
        "Pause" => "PAUSE",
        "Vertical+" => "MOVE FORWARD",
        "Vertical-" => "MOVE BACK",
        "Horizontal-" => "MOVE LEFT",
        "Horizontal+" => "MOVE RIGHT",
        _ => id.Replace('_', ' ').ToUpperInvariant(),
    };

    /// <summary>A key as the screen writes it ("R", "SPACE", "L-SHIFT", "UP").</summary>
    public static string KeyName(KeyCode key) => key switch
    {
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(CultureInfo.InvariantCulture),
        KeyCode.LeftShift => "L-SHIFT",
        KeyCode.RightShift => "R-SHIFT",
        KeyCode.LeftControl => "L-CTRL",
        KeyCode.RightControl => "R-CTRL",
        KeyCode.LeftAlt => "L-ALT",
        KeyCode.RightAlt => "R-ALT",
        KeyCode.UpArrow => "UP",
        KeyCode.DownArrow => "DOWN",
        KeyCode.LeftArrow => "LEFT",
        KeyCode.RightArrow => "RIGHT",
        KeyCode.Return => "ENTER",
        KeyCode.Escape => "ESC",
        _ => key.ToString().ToUpperInvariant(),
    };

    /// <summary>The keys of an action as one text, the first key first ("W / UP"); "—" for none.</summary>
    public static string KeysText(IReadOnlyList<KeyCode> keys) => keys.Count == 0 ? "—" : string.Join(" / ", keys.Select(KeyName));

    /// <summary>Keys, then the mouse buttons that also count ("L-CTRL / LEFT MOUSE").</summary>
    public static string KeysText(IReadOnlyList<KeyCode> keys, IReadOnlyList<int> mouseButtons)
    {
        var parts = keys.Select(KeyName).Concat(mouseButtons.Select(m => m switch { 0 => "LEFT MOUSE", 1 => "RIGHT MOUSE", _ => "MIDDLE MOUSE" })).ToList();
        return parts.Count == 0 ? "—" : string.Join(" / ", parts);
    }

    internal static string Store(IEnumerable<KeyCode> keys) => string.Join(",", keys.Select(k => k.ToString()));

    /// <summary>Reads a stored list; names that are not keys are dropped with a log line.</summary>
    internal static KeyCode[] Parse(string id, string text)
    {
        var result = new List<KeyCode>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (Enum.TryParse<KeyCode>(part, ignoreCase: false, out var k) && Enum.IsDefined(k) && (!IsReserved(k) || (k == KeyCode.Escape && id == "Pause")))
                result.Add(k);
            else Log.Warning($"Key bindings: '{part}' stored for {id} is not a key; it is left out");
        }
        return [.. result.Distinct()];
    }
}
