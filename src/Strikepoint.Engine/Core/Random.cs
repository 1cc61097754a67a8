namespace Strikepoint.Engine;

/// <summary>
/// The one seedable random source of the game (a PCG32 generator). Integer draws are
/// uniform over [lo, hi); <see cref="value"/> is uniform over [0, 1].
/// </summary>
public static class Random
{
    static ulong state;
    const ulong Multiplier = 6364136223846793005UL;
    const ulong Increment = 1442695040888963407UL;

    static Random() => InitState(12345);

    public static void InitState(int seed)
    {
        state = 0;
        Next();
        state += (ulong)(uint)seed;
        Next();
    }

    static uint Next()
    {
        ulong old = state;
        state = old * Multiplier + Increment;
        uint xorshifted = (uint)(((old >> 18) ^ old) >> 27);
        int rot = (int)(old >> 59);
        return (xorshifted >> rot) | (xorshifted << ((-rot) & 31));
    }

    /// <summary>Uniform integer in [lo, hi); returns lo when hi &lt;= lo.</summary>
    public static int Range(int lo, int hi)
    {
        if (hi <= lo) return lo;
        ulong span = (ulong)((long)hi - lo);
        return (int)(lo + (long)(Next() % span));
    }

    /// <summary>Uniform float in [lo, hi].</summary>
    public static float Range(float lo, float hi) => lo + (hi - lo) * value;

    /// <summary>Uniform float in [0, 1].</summary>
    public static float value => Next() / (float)uint.MaxValue;

    public static System.Numerics.Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new System.Numerics.Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    public static System.Numerics.Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new System.Numerics.Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }
}
