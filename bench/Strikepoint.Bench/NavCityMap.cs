/*
 * Generates a city of box and capsule colliders for path queries to run on. Build lays the ground,
 * fills a six by six grid with blocks and one park, then scatters obstacles along the streets. One
 * random generator is passed through all of it, so a seed gives the same city again only while the
 * order and number of draws stay the same.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// A 200 m city for the navigation benchmark: six by six blocks of buildings (whole, split by an
/// alley, L-shaped or round a courtyard) on raised pavements, 10 m streets with parked cars, lamp
/// posts, bins and planters, kiosks with walkable roofs, and one park with trees.
/// </summary>
public static class NavCityMap
{
    public const float Half = 100f;
    /// <summary>
    /// A pitch of 32 m less a 22 m block leaves the 10 m street.
    /// </summary>
    const float Pitch = 32f, BlockSize = 22f;

    public static void Build(int seed)
    {
        var rng = new System.Random(seed);
        Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(Half * 2f + 10f, 1f, Half * 2f + 10f));
        for (int bx = 0; bx < 6; bx++)
            for (int bz = 0; bz < 6; bz++)
            {
                // Centres run from -80 to 80 in steps of 32, so the grid spans -96 to 96 on both
                // axes.
                var c = new Vector3(-Half + 4f + Pitch * bx + Pitch / 2f, 0f, -Half + 4f + Pitch * bz + Pitch / 2f);
                if (bx == 2 && bz == 3) Park(c, rng);
                else Block(c, rng);
            }
        Streets(rng);
    }

    static void Block(Vector3 c, System.Random rng)
    {
        Box("Pavement", c + new Vector3(0f, 0.075f, 0f), new Vector3(BlockSize + 3f, 0.15f, BlockSize + 3f));
        float h = 8f + (float)rng.NextDouble() * 25f, s = BlockSize;
        switch (rng.Next(4))
        {
            case 0:
                Box("Tower", c + new Vector3(0f, h / 2f, 0f), new Vector3(s, h, s));
                break;
            case 1:
                // With s = 22 each house is 9.5 m wide and centred 6.25 m out, covering 1.5 to 11
                // m, which leaves a 3 m alley.
                Box("House", c + new Vector3(-s / 4f - 0.75f, h / 2f, 0f), new Vector3(s / 2f - 1.5f, h, s));
                Box("House", c + new Vector3(s / 4f + 0.75f, h / 2f, 0f), new Vector3(s / 2f - 1.5f, h, s));
                break;
            case 2:
                // The first wing fills the -z half and the second the -x, +z quarter, leaving the
                // +x, +z quarter open.
                Box("Wing", c + new Vector3(0f, h / 2f, -s / 4f), new Vector3(s, h, s / 2f));
                Box("Wing", c + new Vector3(-s / 4f, h / 2f, s / 4f), new Vector3(s / 2f, h, s / 2f));
                break;
            default:
                float t = 4f;
                Box("Wall", c + new Vector3(0f, h / 2f, -s / 2f + t / 2f), new Vector3(s, h, t));
                Box("Wall", c + new Vector3(-s / 2f + t / 2f, h / 2f, 0f), new Vector3(t, h, s - 2f * t));
                Box("Wall", c + new Vector3(s / 2f - t / 2f, h / 2f, 0f), new Vector3(t, h, s - 2f * t));
                // The two +z walls cover 3 to 11 m either side of the centre, so a 6 m gap leads
                // into the 14 m square courtyard.
                Box("Wall", c + new Vector3(-s / 4f - 1.5f, h / 2f, s / 2f - t / 2f), new Vector3(s / 2f - 3f, h, t));
                Box("Wall", c + new Vector3(s / 4f + 1.5f, h / 2f, s / 2f - t / 2f), new Vector3(s / 2f - 3f, h, t));
                break;
        }
    }

    static void Park(Vector3 c, System.Random rng)
    {
        for (int i = 0; i < 40; i++)
        {
            var p = c + new Vector3(((float)rng.NextDouble() - 0.5f) * BlockSize, 0f, ((float)rng.NextDouble() - 0.5f) * BlockSize);
            var tree = new GameObject("Tree");
            tree.transform.position = p + new Vector3(0f, 2f, 0f);
            var cap = tree.AddComponent<CapsuleCollider>();
            cap.radius = 0.4f;
            cap.height = 4f;
        }
        Box("Kiosk", c + new Vector3(0f, 1.25f, 0f), new Vector3(4f, 2.5f, 3f));
    }

    static void Streets(System.Random rng)
    {
        // street centre lines run between the blocks
        for (int k = 0; k <= 6; k++)
        {
            // Seven lines from -96 to 96, each 16 m from the nearest block centres, so the outer
            // two run along the city's edge.
            float line = -Half + 4f + Pitch * k;
            for (float along = -Half + 6f; along < Half - 6f; along += 7f)
            {
                // All three draws are made even for a spot that stays empty, so changing the
                // thresholds below does not shift later spots.
                double roll = rng.NextDouble();
                bool xStreet = rng.Next(2) == 0;
                float side = rng.Next(2) == 0 ? -3f : 3f;
                var at = xStreet ? new Vector3(along, 0f, line + side) : new Vector3(line + side, 0f, along);
                // The thresholds are cumulative: 35 % cars, 25 % lamps, 10 % bins, 8 % planters,
                // and the remaining 22 % of spots stay empty.
                if (roll < 0.35) Box("Car", at + new Vector3(0f, 0.75f, 0f), xStreet ? new Vector3(4.5f, 1.5f, 2f) : new Vector3(2f, 1.5f, 4.5f));
                else if (roll < 0.6) Box("Lamp", at + new Vector3(0f, 2f, 0f), new Vector3(0.3f, 4f, 0.3f));
                else if (roll < 0.7) Box("Bin", at + new Vector3(0f, 0.4f, 0f), new Vector3(0.6f, 0.8f, 0.6f));
                else if (roll < 0.78) Box("Planter", at + new Vector3(0f, 0.25f, 0f), new Vector3(2.5f, 0.5f, 1f));
            }
        }
    }

    /// <summary>
    /// The position is the box's middle, so callers lift it by half its height to stand it on the
    /// ground: a 1.5 m high car sits at y = 0.75.
    /// </summary>
    static void Box(string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = centre;
        go.AddComponent<BoxCollider>().size = size;
    }
}
