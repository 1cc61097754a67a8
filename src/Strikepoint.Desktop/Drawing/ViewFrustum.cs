using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Drawing;

/// <summary>A camera's view volume in engine space, for skipping what cannot be seen.</summary>
internal readonly struct ViewFrustum
{
    readonly Vector3 eye, right, up, forward;
    readonly Vector3 nRight, nLeft, nTop, nBottom;
    readonly float near, far;

    public ViewFrustum(Camera cam, float aspect)
    {
        var t = cam.transform;
        eye = t.position;
        right = t.right;
        up = t.up;
        forward = t.forward;
        near = cam.nearClipPlane;
        far = cam.farClipPlane;
        float th = MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
        float tw = th * aspect;
        // Outward normals of the side planes in camera space (x right, y up, z forward).
        nRight = Vector3.Normalize(new Vector3(1, 0, -tw));
        nLeft = Vector3.Normalize(new Vector3(-1, 0, -tw));
        nTop = Vector3.Normalize(new Vector3(0, 1, -th));
        nBottom = Vector3.Normalize(new Vector3(0, -1, -th));
    }

    public Vector3 Eye => eye;
    public Vector3 Right => right;
    public Vector3 Up => up;
    public Vector3 Forward => forward;

    /// <summary>False when a sphere lies wholly outside the view.</summary>
    public bool Visible(Vector3 center, float radius)
    {
        var d = center - eye;
        var v = new Vector3(Vector3.Dot(d, right), Vector3.Dot(d, up), Vector3.Dot(d, forward));
        if (v.Z + radius < near || v.Z - radius > far) return false;
        return Vector3.Dot(v, nRight) <= radius && Vector3.Dot(v, nLeft) <= radius
            && Vector3.Dot(v, nTop) <= radius && Vector3.Dot(v, nBottom) <= radius;
    }

    /// <summary>Distance along the view direction (for sorting transparent things back to front).</summary>
    public float Depth(Vector3 p) => Vector3.Dot(p - eye, forward);
}
