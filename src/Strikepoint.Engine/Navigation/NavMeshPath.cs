using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A computed path: its corners from start to end (the start and end included) and its status.
/// Calculating into the same path again reuses its storage.
/// </summary>
public sealed class NavMeshPath
{
    // Room for the corners of a long city path, so a fight's repaths never grow it.
    internal Vector3[] buffer = new Vector3[64];
    internal int count;
    Vector3[] view = Array.Empty<Vector3>();

    /// <summary>
    /// The corners, start first; empty when there is no path. The array is reused while the number
    /// of corners stays the same, so copy it to keep it past the next calculation.
    /// </summary>
    public Vector3[] corners
    {
        get
        {
            if (view.Length != count) view = count == 0 ? Array.Empty<Vector3>() : new Vector3[count];
            Array.Copy(buffer, view, count);
            return view;
        }
    }

    public int cornerCount => count;
    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>Copies the corners into <paramref name="results"/>; returns how many were copied.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        int n = Math.Min(count, results.Length);
        Array.Copy(buffer, results, n);
        return n;
    }

    public void ClearCorners()
    {
        count = 0;
        status = NavMeshPathStatus.PathInvalid;
    }

    /// <summary>Length of the path through its corners.</summary>
    public float length
    {
        get
        {
            float sum = 0f;
            for (int i = 1; i < count; i++) sum += Vector3.Distance(buffer[i - 1], buffer[i]);
            return sum;
        }
    }

    internal void Add(Vector3 p)
    {
        if (count == buffer.Length) Array.Resize(ref buffer, count * 2);
        buffer[count++] = p;
    }

    internal Vector3 this[int i] => buffer[i];
}
