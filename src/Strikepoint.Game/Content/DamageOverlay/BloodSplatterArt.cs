/// <summary>
/// The damage splatter: blood thrown in an arc along the picture's right edge, so that turning
/// the picture about its middle points the arc at whoever fired.
/// </summary>
public static class BloodSplatterArt
{
    static readonly Color Blood = new(0.52f, 0.02f, 0.03f, 0.9f);
    static readonly Color BloodDark = new(0.32f, 0.01f, 0.02f, 0.92f);

    public static Sprite Splatter => UiSprites.Get("blood-splatter", () =>
    {
        var p = new SpritePainter(256, 256, 2.56f);
        var centre = new Vector2(50, 50);
        // Fixed layout (no random source here): blobs along the arc, streaks thrown outwards, drops.
        float[] angles = [-40f, -28f, -17f, -8f, 0f, 9f, 19f, 30f, 41f];
        float[] sizes = [3.2f, 5.5f, 4.2f, 7f, 8.5f, 6.2f, 4.8f, 5.6f, 2.8f];
        for (int i = 0; i < angles.Length; i++)
        {
            float a = angles[i] * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), -MathF.Sin(a));
            var at = centre + dir * (40f + (i % 3) * 1.5f);
            p.Circle(at + new Vector2(0.6f, 0.8f), sizes[i] * 1.08f, BloodDark);
            p.Circle(at, sizes[i], Blood);
            p.Line(at, at + dir * (sizes[i] * 1.3f + 3f), sizes[i] * 0.45f, Blood);
            p.Circle(at + dir * (sizes[i] * 1.6f + 5f), sizes[i] * 0.28f, Blood);
            p.Line(at, at - dir * (sizes[i] * 1.1f + 4f), sizes[i] * 0.3f, BloodDark);
        }
        p.Shape(new Vector2(60, 10), new Vector2(100, 90), v => MathF.Abs(Vector2.Distance(v, centre) - 42f) - 2.2f - 0.02f * MathF.Abs(v.Y - 50f), Blood);
        return p.ToSprite("blood-splatter");
    });
}
