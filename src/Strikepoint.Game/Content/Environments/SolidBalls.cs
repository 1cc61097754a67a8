/// <summary>
/// The balls inside the closed, opaque spheres of one scenery mesh, hashed by ground cell: a
/// triangle wholly inside one (a trunk's top in its canopy, one bush lump in another) cannot be
/// seen from outside and is left out.
/// </summary>
public sealed class SolidBalls
{
    const float Cell = 4f;

    readonly Dictionary<(int, int), List<(Vector3 center, float radius)>> cells = new();

    public void Add(Vector3 center, float radius)
    {
        if (radius <= 0f) return;
        // listed in every cell the ball reaches, so a lookup needs only the cell of a point
        int x0 = Key(center.X - radius), x1 = Key(center.X + radius), z0 = Key(center.Z - radius), z1 = Key(center.Z + radius);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (!cells.TryGetValue((x, z), out var list)) cells[(x, z)] = list = new();
                list.Add((center, radius));
            }
    }

    /// <summary>True when one ball holds all three corners (and so, being convex, the whole triangle).</summary>
    public bool Encloses(Vector3 a, Vector3 b, Vector3 c)
    {
        if (!cells.TryGetValue((Key(a.X), Key(a.Z)), out var list)) return false;
        foreach (var (center, radius) in list)
        {
            float r2 = radius * radius;
            if (Vector3.DistanceSquared(a, center) < r2 && Vector3.DistanceSquared(b, center) < r2 && Vector3.DistanceSquared(c, center) < r2) return true;
        }
        return false;
    }

    public void Clear() => cells.Clear();

    static int Key(float v) => (int)MathF.Floor(v / Cell);
}
