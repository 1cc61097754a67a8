public static partial class DesertEnvironment
{
    /// <summary>Ruins of an older village on the dunes, boulder fields, and the village's guard posts.</summary>
    static void Furnish(SceneryBuilder s, EnvironmentLayout layout)
    {
        // Separate from Build's seed, so draws here don't disturb the village, palms or rocks.
        var rng = new ContentRandom(5505);
        var mud = Color.FromHex("#B08A62");
        var stone = Color.FromHex("#A89A86");
        var ruins = new[] { new Vector3(-45, 0, 30), new Vector3(38, 0, -48), new Vector3(-60, 0, -55), new Vector3(70, 0, 10), new Vector3(-15, 0, 72), new Vector3(10, 0, -75) };
        for (int i = 0; i < ruins.Length; i++)
        {
            var p = ruins[i];
            if (!StreetProps.Fits(layout, p, 6f, 10f)) continue;
            // The float overload gives any angle from 0 up to 360, not just quarter turns. The
            // height comes from the ground here, as the list's y is 0.
            WildProps.Ruin(s, layout, layout.OnGround(p.X, p.Z), rng.Range(0f, 4f) * 90f, i % 2 == 0 ? mud : stone, ref rng);
        }
        var rock = Color.FromHex("#9A6D4C");
        for (int i = 0; i < 40; i++)
        {
            float x = rng.Range(-92f, 92f), z = rng.Range(-92f, 92f);
            float r = rng.Range(0.7f, 1.8f);
            // Compares squares to avoid a root. The radius of 24 clears the houses, which stand 16
            // out, and bigger boulders ask for more room: a radius of 1 needs 1.7.
            if (x * x + z * z < 24f * 24f || !StreetProps.Fits(layout, new Vector3(x, 0, z), r * 1.2f + 0.5f)) continue;
            WildProps.Boulder(s, layout.OnGround(x, z), r, Color.Lerp(rock, Color.FromHex("#C09070"), rng.Range(0f, 0.6f)), ref rng);
        }
        // guard posts on the way out of the village: sandbags and supply crates
        foreach (var (x, z, yaw) in new[] { (0f, -24f, 0f), (24f, 2f, 90f), (-23f, -4f, 90f), (2f, 24f, 0f) })
        {
            var foot = layout.OnGround(x, z);
            if (!StreetProps.Fits(layout, foot, 2f)) continue;
            // Sunk by 0.1 so that uneven ground leaves no gap beneath.
            StreetProps.Sandbags(s, foot - new Vector3(0, 0.1f, 0), yaw, 3.6f);
            var crate = StreetProps.At(foot, yaw, 2.9f, 0, -0.8f);
            // The crate's spot is off to the side, so it gets its own fit check and its own ground
            // height.
            if (StreetProps.Fits(layout, crate, 0.7f)) StreetProps.Crate(s, layout.OnGround(crate.X, crate.Z) - new Vector3(0, 0.1f, 0), 1.1f, yaw + 20f, Color.FromHex("#7A6242"));
        }
    }
}
