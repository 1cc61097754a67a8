namespace Strikepoint.Engine;

/// <summary>
/// A key-value store of ints, floats and strings. A key holds one value of one type; reading it
/// as another type gives the default. Writes are seen by reads at once; <see cref="Save"/> makes
/// them durable.
/// </summary>
public interface IPrefsStore
{
    bool TryGetInt(string key, out int value);
    bool TryGetFloat(string key, out float value);
    bool TryGetString(string key, out string value);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();
}

/// <summary>The in-memory store used by tests and as the fallback when no file can be opened.</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }
    public IReadOnlyDictionary<string, object> Values => values;

    public bool TryGetInt(string key, out int value) { var ok = values.TryGetValue(key, out var v) && v is int; value = ok ? (int)v! : 0; return ok; }
    public bool TryGetFloat(string key, out float value) { var ok = values.TryGetValue(key, out var v) && v is float; value = ok ? (float)v! : 0f; return ok; }
    public bool TryGetString(string key, out string value) { var ok = values.TryGetValue(key, out var v) && v is string; value = ok ? (string)v! : ""; return ok; }
    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => values[key] = value ?? "";
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public void Save() => SaveCount++;

    // A number written again over one of its own type goes into the box it already has, so
    // values written every few seconds (play time, coins) make no garbage.
    void Set<T>(string key, T value) where T : struct
    {
        if (values.TryGetValue(key, out var held) && held is T) System.Runtime.CompilerServices.Unsafe.Unbox<T>(held) = value;
        else values[key] = value;
    }
}

/// <summary>The profile store of the running game.</summary>
public static class Prefs
{
    static IPrefsStore Store => Runtime.Current.PrefsStore;

    public static int GetInt(string key, int defaultValue = 0) => Store.TryGetInt(key, out var v) ? v : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Store.TryGetFloat(key, out var v) ? v : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Store.TryGetString(key, out var v) ? v : defaultValue;
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();
}
