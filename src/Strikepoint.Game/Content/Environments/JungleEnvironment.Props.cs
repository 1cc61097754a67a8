public static partial class JungleEnvironment
{
    /// <summary>The floor under the trees: bushes and ferns to walk through, fallen logs to step round.</summary>
    static void Undergrowth(SceneryBuilder s, EnvironmentLayout layout)
    {
        var rng = new ContentRandom(3303);
        int logs = 0;
        for (int i = 0; i < 360; i++)
        {
            float x = rng.Range(-95f, 95f), z = rng.Range(-95f, 95f);
            float kind = rng.Range(0f, 1f);
            if (x * x + z * z < 11f * 11f) continue;
            var foot = layout.OnGround(x, z);
            // small things on the floor are not drawn far off: their far copy is empty
            if (kind < 0.07f && logs < 30)
            {
                float len = rng.Range(3f, 5.5f);
                if (!StreetProps.Fits(layout, foot, len / 2 + 0.5f)) continue;
                float yaw = rng.Range(0f, 180f);
                s.WithFarCopy(foot, far => { if (!far) WildProps.Log(s, foot, yaw, len); });
                logs++;
            }
            else if (!StreetProps.Fits(layout, foot, 0.4f, 2f)) continue;
            else if (kind < 0.55f) s.WithFarCopy(foot, far => { if (!far) WildProps.Bush(s, foot, ref rng); });
            else s.WithFarCopy(foot, far => { if (!far) WildProps.Fern(s, foot, ref rng); });
        }
        // the camp's sandbag wall facing the track
        StreetProps.Sandbags(s, layout.OnGround(-2f, -12f) - new Vector3(0, 0.1f, 0), 0f, 4.2f);
    }
}
