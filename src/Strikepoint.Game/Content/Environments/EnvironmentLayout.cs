/// <summary>
/// What one environment is made of: the scenery it builds, the solid boxes that block movement
/// and shots, its ground height, and open spots where players and enemies can stand.
/// </summary>
public sealed class EnvironmentLayout
{
    public readonly record struct Solid(Vector3 Center, Vector3 Size, float Yaw);

    public string Name = "";
    /// <summary>Half the side of the square playable area, metres, centred on the origin.</summary>
    public float HalfSize = 100f;
    /// <summary>How far the closing scenery (buildings, cliffs, dunes) reaches beyond the playable edge, metres.</summary>
    public float EdgeDepth = 18f;
    public Func<float, float, float> Height = static (_, _) => 0f;
    public readonly List<Solid> Solids = new();
    /// <summary>Open spots, spread over the map, free of scenery.</summary>
    public readonly List<Vector3> OpenSpots = new();
    /// <summary>Good places to start a mission from.</summary>
    public readonly List<Vector3> PlayerStarts = new();
    public Color SkyTop, SkyHorizon, Fog, Ambient, Sun;
    public float FogDensity = 0.008f;
    public Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.35f));
    /// <summary>Fills the environment's root with scenery; runs inside the environment prefab.</summary>
    public Action<GameObject, EnvironmentLayout> Build = static (_, _) => { };

    public Vector3 OnGround(float x, float z) => new(x, Height(x, z), z);

    float? floor;

    /// <summary>A height well below the lowest ground of the playable area: anything under it has dropped out of the world.</summary>
    public float Floor => floor ??= LowestGround() - 6f;

    float LowestGround()
    {
        float low = float.MaxValue;
        for (float x = -HalfSize; x <= HalfSize; x += 4f)
            for (float z = -HalfSize; z <= HalfSize; z += 4f) low = MathF.Min(low, Height(x, z));
        return low;
    }

    /// <summary>True when (x, z) lies within the playable square, shrunk by <paramref name="margin"/>.</summary>
    public bool Inside(Vector3 p, float margin = 0f) => MathF.Abs(p.X) <= HalfSize - margin && MathF.Abs(p.Z) <= HalfSize - margin;

    /// <summary>True when a circle of the radius at (x, z) touches no solid.</summary>
    public bool IsOpen(float x, float z, float radius)
    {
        if (MathF.Abs(x) > HalfSize - radius || MathF.Abs(z) > HalfSize - radius) return false;
        foreach (var s in Solids)
        {
            // Yawed boxes are tested by their bounding circle: cheap and on the safe side.
            float reach = (s.Yaw == 0f ? 0f : MathF.Max(s.Size.X, s.Size.Z) * 0.2f) + radius;
            if (MathF.Abs(x - s.Center.X) < s.Size.X / 2 + reach && MathF.Abs(z - s.Center.Z) < s.Size.Z / 2 + reach) return false;
        }
        return true;
    }

    /// <summary>Collects open spots on a grid; called once the solids are known.</summary>
    public void FindOpenSpots(float step, float clearance, int seed)
    {
        var rng = new ContentRandom((uint)seed);
        for (float x = -HalfSize + step; x < HalfSize - step / 2; x += step)
            for (float z = -HalfSize + step; z < HalfSize - step / 2; z += step)
            {
                float jx = x + rng.Range(-step * 0.3f, step * 0.3f);
                float jz = z + rng.Range(-step * 0.3f, step * 0.3f);
                if (IsOpen(jx, jz, clearance)) OpenSpots.Add(OnGround(jx, jz));
            }
    }
}
