/// <summary>The arena's ground, outer walls and cover: plain boxes with colliders, merged for drawing.</summary>
public static class ArenaLayout
{
    /// <summary>
    /// Side length of the square yard, which spans -30 to 30 on x and z; ArenaNavigation sizes its
    /// bake bounds from it too.
    /// </summary>
    public const float Size = 60f;

    static readonly Color Sand = new(0.74f, 0.66f, 0.5f);
    static readonly Color Concrete = new(0.62f, 0.6f, 0.57f);
    static readonly Color Crate = new(0.55f, 0.4f, 0.24f);
    static readonly Color Stripe = new(0.85f, 0.75f, 0.3f);

    /// <summary>Cover inside the arena: centre and size of each block.</summary>
    public static readonly (Vector3 center, Vector3 size, bool crate)[] Cover =
    {
        (new Vector3(-6, 1.2f, -6), new Vector3(6, 2.4f, 0.6f), false),
        (new Vector3(7, 1.2f, -2), new Vector3(0.6f, 2.4f, 7), false),
        (new Vector3(0, 1.5f, 6), new Vector3(10, 3f, 0.8f), false),
        (new Vector3(-12, 0.6f, 4), new Vector3(1.2f, 1.2f, 1.2f), true),
        (new Vector3(-11, 0.6f, 5.4f), new Vector3(1.2f, 1.2f, 1.2f), true),
        (new Vector3(12, 0.6f, 12), new Vector3(1.2f, 1.2f, 1.2f), true),
        (new Vector3(-4, 0.6f, 14), new Vector3(1.2f, 1.2f, 1.2f), true),
        (new Vector3(14, 1.2f, -14), new Vector3(4, 2.4f, 0.6f), false),
    };

    public static GameObject Build()
    {
        var root = new GameObject("Arena");
        var b = new MeshBuilder();
        // Centred at -0.25 and 0.5 thick, the slab has its top at y = 0, so a block stands on it
        // when its centre is at half its height.
        b.AddBox(new Vector3(0, -0.25f, 0), new Vector3(Size, 0.5f, Size), Sand);
        // Five strips at x = -20, -10, 0, 10 and 20 lie on the ground, rising 0.02 above it so
        // they do not share its surface. They are drawn only and get no collider.
        for (int i = -2; i <= 2; i++) b.AddBox(new Vector3(i * 10f, 0.01f, 0), new Vector3(0.15f, 0.02f, Size - 2f), Sand * 0.92f);
        Solid(root.transform, "Ground", new Vector3(0, -0.25f, 0), new Vector3(Size, 0.5f, Size));
        // Walls are centred on the yard's edge and 1 thick, so their inner faces are at 29.5, not
        // 30.
        float h = Size * 0.5f;
        Wall(root.transform, b, new Vector3(0, 2f, h), new Vector3(Size, 4f, 1f));
        Wall(root.transform, b, new Vector3(0, 2f, -h), new Vector3(Size, 4f, 1f));
        Wall(root.transform, b, new Vector3(h, 2f, 0), new Vector3(1f, 4f, Size));
        Wall(root.transform, b, new Vector3(-h, 2f, 0), new Vector3(1f, 4f, Size));
        foreach (var (c, s, crate) in Cover)
        {
            if (crate)
            {
                b.AddBox(c, s, Crate);
                // A darker box, 0.2 shorter on x and 0.02 larger on y and z, stands 0.01 proud of
                // those faces and leaves a 0.1 band of the lighter colour at each x end.
                b.AddBox(c, s + new Vector3(-0.2f, 0.02f, 0.02f), Crate * 0.8f);
            }
            else
            {
                b.AddBox(c, s, Concrete);
                // The stripe is centred on the block's top edge: for a height of 2.4 it runs from
                // 2.34 to 2.46, overhanging each side by 0.05.
                b.AddBox(c + new Vector3(0, s.Y * 0.5f, 0), new Vector3(s.X + 0.1f, 0.12f, s.Z + 0.1f), Stripe);
            }
            // The collider takes the block's plain size, so the trim above does not affect
            // collisions.
            Solid(root.transform, crate ? "Crate" : "Cover", c, s);
        }
        // All boxes must be added before this point, since the single mesh is made from the
        // builder here.
        MeshRenderer.Create("Arena Mesh", b.ToMesh("Arena"), null, root.transform);
        StaticBatchingUtility.Combine(root);
        return root;
    }

    static void Wall(Transform parent, MeshBuilder b, Vector3 center, Vector3 size)
    {
        b.AddBox(center, size, Concrete * 0.9f);
        Solid(parent, "Wall", center, size);
    }

    static void Solid(Transform parent, string name, Vector3 center, Vector3 size)
    {
        // Holds a collider and no renderer; the visible box comes from the shared mesh, so both
        // must be given the same centre and size.
        var go = new GameObject(name, parent);
        go.transform.position = center;
        go.AddComponent<BoxCollider>().size = size;
    }
}
