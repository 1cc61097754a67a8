public static partial class DeathMatchEnvironment
{
    /// <summary>Sandbag nests and barriers on the open ground between the pillar ring and the walls, so no lane is bare.</summary>
    static void MoreCover(SceneryBuilder s, EnvironmentLayout layout)
    {
        var rng = new ContentRandom(4404);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f + 0.2f;
            var p = new Vector3(MathF.Cos(a) * 31f, 0, MathF.Sin(a) * 31f);
            float yaw = -a * Mathf.Rad2Deg + 90f;
            if (!StreetProps.Fits(layout, p, 2f)) continue;
            if (i % 2 == 0) StreetProps.Sandbags(s, p, yaw, 3.6f);
            else StreetProps.Barrier(s, p, yaw, 3f);
        }
        for (int i = 0; i < 6; i++)
        {
            var p = new Vector3(rng.Range(-48f, 48f), 0, rng.Range(-48f, 48f));
            if (p.Length() < 14f || !StreetProps.Fits(layout, p, 1.8f)) continue;
            StreetProps.Crate(s, p, 1.3f, 0f, Color.FromHex("#5E7B5A"));
            StreetProps.Sandbags(s, p + new Vector3(0, 0, 1.3f), 0f, 2.4f);
        }
    }
}
