public sealed partial class TouchInputSystem
{
    // the keys each action came with, taken when it was first registered
    readonly Dictionary<string, KeyCode[]> defaultKeys = new();

    /// <summary>
    /// Each half of a move axis is an action of its own, with an id such as "Vertical+" that serves
    /// defaultKeys, the stored preferences and Find alike.
    /// </summary>
    static string Neg(TouchAxis a) => a.name + "-";
    static string Pos(TouchAxis a) => a.name + "+";

    /// <summary>
    /// Records the defaults before stored keys replace them. TryAdd keeps the first set, so
    /// registering the same name again does not change what ResetKeys restores.
    /// </summary>
    void ApplyStoredKeys(TouchButton b)
    {
        defaultKeys.TryAdd(b.name, b.keys);
        if (Stored(b.name) is { } keys) b.keys = keys;
    }

    void ApplyStoredKeys(TouchAxis a)
    {
        if (a.isLook) return;
        defaultKeys.TryAdd(Neg(a), a.negativeKeys);
        defaultKeys.TryAdd(Pos(a), a.positiveKeys);
        if (Stored(Neg(a)) is { } neg) a.negativeKeys = neg;
        if (Stored(Pos(a)) is { } pos) a.positiveKeys = pos;
    }

    /// <summary>
    /// Null means that nothing is stored and the binding keeps the keys it has.
    /// </summary>
    static KeyCode[]? Stored(string id)
    {
        string key = KeyBindings.KeyPrefix + id;
        return Prefs.HasKey(key) ? KeyBindings.Parse(id, Prefs.GetString(key, "")) : null;
    }

    /// <summary>
    /// A list keeps the keys of the moment it was built, because SetKeys assigns a new array
    /// instead of writing into the old one. Rebind relies on that.
    /// </summary>
    internal List<KeyBinding> Bindings()
    {
        var list = new List<KeyBinding>();
        // forward and back before left and right, as players read a move
        foreach (var a in axisList.OrderBy(a => a.name == "Vertical" ? 0 : 1))
        {
            if (a.isLook) continue;
            bool vertical = a.name == "Vertical";
            // Vertical lists its positive half first and the other axes their negative half, which
            // gives forward, back, left, right.
            var first = new KeyBinding(vertical ? Pos(a) : Neg(a), KeyBindings.Label(vertical ? Pos(a) : Neg(a)), a.group, vertical ? a.positiveKeys : a.negativeKeys, []);
            var second = new KeyBinding(vertical ? Neg(a) : Pos(a), KeyBindings.Label(vertical ? Neg(a) : Pos(a)), a.group, vertical ? a.negativeKeys : a.positiveKeys, []);
            list.Add(first);
            list.Add(second);
        }
        // buttons that only an on-screen control presses are not keyboard actions
        foreach (var b in buttonList)
            if (defaultKeys.TryGetValue(b.name, out var d) && (d.Length > 0 || b.keys.Length > 0 || b.mouseButtons.Length > 0 || b.padButtons.Length > 0))
                list.Add(new KeyBinding(b.name, KeyBindings.Label(b.name), b.group, b.keys, b.mouseButtons));
        return list;
    }

    KeyCode[] KeysOf(string id) => Find(id, out var b, out var a, out bool positive) switch
    {
        false => [],
        _ => b is not null ? b.keys : positive ? a!.positiveKeys : a!.negativeKeys,
    };

    /// <summary>
    /// Changes the live binding and the stored preference together, but leaves Prefs.Save to the
    /// caller so that a swap is saved once.
    /// </summary>
    void SetKeys(string id, KeyCode[] keys)
    {
        if (!Find(id, out var b, out var a, out bool positive)) return;
        if (b is not null) b.keys = keys;
        else if (positive) a!.positiveKeys = keys;
        else a!.negativeKeys = keys;
        Prefs.SetString(KeyBindings.KeyPrefix + id, KeyBindings.Store(keys));
    }

    /// <summary>
    /// An exact button name wins; otherwise the last character picks the half, so "Vertical-" finds
    /// the axis "Vertical" with positive false. When a button is found, positive has no meaning.
    /// </summary>
    bool Find(string id, out TouchButton? button, out TouchAxis? axis, out bool positive)
    {
        button = null;
        axis = null;
        positive = id.EndsWith('+');
        if (buttons.TryGetValue(id, out button)) return true;
        if (id.Length > 1 && (positive || id.EndsWith('-')) && axes.TryGetValue(id[..^1], out axis) && !axis.isLook) return true;
        // The lookup may have found a look axis, which cannot be rebound; a false result must not
        // hand it out.
        axis = null;
        return false;
    }

    static bool SameGroup(string a, string b) => a == b || a == KeyBindings.General || b == KeyBindings.General;

    /// <summary>
    /// Puts the key first on the action and takes it from another action of the same group. With
    /// Reload on R and Crouch on C, binding Reload to C moves Crouch to R. An unknown id or a
    /// reserved key changes nothing.
    /// </summary>
    internal KeyBindResult Rebind(string id, KeyCode key)
    {
        var all = Bindings();
        var target = all.FirstOrDefault(x => x.id == id);
        if (target is null)
        {
            Log.Error($"Key bindings: there is no action '{id}'");
            return new KeyBindResult(false, null, null, "");
        }
        if (KeyBindings.IsReserved(key)) return new KeyBindResult(false, null, null, KeyBindings.KeyName(key) + " IS RESERVED");
        var old = target.keys;
        KeyCode? oldFirst = old.Length > 0 ? old[0] : null;
        if (oldFirst == key) return new KeyBindResult(true, null, null, "");
        // Only the first key is replaced and the alternatives stay, without duplicates: Run on
        // left and right Shift becomes X and right Shift, or just right Shift if that is the new
        // key.
        SetKeys(id, [key, .. old.Skip(1).Where(k => k != key)]);

        string? conflict = null;
        KeyCode? movedTo = null;
        foreach (var other in all)
        {
            if (other.id == id || !SameGroup(other.group, target.group) || Array.IndexOf(other.keys, key) < 0) continue;
            conflict = other.id;
            // a swap: the other action takes the key this one gave up, unless it has that one already
            bool wasFirst = other.keys[0] == key;
            // Losing an alternative key needs no replacement: if Reload takes right Shift, Run
            // keeps left Shift. Without an old key to give, the other action may end up with none.
            var rest = other.keys.Where(k => k != key).ToList();
            if (wasFirst && oldFirst is { } give && !rest.Contains(give) && !KeyBindings.IsReserved(give))
            {
                rest.Insert(0, give);
                movedTo = give;
            }
            SetKeys(other.id, [.. rest]);
            break;
        }
        Prefs.Save();
        // The key lists are read again through KeysOf here, because the rows in all still show the
        // keys from before the change.
        string message = conflict is null ? ""
            : KeyBindings.KeyName(key) + " WAS ON " + KeyBindings.Label(conflict) + "  ·  " + KeyBindings.Label(conflict)
              + (movedTo is { } m ? " NOW USES " + KeyBindings.KeyName(m) : KeysOf(conflict).Length == 0 ? " HAS NO KEY NOW" : " KEEPS " + KeyBindings.KeysText(KeysOf(conflict)));
        return new KeyBindResult(true, conflict, movedTo, message);
    }

    /// <summary>
    /// Restores the first registered keys and deletes the stored entries, so the next start finds
    /// nothing stored and uses the defaults too.
    /// </summary>
    internal void ResetKeys()
    {
        foreach (var (id, keys) in defaultKeys)
        {
            if (!Find(id, out var b, out var a, out bool positive)) continue;
            if (b is not null) b.keys = keys;
            else if (positive) a!.positiveKeys = keys;
            else a!.negativeKeys = keys;
            Prefs.DeleteKey(KeyBindings.KeyPrefix + id);
        }
        Prefs.Save();
    }
}
