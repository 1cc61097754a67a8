public static partial class MoscowEnvironment
{
    static readonly Color[] Awnings = { Color.FromHex("#C63D2F"), Color.FromHex("#2F6FA8"), Color.FromHex("#3F8F5A"), Color.FromHex("#E0A526") };

    /// <summary>A market on the square round the cathedral, cars at the avenues' kerbs, lamps and benches along them.</summary>
    static void Furnish(SceneryBuilder s, EnvironmentLayout layout)
    {
        var rng = new ContentRandom(2202);
        // The signs mirror one group of four stalls into each corner of the square, at 11 to 20.3
        // m from the centre in x and 11 or 16 m in z.
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            for (int i = 0; i < 4; i++)
            {
                // two rows facing each other across a lane of buyers
                var foot = new Vector3(sx * (11f + i * 3.1f), 0, sz * (i % 2 == 0 ? 11f : 16f));
                float yaw = i % 2 == 0 ? (sz > 0 ? 180f : 0f) : (sz > 0 ? 0f : 180f);
                if (!StreetProps.Fits(layout, foot, 1.7f)) continue;
                StreetProps.MarketStall(s, foot, yaw, rng.Pick(Awnings), ref rng);
                var crate = StreetProps.At(foot, yaw, 1.9f, 0, 0.3f);
                if (StreetProps.Fits(layout, crate, 0.5f)) StreetProps.Crate(s, crate, 0.7f, yaw + 12f, Color.FromHex("#8A6A45"));
            }
        // The same three lines serve as streets both ways and as each other's crossings, where
        // KerbParking leaves out cars within 11 m.
        float[] lines = { -52f, 0f, 52f };
        foreach (var l in lines)
        {
            KerbParking.Along(s, layout, l, alongZ: true, lines, 0.3f, ref rng);
            KerbParking.Along(s, layout, l, alongZ: false, lines, 0.3f, ref rng);
        }
        // Benches and bins stand 7 m past the lamps, so both t and t + 7 are tested against the
        // cross streets; that drops t = -56, 42 and 56.
        for (float t = -84; t <= 84; t += 14)
            foreach (float side in new[] { -1f, 1f })
            {
                // keep the cross streets' lanes free
                if (MathF.Abs(MathF.Abs(t) - 52f) < 7f || MathF.Abs(MathF.Abs(t + 7f) - 52f) < 7f) continue;
                // Lamps stand 7.2 m from the street's middle, outside the parked cars, whose
                // middles are at 4.75 m.
                var alongZ = new Vector3(side * 7.2f, 0, t);
                var alongX = new Vector3(t, 0, side * 7.2f);
                if (StreetProps.Fits(layout, alongZ, 0.4f, 3f)) StreetProps.StreetLamp(s, alongZ, side > 0 ? 270f : 90f);
                if (StreetProps.Fits(layout, alongX, 0.4f, 3f)) StreetProps.StreetLamp(s, alongX, side > 0 ? 180f : 0f);
                var bench = new Vector3(side * 7.6f, 0, t + 7f);
                // A bin takes the place when the 40% chance fails or the bench doesn't fit, as it
                // needs only 0.4 m of room.
                if (rng.Range(0f, 1f) < 0.4f && StreetProps.Fits(layout, bench, 0.9f, 3f)) StreetProps.Bench(s, bench, side > 0 ? 90f : 270f);
                else if (StreetProps.Fits(layout, bench, 0.4f, 3f)) StreetProps.Bin(s, bench);
            }
    }
}
