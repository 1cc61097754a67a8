/// <summary>A desert of dunes, wind-cut rocks, a mud-brick village and a palm oasis.</summary>
public static partial class DesertEnvironment
{
    /// <summary>
    /// Done in two steps because the height function needs the finished layout object, which an
    /// initialiser can't refer to.
    /// </summary>
    public static EnvironmentLayout Layout()
    {
        var layout = Plan();
        // The sine varies the factor from 0.6 to 1.0, so the ring's crest rises and dips instead
        // of being level.
        layout.Height = (x, z) => Dunes(x, z) + WorldEdge.Rise(layout, x, z, 8f, 22f) * (0.8f + 0.2f * MathF.Sin(x * 0.09f + z * 0.07f));
        return layout;
    }

    static EnvironmentLayout Plan() => new()
    {
        Name = "Desert",
        HalfSize = 100f,
        SkyTop = Color.FromHex("#4F8FD6"),
        SkyHorizon = Color.FromHex("#F2DDB6"),
        Fog = Color.FromHex("#E8D3AE"),
        Ambient = Color.FromHex("#A8957A"),
        Sun = Color.FromHex("#FFF0D2"),
        FogDensity = 0.007f,
        Build = Build,
    };

    static float Dunes(float x, float z)
    {
        // The first term runs from 0 to 4.2, and squaring it widens the troughs and narrows the
        // crests. The second adds up to 1.8 either way.
        float h = 4.2f * MathF.Pow(0.5f + 0.5f * MathF.Sin(x * 0.035f + MathF.Sin(z * 0.02f) * 1.5f), 2f)
                + 1.8f * MathF.Sin(z * 0.06f + 0.7f) * MathF.Cos(x * 0.05f);
        float r = MathF.Sqrt(x * x + z * z);
        // Inside a radius of 20 the ground is level at 1.5, which gives the village a flat site.
        // The dunes then grow to full height at 50; at 35 they have half of it.
        return 1.5f + h * Mathf.Clamp01((r - 20f) / 30f);
    }

    /// <summary>The desert ends in a ring of high dunes, with wind-cut rock outcrops on their crests.</summary>
    static void Edge(SceneryBuilder s, EnvironmentLayout layout, ref ContentRandom rng)
    {
        // The lambda can't capture the ref parameter, so it draws from a copy that starts in the
        // same state and leaves rng untouched.
        var local = rng;
        WorldEdge.Along(layout, ref rng, 18f, 34f, (at, side, len) =>
        {
            // Leaves only this stretch without an outcrop; about 55% of them get one.
            if (local.Range(0f, 1f) > 0.55f) return;
            var p = at + side.outward * local.Range(6f, 14f);
            var foot = layout.OnGround(p.X, p.Z);
            float w = local.Range(5f, 10f), h = local.Range(6f, 12f);
            // The rock starts 1 below the ground to hide its foot on a slope, and ends at h - 1,
            // just inside the cap that begins at h - 1.2.
            s.Box(foot + new Vector3(0, h / 2 - 1f, 0), new Vector3(w, h, w * 0.8f), Color.FromHex("#A4694A"), local.Range(0f, 90f));
            s.Box(foot + new Vector3(0, h - 0.6f, 0), new Vector3(w * 1.2f, 1.2f, w), Color.FromHex("#8E5A3E"), local.Range(0f, 90f));
        });
        WorldEdge.Barrier(s, layout);
    }

    static void Build(GameObject root, EnvironmentLayout layout)
    {
        var s = new SceneryBuilder(root, layout);
        var rng = new ContentRandom(505);
        // Starts 6 from the well, inside the ring of houses.
        layout.PlayerStarts.AddRange(new[] { layout.OnGround(0, -6), layout.OnGround(6, 0), layout.OnGround(-6, 0), layout.OnGround(0, 6) });
        var sandLow = Color.FromHex("#B98F5C");
        var sandHigh = Color.FromHex("#CFAE7E");
        // The colour follows the height, from the low shade at 0 to the high one at 7 and above;
        // the village at 1.5 is about a fifth of the way.
        s.Ground(layout.HalfSize + layout.EdgeDepth, 4f, (x, z, y) => Color.Lerp(sandLow, sandHigh, Mathf.Clamp01(y / 7f)), SurfaceTexture.Sand, 5f);

        // The village: flat-roofed mud-brick houses around a well.
        var brick = Color.FromHex("#B88A5A");
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.PI * 2 / 9f;
            // Nine houses 40 degrees apart, each sunk 0.2 into the sand.
            var foot = layout.OnGround(MathF.Cos(a) * 16, MathF.Sin(a) * 16) - new Vector3(0, 0.2f, 0);
            float w = rng.Range(4f, 6f), h = rng.Range(3f, 5f);
            s.SolidBox(foot + new Vector3(0, h / 2, 0), new Vector3(w, h, w), Color.Lerp(brick, Color.White, rng.Range(0f, 0.2f)), a * Mathf.Rad2Deg);
            s.Box(foot + new Vector3(0, h + 0.15f, 0), new Vector3(w + 0.4f, 0.3f, w + 0.4f), Color.FromHex("#9C7248"), a * Mathf.Rad2Deg);
            // The dark box is 0.06 wider than the house, so it shows by 0.03 on two opposite walls
            // as a doorway.
            s.Box(foot + new Vector3(0, 1f, 0), new Vector3(w + 0.06f, 2f, 1.1f), Color.FromHex("#3A2A1C"), a * Mathf.Rad2Deg);
        }
        s.SolidBox(layout.OnGround(0, 0) + new Vector3(0, 0.5f, 0), new Vector3(2.4f, 1f, 2.4f), Color.FromHex("#9E8B73"));

        // The oasis in one corner.
        var oasis = new Vector3(55, 0, 55);
        // The pool is one flat box at the ground height of its centre, while each palm below looks
        // up its own.
        s.Box(layout.OnGround(oasis.X, oasis.Z) + new Vector3(0, 0.05f, 0), new Vector3(16, 0.1f, 12), Color.FromHex("#3F8FB0"));
        for (int i = 0; i < 7; i++)
        {
            var foot = layout.OnGround(oasis.X + rng.Range(-12f, 12f), oasis.Z + rng.Range(-10f, 10f));
            float h = rng.Range(5f, 8f);
            s.Cylinder(foot + new Vector3(0, h / 2, 0), 0.25f, h, Color.FromHex("#8A6B45"), 6);
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.PI * 2 / 5f;
                // Each frond is 3 long and centred 1.4 out, so it starts at the trunk; the negated
                // angle turns its length outwards.
                s.Box(foot + new Vector3(MathF.Cos(a) * 1.4f, h - 0.3f, MathF.Sin(a) * 1.4f), new Vector3(3f, 0.1f, 0.8f), Color.FromHex("#4C8A33"), -a * Mathf.Rad2Deg);
            }
            // Just the trunk blocks, up to 4 high whatever the palm's height.
            s.RecordSolid(foot + new Vector3(0, 2, 0), new Vector3(0.5f, 4, 0.5f));
        }

        // Rocks strewn over the dunes.
        for (int i = 0; i < 60; i++)
        {
            float x = rng.Range(-95f, 95f), z = rng.Range(-95f, 95f);
            // Keeps rocks out of the village and off anything already placed. It comes before the
            // size is drawn, so a rejected try uses two numbers.
            if (x * x + z * z < 26f * 26f || !layout.IsOpen(x, z, 3f)) continue;
            float r = rng.Range(1f, 3.2f);
            var foot = layout.OnGround(x, z);
            s.Sphere(foot + new Vector3(0, r * 0.3f, 0), r, Color.FromHex("#A0724E"), 7, 5);
            s.Sphere(foot + new Vector3(r * 0.5f, r * 0.8f, 0), r * 0.6f, Color.FromHex("#B5835A"), 6, 4);
            // One cube stands in for both spheres: with a radius of 2 it is 2.8 wide and reaches
            // 2.2 above the ground.
            s.RecordSolid(foot + new Vector3(0, r * 0.4f, 0), new Vector3(r * 1.4f, r * 1.4f, r * 1.4f));
        }
        Edge(s, layout, ref rng);
        Furnish(s, layout);
        s.Flush();
        // Last, once the edge and the props are in the layout, so that the spots found are clear
        // of them.
        layout.FindOpenSpots(8f, 1.8f, 55);
    }
}
