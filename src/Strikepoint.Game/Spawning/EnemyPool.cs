/// <summary>
/// Enemies that fell and were cleared away, kept to be sent in again: a wave takes a resting
/// copy of its template instead of building a new one, so a long fight builds only its first
/// waves and then makes no garbage. One per runtime; a scene switch forgets the resting.
/// </summary>
public sealed class EnemyPool : IFrameSystem
{
    // sized for a level's worth of fallen, so a wave that leaves more bodies than any before does not grow it
    readonly List<PooledEnemy> resting = new(64);

    public static EnemyPool Current => Runtime.Current.GetSystem<EnemyPool>();

    /// <summary>Copies waiting to be sent in again.</summary>
    public int RestingCount => resting.Count;

    /// <summary>Enemies built since the runtime started; a pooled fight stops adding to it.</summary>
    public int Built { get; private set; }

    /// <summary>Resting copies sent in again since the runtime started.</summary>
    public int Revived { get; private set; }

    /// <summary>
    /// A copy of <paramref name="template"/> at the spot, awake, as a fresh copy would be: a
    /// resting one when there is one. Templates without an enemy brain are simply copied.
    /// </summary>
    public static GameObject Spawn(Prefab template, Vector3 position, Quaternion rotation) => Current.Take(template, position, rotation);

    GameObject Take(Prefab template, Vector3 position, Quaternion rotation)
    {
        for (int i = resting.Count - 1; i >= 0; i--)
        {
            var copy = resting[i];
            if (!copy.IsAlive())
            {
                resting.RemoveAt(i);
                continue;
            }
            if (copy.template != template) continue;
            resting.RemoveAt(i);
            copy.inPool = false;
            Revived++;
            copy.Revive(position, rotation);
            return copy.gameObject;
        }
        var go = EngineObject.Instantiate(template, position, rotation);
        if (go.GetComponent<EnemyAI>() is { } ai)
        {
            Built++;
            var pooled = go.AddComponent<PooledEnemy>();
            pooled.template = template;
            pooled.ai = ai;
            ai.pooled = pooled;
        }
        return go;
    }

    internal void Return(PooledEnemy copy)
    {
        // a flag, not a search of the list: the first search would build an equality comparer mid-fight
        if (copy.inPool) return;
        copy.inPool = true;
        resting.Add(copy);
    }

    void IFrameSystem.SceneUnloading(Runtime rt) => resting.Clear();
}
