/// <summary>
/// The name generator's own random sequence, so that drawing names does not shift the game's
/// shared random source. Seeded from the shared source, which keeps runs reproducible.
/// </summary>
public sealed class AvatarNameRandom
{
    uint state;

    public AvatarNameRandom() : this(Random.Range(int.MinValue, int.MaxValue)) { }

    public AvatarNameRandom(int seed) => state = (uint)seed == 0 ? 0x9E3779B9u : (uint)seed;

    /// <summary>Uniform integer in [0, max); 0 when max is 0 or less.</summary>
    public int Next(int max)
    {
        if (max <= 0) return 0;
        // xorshift32: small, fast and good enough for picking syllables.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)((ulong)state * (uint)max >> 32);
    }
}
