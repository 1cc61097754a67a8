/// <summary>
/// Props of the open worlds, baked into the static scenery: ruined walls and boulders in the
/// desert, bushes, ferns and fallen logs under the jungle's trees. Undergrowth is walked
/// through; walls, boulders and logs block.
/// </summary>
public static class WildProps
{
    /// <summary>A broken L of mud-brick or stone walls with a doorway, a fallen block and a column stump.</summary>
    public static void Ruin(SceneryBuilder s, EnvironmentLayout layout, Vector3 foot, float yaw, Color stone, ref ContentRandom rng)
    {
        var dark = Color.Lerp(stone, Color.Black, 0.25f);
        // the long wall, in pieces of falling height with a gap for a doorway
        for (int i = 0; i < 5; i++)
        {
            if (i == 2) continue;
            float h = rng.Range(1.3f, 3.4f);
            Wall(s, layout, StreetProps.At(foot, yaw, -4f + i * 2f, 0, 0), yaw, 1.9f, h, Color.Lerp(stone, dark, rng.Range(0f, 0.5f)));
        }
        for (int i = 0; i < 3; i++)
        {
            float h = rng.Range(1.1f, 2.6f);
            Wall(s, layout, StreetProps.At(foot, yaw, -4.7f, 0, 1.3f + i * 1.9f), yaw + 90f, 1.8f, h, Color.Lerp(stone, dark, rng.Range(0f, 0.5f)));
        }
        var block = StreetProps.At(foot, yaw, 1.5f, 0, 2.2f);
        var g = layout.OnGround(block.X, block.Z);
        s.Box(g + new Vector3(0, 0.3f, 0), new Vector3(1.4f, 0.6f, 0.9f), Quaternion.Euler(8f, yaw + 23f, 4f), dark);
        var col = StreetProps.At(foot, yaw, 3.5f, 0, 4f);
        var cg = layout.OnGround(col.X, col.Z);
        s.Cylinder(cg + new Vector3(0, 0.9f, 0), 0.35f, 1.8f, stone, 8);
        s.RecordSolid(cg + new Vector3(0, 0.9f, 0), new Vector3(0.7f, 1.8f, 0.7f));
    }

    static void Wall(SceneryBuilder s, EnvironmentLayout layout, Vector3 at, float yaw, float length, float h, Color color)
    {
        var foot = layout.OnGround(at.X, at.Z) - new Vector3(0, 0.3f, 0);
        s.Box(foot + new Vector3(0, h / 2, 0), new Vector3(length, h, 0.6f), color, yaw);
        // a ragged top: one course stepped back
        s.Box(StreetProps.At(foot, yaw, length * 0.2f, h + 0.15f, 0), new Vector3(length * 0.5f, 0.3f, 0.55f), color, yaw);
        StreetProps.Solid(s, foot + new Vector3(0, h / 2, 0), new Vector3(length, h, 0.6f), yaw);
    }

    /// <summary>A boulder of two or three faceted lumps.</summary>
    public static void Boulder(SceneryBuilder s, Vector3 foot, float r, Color color, ref ContentRandom rng)
    {
        s.Sphere(foot + new Vector3(0, r * 0.35f, 0), r, color, 6, 4);
        s.Sphere(foot + new Vector3(r * 0.6f, r * 0.2f, r * 0.3f), r * 0.55f, Color.Lerp(color, Color.Black, 0.15f), 5, 3);
        s.Box(foot + new Vector3(-r * 0.5f, r * 0.15f, -r * 0.4f), new Vector3(r * 0.8f, r * 0.5f, r * 0.7f), Quaternion.Euler(rng.Range(-15f, 15f), rng.Range(0f, 90f), 10f), Color.Lerp(color, Color.White, 0.1f));
        s.RecordSolid(foot + new Vector3(0, r * 0.5f, 0), new Vector3(r * 1.5f, r * 1.1f, r * 1.5f));
    }

    /// <summary>A low bush of a few lumps of leaves; walked through.</summary>
    public static void Bush(SceneryBuilder s, Vector3 foot, ref ContentRandom rng)
    {
        var green = Color.Lerp(Color.FromHex("#2B5A22"), Color.FromHex("#4E8A30"), rng.Range(0f, 1f));
        int lumps = rng.Range(2, 3);
        for (int i = 0; i < lumps; i++)
        {
            float r = rng.Range(0.5f, 0.95f);
            s.Sphere(foot + new Vector3(rng.Range(-0.6f, 0.6f), r * 0.6f, rng.Range(-0.6f, 0.6f)), r, Color.Lerp(green, Color.Black, i * 0.08f), 5, 3);
        }
    }

    /// <summary>A fern: fronds leaning out from the ground in a rosette; walked through.</summary>
    public static void Fern(SceneryBuilder s, Vector3 foot, ref ContentRandom rng)
    {
        var green = Color.Lerp(Color.FromHex("#3F7A2A"), Color.FromHex("#6FA040"), rng.Range(0f, 1f));
        int fronds = rng.Range(5, 8);
        float turn = rng.Range(0f, 360f);
        for (int i = 0; i < fronds; i++)
        {
            float yaw = turn + i * 360f / fronds;
            float len = rng.Range(0.8f, 1.3f);
            var tilt = Quaternion.Concatenate(Quaternion.Euler(-35f, 0, 0), Quaternion.Euler(0, yaw, 0));
            var along = Vector3.Transform(Vector3.UnitZ, tilt) * len;
            var side = Vector3.Transform(Vector3.UnitX, tilt) * 0.17f;
            var c = Color.Lerp(green, Color.Black, (i % 3) * 0.1f);
            // a tapering frond, one face turned to the sky (its underside would be lit as night)
            var a = foot - side;
            var b = foot + along * 0.7f - side * 1.2f;
            var tip = foot + along;
            var d = foot + side;
            var e = foot + along * 0.7f + side * 1.2f;
            if (Vector3.Cross(b - a, e - a).Y > 0f)
            {
                s.Quad(a, b, e, d, c);
                s.Quad(b, tip, tip, e, c);
            }
            else
            {
                s.Quad(d, e, b, a, c);
                s.Quad(e, tip, tip, b, c);
            }
        }
    }

    /// <summary>A fallen, mossy log lying along its yaw; knee high, it blocks.</summary>
    public static void Log(SceneryBuilder s, Vector3 foot, float yaw, float length)
    {
        var lie = Quaternion.Concatenate(Quaternion.Euler(90f, 0, 0), Quaternion.Euler(0, yaw, 0));
        s.Cylinder(foot + new Vector3(0, 0.32f, 0), 0.32f, length, lie, Color.FromHex("#5A4028"), 7);
        s.Box(foot + new Vector3(0, 0.6f, 0), new Vector3(0.3f, 0.08f, length * 0.6f), Color.FromHex("#4F7A2E"), yaw);
        s.RecordSolid(foot + new Vector3(0, 0.32f, 0), new Vector3(0.64f, 0.64f, length), yaw);
    }
}
