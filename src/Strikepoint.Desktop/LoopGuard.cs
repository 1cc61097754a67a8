using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Logs exceptions caught in the frame loop so none passes silently, without flooding the log
/// when the same fault repeats every frame: each distinct fault is written the first 3 times,
/// then every 600th time with its count.
/// </summary>
internal sealed class LoopGuard
{
    readonly Dictionary<string, int> seen = new();

    public void Report(Exception ex, string where)
    {
        string key = where + "|" + ex.GetType().FullName + "|" + ex.Message;
        seen.TryGetValue(key, out int n);
        seen[key] = ++n;
        if (n <= 3) Log.Exception(ex, where);
        else if (n % 600 == 0) Log.Error($"{where}: {ex.GetType().Name}: {ex.Message} (repeated {n} times)");
    }
}
