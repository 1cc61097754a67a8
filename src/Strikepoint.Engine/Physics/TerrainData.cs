using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A grid of ground heights (metres above the terrain's corner) over a rectangle of
/// <see cref="size"/>.X by <see cref="size"/>.Z. Each grid cell is two triangles split along its
/// diagonal from (x, z) to (x + 1, z + 1); heights between samples follow those triangles, so
/// sampling and raycasts agree.
/// </summary>
public sealed class TerrainData
{
    readonly float[] heights;
    float minH, maxH;
    bool rangeDirty = true;

    /// <summary>A flat terrain of <paramref name="samplesX"/> by <paramref name="samplesZ"/> height samples (at least 2 each).</summary>
    public TerrainData(int samplesX, int samplesZ, Vector3 size)
    {
        if (samplesX < 2 || samplesZ < 2)
        {
            Log.Error($"TerrainData: a terrain needs at least 2 by 2 samples, not {samplesX} by {samplesZ}");
            samplesX = Math.Max(2, samplesX);
            samplesZ = Math.Max(2, samplesZ);
        }
        if (!(size.X > 0f) || !(size.Z > 0f))
        {
            Log.Error($"TerrainData: the size {size} must be positive on x and z");
            size = new Vector3(MathF.Max(1f, size.X), size.Y, MathF.Max(1f, size.Z));
        }
        this.samplesX = samplesX;
        this.samplesZ = samplesZ;
        this.size = size;
        heights = new float[samplesX * samplesZ];
        CellX = size.X / (samplesX - 1);
        CellZ = size.Z / (samplesZ - 1);
    }

    public int samplesX { get; }
    public int samplesZ { get; }
    public int heightmapResolution => samplesX;
    public Vector3 size { get; }
    internal float CellX { get; }
    internal float CellZ { get; }

    /// <summary>The terrain's local box, from its corner.</summary>
    public Bounds bounds
    {
        get
        {
            var b = new Bounds();
            b.SetMinMax(new Vector3(0f, MinHeight, 0f), new Vector3(size.X, MaxHeight, size.Z));
            return b;
        }
    }

    internal float MinHeight { get { FixRange(); return minH; } }
    internal float MaxHeight { get { FixRange(); return maxH; } }

    public float GetHeight(int x, int z) => heights[Math.Clamp(z, 0, samplesZ - 1) * samplesX + Math.Clamp(x, 0, samplesX - 1)];

    /// <summary>Sets one sample; indices outside the grid are logged and ignored.</summary>
    public void SetHeight(int x, int z, float height)
    {
        if ((uint)x >= (uint)samplesX || (uint)z >= (uint)samplesZ || !float.IsFinite(height))
        {
            Log.Error($"TerrainData.SetHeight: sample ({x}, {z}) = {height} is outside the {samplesX} by {samplesZ} grid or not a number");
            return;
        }
        heights[z * samplesX + x] = height;
        rangeDirty = true;
    }

    /// <summary>Fills every sample from a function of the local position (metres from the corner).</summary>
    public void SetHeights(Func<float, float, float> heightAt)
    {
        for (int z = 0; z < samplesZ; z++)
            for (int x = 0; x < samplesX; x++)
            {
                float h = heightAt(x * CellX, z * CellZ);
                heights[z * samplesX + x] = float.IsFinite(h) ? h : 0f;
            }
        rangeDirty = true;
    }

    /// <summary>Height at normalised coordinates (0..1 across the rectangle, clamped).</summary>
    public float GetInterpolatedHeight(float normX, float normZ) =>
        HeightAtLocal(Math.Clamp(normX, 0f, 1f) * size.X, Math.Clamp(normZ, 0f, 1f) * size.Z);

    /// <summary>Upward surface normal at normalised coordinates (0..1, clamped).</summary>
    public Vector3 GetInterpolatedNormal(float normX, float normZ)
    {
        HeightAndNormal(Math.Clamp(normX, 0f, 1f) * size.X, Math.Clamp(normZ, 0f, 1f) * size.Z, out var n);
        return n;
    }

    internal float HeightAtLocal(float x, float z)
    {
        float gx = Math.Clamp(x / CellX, 0f, samplesX - 1), gz = Math.Clamp(z / CellZ, 0f, samplesZ - 1);
        int ix = Math.Min((int)gx, samplesX - 2), iz = Math.Min((int)gz, samplesZ - 2);
        float fx = gx - ix, fz = gz - iz;
        int i = iz * samplesX + ix;
        float h00 = heights[i];
        if (fx >= fz)
        {
            float h10 = heights[i + 1];
            return h00 + fx * (h10 - h00) + fz * (heights[i + samplesX + 1] - h10);
        }
        float h01 = heights[i + samplesX];
        return h00 + fz * (h01 - h00) + fx * (heights[i + samplesX + 1] - h01);
    }

    /// <summary>Height and normal of the triangle under local (x, z), clamped to the rectangle.</summary>
    internal float HeightAndNormal(float x, float z, out Vector3 normal)
    {
        float gx = Math.Clamp(x / CellX, 0f, samplesX - 1), gz = Math.Clamp(z / CellZ, 0f, samplesZ - 1);
        int ix = Math.Min((int)gx, samplesX - 2), iz = Math.Min((int)gz, samplesZ - 2);
        float fx = gx - ix, fz = gz - iz;
        int i = iz * samplesX + ix;
        float h00 = heights[i], h10 = heights[i + 1], h01 = heights[i + samplesX], h11 = heights[i + samplesX + 1];
        float sx, sz, h;
        if (fx >= fz)
        {
            sx = h10 - h00;
            sz = h11 - h10;
            h = h00 + fx * sx + fz * sz;
        }
        else
        {
            sz = h01 - h00;
            sx = h11 - h01;
            h = h00 + fz * sz + fx * sx;
        }
        normal = Vector3.Normalize(new Vector3(-sx / CellX, 1f, -sz / CellZ));
        return h;
    }

    internal void CellCorners(int ix, int iz, out float h00, out float h10, out float h01, out float h11)
    {
        int i = iz * samplesX + ix;
        h00 = heights[i];
        h10 = heights[i + 1];
        h01 = heights[i + samplesX];
        h11 = heights[i + samplesX + 1];
    }

    void FixRange()
    {
        if (!rangeDirty) return;
        float lo = float.PositiveInfinity, hi = float.NegativeInfinity;
        foreach (var h in heights) { if (h < lo) lo = h; if (h > hi) hi = h; }
        minH = lo;
        maxH = hi;
        rangeDirty = false;
    }
}
