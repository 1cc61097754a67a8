public static partial class CityEnvironment
{
    static readonly Color[] SignFaces = { Color.FromHex("#2F6DB5"), Color.FromHex("#2E7D4F"), Color.FromHex("#C8372D") };

    /// <summary>The life of the streets: parked cars at the kerbs, lamps, benches, bins and signs on the pavements, sandbag posts at corners.</summary>
    static void Furnish(SceneryBuilder s, EnvironmentLayout layout, float[] roads, float[] blocks)
    {
        // A seed of its own, so changing the draws here can't move the towers and cover that Build
        // places from seed 101.
        var rng = new ContentRandom(1101);
        foreach (var r in roads)
        {
            // The generator is a struct, so it goes by ref; a copy would give each call the same
            // run of numbers.
            KerbParking.Along(s, layout, r, alongZ: true, roads, 0.22f, ref rng);
            KerbParking.Along(s, layout, r, alongZ: false, roads, 0.22f, ref rng);
        }
        // The pavement slabs are 30 wide, so their edge is 15 from the centre and the props stand
        // 0.9 inside it.
        const float kerb = 14.1f;
        foreach (var bx in blocks)
            foreach (var bz in blocks)
            {
                var centre = new Vector3(bx, 0.2f, bz);
                foreach (var side in WorldEdge.Sides)
                    for (int k = -1; k <= 1; k++)
                    {
                        var foot = centre + side.outward * kerb + side.along * (k * 9f);
                        // the lamp's arm and the bench face the street
                        float yaw = MathF.Atan2(side.outward.X, side.outward.Z) * Mathf.Rad2Deg;
                        if (k != 0)
                        {
                            if (StreetProps.Fits(layout, foot, 0.4f, 3f)) StreetProps.StreetLamp(s, foot, yaw);
                            continue;
                        }
                        float pick = rng.Range(0f, 1f);
                        // The bands give a bench 40%, a bin 25%, a sign 20% and nothing 15%, but a
                        // prop that doesn't fit falls through to the next branch: with a pick of
                        // 0.2, a spot too tight for a bench is tried for a bin, then for a sign.
                        if (pick < 0.4f && StreetProps.Fits(layout, foot, 0.9f, 3f)) StreetProps.Bench(s, foot, yaw + 180f);
                        else if (pick < 0.65f && StreetProps.Fits(layout, foot, 0.4f, 3f)) StreetProps.Bin(s, foot);
                        else if (pick < 0.85f && StreetProps.Fits(layout, foot, 0.3f, 3f)) StreetProps.Sign(s, foot, yaw + 90f, rng.Pick(SignFaces));
                    }
                // a sandbag post or a crate stack on one corner of the block
                var corner = centre + new Vector3(rng.Range(0, 2) == 0 ? -12.5f : 12.5f, 0, rng.Range(0, 2) == 0 ? -12.5f : 12.5f);
                // Skips only this block's corner post, as its lamps and benches are already
                // placed.
                if (!StreetProps.Fits(layout, corner, 1.8f)) continue;
                if (rng.Range(0f, 1f) < 0.5f)
                {
                    StreetProps.Sandbags(s, corner, 0f, 3f);
                    // The second row is shifted towards the block's centre on both axes and turned
                    // 90 degrees, so the two make an L whichever corner was drawn.
                    StreetProps.Sandbags(s, corner + new Vector3(-MathF.Sign(corner.X - bx) * 1.3f, 0, -MathF.Sign(corner.Z - bz) * 1.6f), 90f, 2.4f);
                }
                else
                {
                    StreetProps.Crate(s, corner, 1.2f, 0f, Color.FromHex("#8A6A45"));
                    StreetProps.Crate(s, corner + new Vector3(1.3f, 0, 0.1f), 1.0f, 0f, Color.FromHex("#6F5A3A"));
                    // Raised by 1.2, the height of the first crate, so it rests on top of it.
                    StreetProps.Crate(s, corner + new Vector3(0.1f, 1.2f, 0), 0.9f, 0f, Color.FromHex("#7D6040"));
                }
            }
    }
}
