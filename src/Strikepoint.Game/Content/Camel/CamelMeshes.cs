/// <summary>
/// A low-poly dromedary built in code: the body with hump, neck, head and saddle blanket as one
/// mesh, and one mesh for a leg (hip at the origin, hoof at y = -LegLength), shared by all four
/// legs. It faces +Z and stands on y = 0.
/// </summary>
public static class CamelMeshes
{
    public const float LegLength = 1.25f;
    public const float HipHeight = 1.3f;
    public static readonly Vector3[] Hips = [new(-0.28f, HipHeight, 0.8f), new(0.28f, HipHeight, 0.8f), new(-0.28f, HipHeight, -0.75f), new(0.28f, HipHeight, -0.75f)];
    /// <summary>Where a rider sits: on the blanket behind the hump.</summary>
    public static readonly Vector3 Saddle = new(0f, 1.62f, -0.1f);

    static readonly Color Hide = Color.FromHex("#C49A66");
    static readonly Color HideDark = Color.FromHex("#9C7548");
    static readonly Color Blanket = Color.FromHex("#A8322B");
    static readonly Color Fringe = Color.FromHex("#E2B33C");
    static readonly Color Eye = Color.FromHex("#1B1410");

    static Mesh? body, leg;
    static Material? material;

    public static Material Material => material ??= new Material("Camel", Color.White);

    public static Mesh Body()
    {
        if (body is not null) return body;
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, 1.55f, 0), new Vector3(0.78f, 0.62f, 1.9f), Hide);
        b.AddSphere(new Vector3(0, 1.92f, 0.2f), 0.42f, Hide, 10, 6);
        b.AddBox(new Vector3(0, 1.3f, 0.05f), new Vector3(0.6f, 0.2f, 1.5f), HideDark);
        // neck up and forward, then the head with its muzzle
        b.AddBox(new Vector3(0, 1.95f, 1.2f), new Vector3(0.3f, 0.3f, 0.75f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.9f), Hide);
        b.AddBox(new Vector3(0, 2.35f, 1.5f), new Vector3(0.3f, 0.3f, 0.55f), Hide);
        b.AddBox(new Vector3(0, 2.28f, 1.8f), new Vector3(0.22f, 0.2f, 0.2f), HideDark);
        foreach (float x in new[] { -0.16f, 0.16f })
        {
            b.AddBox(new Vector3(x, 2.44f, 1.62f), new Vector3(0.04f, 0.06f, 0.06f), Eye);
            b.AddBox(new Vector3(x * 0.7f, 2.56f, 1.34f), new Vector3(0.06f, 0.12f, 0.06f), HideDark);
        }
        b.AddBox(new Vector3(0, 1.47f, -0.98f), new Vector3(0.08f, 0.45f, 0.08f), HideDark);
        // the saddle blanket behind the hump
        b.AddBox(new Vector3(0, 1.88f, -0.35f), new Vector3(0.86f, 0.08f, 0.7f), Blanket);
        b.AddBox(new Vector3(-0.44f, 1.7f, -0.35f), new Vector3(0.03f, 0.32f, 0.7f), Blanket);
        b.AddBox(new Vector3(0.44f, 1.7f, -0.35f), new Vector3(0.03f, 0.32f, 0.7f), Blanket);
        b.AddBox(new Vector3(-0.45f, 1.53f, -0.35f), new Vector3(0.03f, 0.05f, 0.7f), Fringe);
        b.AddBox(new Vector3(0.45f, 1.53f, -0.35f), new Vector3(0.03f, 0.05f, 0.7f), Fringe);
        return body = b.ToMesh("camel-body");
    }

    public static Mesh Leg()
    {
        if (leg is not null) return leg;
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0, -0.3f, 0), new Vector3(0.2f, 0.62f, 0.24f), Hide);
        b.AddBox(new Vector3(0, -0.62f, 0.02f), new Vector3(0.16f, 0.12f, 0.18f), HideDark);
        b.AddBox(new Vector3(0, -0.95f, 0), new Vector3(0.12f, 0.6f, 0.13f), Hide);
        b.AddBox(new Vector3(0, -1.2f, 0.04f), new Vector3(0.2f, 0.1f, 0.26f), HideDark);
        return leg = b.ToMesh("camel-leg");
    }
}
