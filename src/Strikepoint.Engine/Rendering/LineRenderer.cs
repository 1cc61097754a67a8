using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A ribbon through a list of points, drawn as camera-facing quads with the material's colour
/// and texture, tinted from <see cref="startColor"/> to <see cref="endColor"/>.
/// </summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] points = new Vector3[2];
    int count = 2;

    /// <summary>Number of points; growing keeps the old ones and adds points at the origin. Negative counts are read as 0.</summary>
    public int positionCount
    {
        get => count;
        set
        {
            int n = Math.Max(0, value);
            if (n > points.Length) Array.Resize(ref points, Math.Max(n, points.Length * 2));
            for (int i = count; i < n; i++) points[i] = Vector3.Zero;
            count = n;
        }
    }

    /// <summary>Points are world positions when true, else local to this object.</summary>
    public bool useWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool loop { get; set; }

    public float startWidth { get; set; } = 1f;
    public float endWidth { get; set; } = 1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.White;
    public Color endColor { get; set; } = Color.White;
    public LineTextureMode textureMode { get; set; } = LineTextureMode.Stretch;

    /// <summary>Whether the ribbon turns to the camera or lies across its object's forward axis.</summary>
    public LineAlignment alignment { get; set; } = LineAlignment.View;

    /// <summary>Sets point <paramref name="index"/>; an index outside [0, positionCount) is logged and ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count)
        {
            Log.Error($"LineRenderer on '{gameObject.name}': SetPosition index {index} is outside the {count} points");
            return;
        }
        points[index] = position;
    }

    /// <summary>Point <paramref name="index"/>; outside [0, positionCount) it is logged and the origin returned.</summary>
    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)count)
        {
            Log.Error($"LineRenderer on '{gameObject.name}': GetPosition index {index} is outside the {count} points");
            return Vector3.Zero;
        }
        return points[index];
    }

    /// <summary>Sets the first <c>positions.Length</c> points (at most positionCount).</summary>
    public void SetPositions(Vector3[] positions) => SetPositions(positions.AsSpan());

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        int n = Math.Min(positions.Length, count);
        positions[..n].CopyTo(points);
    }

    /// <summary>Copies the points into <paramref name="destination"/>; returns how many were copied.</summary>
    public int GetPositions(Vector3[] destination)
    {
        int n = Math.Min(destination.Length, count);
        Array.Copy(points, destination, n);
        return n;
    }

    /// <summary>The current points without copying (for the host).</summary>
    public ReadOnlySpan<Vector3> positions => points.AsSpan(0, count);

    /// <summary>The width at fraction <paramref name="t"/> (0 start, 1 end) of the line.</summary>
    public float WidthAt(float t) => Mathf.Lerp(startWidth, endWidth, t) * widthMultiplier;

    protected internal override void OnCloned()
    {
        base.OnCloned();
        points = (Vector3[])points.Clone();
    }
}
