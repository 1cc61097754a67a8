public abstract partial class WaveSpawner<TSelf>
{
    HashSet<string>? reported;

    /// <summary>Entry <paramref name="index"/> of a level table, or null with one error line per missing entry.</summary>
    protected T? TableEntry<T>(T?[]? table, int index, string tableName) where T : class
    {
        if (table is not null && index >= 0 && index < table.Length && table[index] is { } entry) return entry;
        int length = table?.Length ?? 0;
        ReportOnce($"{GetType().Name} on '{name}': {tableName} has no entry {index} ({length} entries)", LogLevel.Error);
        return null;
    }

    /// <summary>Writes a scene-data problem once per spawner, so a broken table does not flood the log.</summary>
    protected void ReportOnce(string message, LogLevel level = LogLevel.Warning)
    {
        reported ??= new HashSet<string>();
        if (reported.Add(message)) Log.Write(level, message);
    }

    /// <summary>Cuts an array down to its first <paramref name="count"/> entries; a shorter one stays as it is.</summary>
    protected static void KeepLeading<T>(ref T[] array, int count)
    {
        if (count >= 0 && array.Length > count) Array.Resize(ref array, count);
    }

    /// <summary>Creates the copy of an environment record's scenery at its position.</summary>
    protected void SpawnEnvironmentCopy(Prefab? template, Transform? at, int environmentIndex)
    {
        if (template is null)
        {
            ReportOnce($"{GetType().Name} on '{name}': environment {environmentIndex} has no scenery template", LogLevel.Error);
            return;
        }
        if (at is null)
        {
            ReportOnce($"{GetType().Name} on '{name}': environment {environmentIndex} has no position; its scenery goes to the origin");
            Instantiate(template, Vector3.Zero, Quaternion.Identity);
            return;
        }
        Instantiate(template, at.position, at.rotation);
    }
}
