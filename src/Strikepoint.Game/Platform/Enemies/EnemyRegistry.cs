/// <summary>
/// The live enemies of a runtime, and the toughness setting for all of them: scripted
/// play-throughs and tests set <see cref="healthMultiplier"/> below 1 to make kills quick.
/// </summary>
public sealed class EnemyRegistry : IFrameSystem
{
    readonly List<EnemyAI> live = new();
    float multiplier = 1f;
    /// <summary>Spreads the enemies' sight checks over the frames.</summary>
    internal int thinkSlot;

    public static EnemyRegistry Current => Runtime.Current.GetSystem<EnemyRegistry>();

    /// <summary>Multiplies every enemy's health when it starts; values at or below 0 are refused.</summary>
    public static float healthMultiplier
    {
        get => Current.multiplier;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                Log.Warning($"EnemyRegistry: ignored a health multiplier of {value}");
                return;
            }
            Current.multiplier = value;
        }
    }

    public IReadOnlyList<EnemyAI> Live => live;
    public int LiveCount => live.Count;

    internal void Add(EnemyAI e)
    {
        if (!live.Contains(e)) live.Add(e);
    }

    internal void Remove(EnemyAI e) => live.Remove(e);
}
