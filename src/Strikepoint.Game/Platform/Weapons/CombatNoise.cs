/// <summary>
/// Loud moments (shots, blasts) that enemies can hear: where, how far they carry and when. A
/// short ring of the latest ones per runtime, so a listener checks only what is recent.
/// </summary>
public sealed class CombatNoise : IFrameSystem
{
    public const int Capacity = 16;

    readonly Vector3[] positions = new Vector3[Capacity];
    readonly float[] radii = new float[Capacity];
    readonly float[] times = new float[Capacity];
    int count, next;

    static CombatNoise Board => Runtime.Current.GetSystem<CombatNoise>();

    /// <summary>A noise at <paramref name="position"/> heard within <paramref name="radius"/> metres.</summary>
    public static void Emit(Vector3 position, float radius)
    {
        if (!(radius > 0f)) return;
        var b = Board;
        b.positions[b.next] = position;
        b.radii[b.next] = radius;
        b.times[b.next] = Time.time;
        b.next = (b.next + 1) % Capacity;
        if (b.count < Capacity) b.count++;
    }

    /// <summary>The latest noise since <paramref name="since"/> that reaches <paramref name="listener"/>, if any.</summary>
    public static bool Heard(Vector3 listener, float since, float hearingFactor, out Vector3 where)
    {
        var b = Board;
        for (int k = 1; k <= b.count; k++)
        {
            int i = (b.next - k + Capacity) % Capacity;
            if (b.times[i] < since) break;
            float r = b.radii[i] * hearingFactor;
            if (Vector3.DistanceSquared(b.positions[i], listener) <= r * r)
            {
                where = b.positions[i];
                return true;
            }
        }
        where = default;
        return false;
    }
}
