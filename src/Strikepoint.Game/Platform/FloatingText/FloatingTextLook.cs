/// <summary>How one style moves and fades: size, colours, how far and how long it rises, and the pop.</summary>
public readonly record struct FloatingTextLook(float size, Color color, Color endColor, float rise, float lifetime, float pop)
{
    public static FloatingTextLook Of(FloatingTextStyle style) => style switch
    {
        FloatingTextStyle.Critical => new(0.75f, new Color(1f, 0.92f, 0.2f), new Color(1f, 0.45f, 0.1f), 1.4f, 1.1f, 1.8f),
        FloatingTextStyle.Heal => new(0.5f, new Color(0.45f, 1f, 0.45f), new Color(0.2f, 0.8f, 0.3f), 0.9f, 1.2f, 1f),
        FloatingTextStyle.Info => new(0.45f, new Color(0.6f, 0.85f, 1f), new Color(0.85f, 0.95f, 1f), 0.8f, 1.6f, 1.15f),
        _ => new(0.42f, Color.White, new Color(1f, 0.85f, 0.8f), 1f, 0.8f, 1f),
    };

    /// <summary>Height above the start, size factor and colour (with fading alpha) at <paramref name="age"/> seconds.</summary>
    public (float height, float scale, Color color) At(float age)
    {
        float t = lifetime <= 0f ? 1f : Mathf.Clamp01(age / lifetime);
        // rises fast then slows: ease-out
        float height = rise * (1f - (1f - t) * (1f - t));
        // the pop: starts big and settles within the first 15 % of the life
        float settle = Mathf.Clamp01(t / 0.15f);
        float scale = Mathf.Lerp(pop, 1f, settle * settle * (3f - 2f * settle));
        // holds full strength for the first half, then fades out
        float alpha = t < 0.5f ? 1f : 1f - (t - 0.5f) / 0.5f;
        return (height, scale, Color.Lerp(color, endColor, t).WithAlpha(alpha));
    }
}
