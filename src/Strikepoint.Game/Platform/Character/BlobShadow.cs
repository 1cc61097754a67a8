/// <summary>
/// A soft dark disc on the ground under a moving thing (a character, a vehicle), stretched a
/// little away from the sun. Moving things cannot afford a shadow map on software GL every
/// frame; one blended disc each can. It follows the ground under its owner every frame.
/// </summary>
public sealed class BlobShadow : Behaviour
{
    static Mesh? disc;
    static readonly Material material = new("Blob Shadow", new Color(0, 0, 0, 0.65f)) { unlit = true, doubleSided = true };

    /// <summary>Radius of the disc, metres.</summary>
    public float radius = 0.55f;
    /// <summary>How far below the owner the ground may be for the disc to show, metres.</summary>
    public float reach = 3f;
    public MeshRenderer? disk;

    /// <summary>Puts a blob shadow under <paramref name="owner"/>.</summary>
    public static BlobShadow Add(Transform owner, float radius)
    {
        var go = new GameObject("Blob Shadow", owner);
        var blob = go.AddComponent<BlobShadow>();
        blob.radius = radius;
        blob.disk = MeshRenderer.Create("Blob Disc", disc ??= Disc(), material, go.transform);
        blob.disk.transform.localScale = new Vector3(radius, 1f, radius);
        return blob;
    }

    /// <summary>A flat disc of radius 1, dark in the middle and clear at the rim (two rings of a fan).</summary>
    static Mesh Disc()
    {
        const int n = 16;
        var v = new List<Vector3> { Vector3.Zero };
        var c = new List<Color> { new(1, 1, 1, 0.9f) };
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            v.Add(d * 0.55f); c.Add(new Color(1, 1, 1, 0.6f));
            v.Add(d); c.Add(new Color(1, 1, 1, 0f));
        }
        var t = new List<int>();
        for (int i = 0; i < n; i++)
        {
            int inner = 1 + i * 2, outer = inner + 1, nextInner = 1 + (i + 1) % n * 2, nextOuter = nextInner + 1;
            t.AddRange([0, inner, nextInner, inner, outer, nextOuter, inner, nextOuter, nextInner]);
        }
        return new Mesh
        {
            name = "Blob Shadow",
            vertices = v.ToArray(),
            normals = v.Select(_ => Vector3.UnitY).ToArray(),
            colors = c.ToArray(),
            uv = v.Select(p => new Vector2(p.X, p.Z)).ToArray(),
            triangles = t.ToArray(),
        };
    }

    protected override void LateUpdate()
    {
        var owner = transform.parent;
        if (owner is null || !disk.IsAlive()) return;
        var from = owner.position + new Vector3(0, 0.6f, 0);
        bool ground = Physics.Raycast(from, Vector3.Down, out var hit, reach + 0.6f, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore);
        disk.enabled = ground;
        if (!ground) return;
        // lift it off the ground a little, and fade it as the owner rises (jumps)
        transform.SetPositionAndRotation(hit.point + new Vector3(0, 0.03f, 0), Quaternion.Identity);
        float height = MathF.Max(0f, owner.position.Y - hit.point.Y);
        float k = Mathf.Clamp01(1f - height / reach);
        disk.transform.localScale = new Vector3(radius * (0.7f + 0.3f * k), 1f, radius * (0.7f + 0.3f * k) * 1.25f);
    }
}
