/// <summary>
/// Marks an enemy that came from the <see cref="EnemyPool"/>: once it has lain dead for its
/// remove delay it is cleared away (hidden) and waits in the pool, instead of being destroyed.
/// </summary>
public sealed class PooledEnemy : Behaviour
{
    public Prefab? template;
    public EnemyAI? ai;

    float clearAt = float.NaN;
    internal bool inPool;

    /// <summary>Clears the body away <paramref name="delay"/> seconds of game time from now.</summary>
    public void ClearAfter(float delay) => clearAt = Time.time + MathF.Max(0f, delay);

    protected override void Update()
    {
        if (float.IsNaN(clearAt) || Time.time < clearAt) return;
        clearAt = float.NaN;
        gameObject.SetActive(false);
        EnemyPool.Current.Return(this);
    }

    /// <summary>Back in the fight at the spot: fresh state, then awake as a new copy would be.</summary>
    internal void Revive(Vector3 position, Quaternion rotation)
    {
        clearAt = float.NaN;
        transform.SetPositionAndRotation(position, rotation);
        if (ai.IsAlive()) ai.Revive();
        gameObject.SetActive(true);
    }
}
