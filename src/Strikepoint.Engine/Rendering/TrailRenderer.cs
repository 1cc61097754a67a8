using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A ribbon left behind by a moving object. After each frame's updates (LateUpdate) it records
/// the object's position when it moved at least <see cref="minVertexDistance"/> since the last
/// point, and forgets points older than <see cref="time"/> scaled seconds. The host draws the
/// recorded points (oldest first) up to the object's current position, with width and colour
/// running from <see cref="startWidth"/>/<see cref="startColor"/> at the object to the end values
/// at the oldest point.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    Vector3[] points = new Vector3[16];
    float[] stamps = new float[16];
    int first, count;

    /// <summary>Seconds a point lives.</summary>
    public float time { get; set; } = 5f;

    /// <summary>While false no new points are recorded; the old ones still fade out.</summary>
    public bool emitting { get; set; } = true;

    public float minVertexDistance { get; set; } = 0.1f;
    public float startWidth { get; set; } = 1f;
    public float endWidth { get; set; }
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.White;
    public Color endColor { get; set; } = Color.White;
    public LineTextureMode textureMode { get; set; } = LineTextureMode.Stretch;

    /// <summary>Number of recorded points.</summary>
    public int positionCount => count;

    /// <summary>Recorded point <paramref name="index"/>, 0 the oldest; out of range gives the origin.</summary>
    public Vector3 GetPosition(int index) => (uint)index < (uint)count ? points[(first + index) % points.Length] : Vector3.Zero;

    /// <summary>Scaled time (<see cref="Time.time"/>) at which point <paramref name="index"/> was recorded.</summary>
    public float GetPositionTime(int index) => (uint)index < (uint)count ? stamps[(first + index) % stamps.Length] : 0f;

    /// <summary>Forgets every recorded point (for example after a teleport).</summary>
    public void Clear()
    {
        first = 0;
        count = 0;
    }

    /// <summary>Records a point now, regardless of distance.</summary>
    public void AddPosition(Vector3 position)
    {
        if (count == points.Length) Grow();
        int at = (first + count) % points.Length;
        points[at] = position;
        stamps[at] = Time.time;
        count++;
    }

    protected internal override void LateUpdate()
    {
        float now = Time.time;
        while (count > 0 && now - stamps[first] > time)
        {
            first = (first + 1) % points.Length;
            count--;
        }
        if (!emitting) return;
        var p = transform.position;
        if (count == 0 || Vector3.DistanceSquared(GetPosition(count - 1), p) >= minVertexDistance * minVertexDistance) AddPosition(p);
    }

    void Grow()
    {
        var np = new Vector3[points.Length * 2];
        var ns = new float[points.Length * 2];
        for (int i = 0; i < count; i++)
        {
            np[i] = points[(first + i) % points.Length];
            ns[i] = stamps[(first + i) % stamps.Length];
        }
        points = np;
        stamps = ns;
        first = 0;
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        points = new Vector3[16];
        stamps = new float[16];
        Clear();
    }
}
