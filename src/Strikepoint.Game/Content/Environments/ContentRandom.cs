/// <summary>
/// A small fixed-seed generator for building scenery, so the world looks the same every run
/// without drawing from the game's own random source.
/// </summary>
public struct ContentRandom(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    public uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>Uniform in [lo, hi).</summary>
    public float Range(float lo, float hi) => lo + (hi - lo) * (Next() / 4294967296f);

    /// <summary>Uniform in [lo, hi).</summary>
    public int Range(int lo, int hi) => hi <= lo ? lo : lo + (int)(Next() % (uint)(hi - lo));

    public T Pick<T>(T[] items) => items[Range(0, items.Length)];
}
