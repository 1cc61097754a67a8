/// <summary>The colours and a few shape choices of a low-poly body; bodies of one style share meshes.</summary>
public sealed record BodyStyle
{
    public Color skin { get; init; } = new(0.87f, 0.68f, 0.52f);
    public Color shirt { get; init; } = new(0.2f, 0.36f, 0.62f);
    public Color pants { get; init; } = new(0.22f, 0.24f, 0.28f);
    public Color boots { get; init; } = new(0.12f, 0.1f, 0.08f);
    public Color hair { get; init; } = new(0.18f, 0.12f, 0.08f);
    /// <summary>A helmet instead of hair, when set.</summary>
    public Color? helmet { get; init; }
    /// <summary>A vest over the shirt, when set.</summary>
    public Color? vest { get; init; }
    public Headgear headgear { get; init; } = Headgear.Hair;
    /// <summary>Chest rig, belt and pouches over the shirt or vest.</summary>
    public Color? webbing { get; init; }
    /// <summary>A pack on the back.</summary>
    public bool backpack { get; init; }
    /// <summary>Leans forward with the arms out (zombies).</summary>
    public bool hunched { get; init; }

    public static readonly BodyStyle Player = new()
    {
        shirt = new Color(0.18f, 0.42f, 0.72f),
        pants = new Color(0.25f, 0.27f, 0.2f),
        vest = new Color(0.3f, 0.33f, 0.22f),
        headgear = Headgear.Cap,
        helmet = new Color(0.16f, 0.2f, 0.26f),
        webbing = new Color(0.2f, 0.2f, 0.16f),
    };

    public static readonly BodyStyle Soldier = new()
    {
        skin = new Color(0.78f, 0.6f, 0.45f),
        shirt = new Color(0.45f, 0.42f, 0.3f),
        pants = new Color(0.36f, 0.34f, 0.24f),
        helmet = new Color(0.3f, 0.32f, 0.2f),
        vest = new Color(0.55f, 0.2f, 0.16f),
        headgear = Headgear.Helmet,
        webbing = new Color(0.26f, 0.24f, 0.16f),
        backpack = true,
    };

    public static readonly BodyStyle Sniper = new()
    {
        skin = new Color(0.7f, 0.55f, 0.42f),
        shirt = new Color(0.22f, 0.3f, 0.18f),
        pants = new Color(0.2f, 0.26f, 0.16f),
        hair = new Color(0.1f, 0.1f, 0.1f),
        vest = new Color(0.16f, 0.2f, 0.12f),
        headgear = Headgear.Boonie,
        helmet = new Color(0.32f, 0.36f, 0.22f),
        webbing = new Color(0.14f, 0.16f, 0.1f),
    };

    public static readonly BodyStyle Zombie = new()
    {
        skin = new Color(0.46f, 0.62f, 0.38f),
        shirt = new Color(0.42f, 0.36f, 0.3f),
        pants = new Color(0.28f, 0.26f, 0.32f),
        hair = new Color(0.2f, 0.22f, 0.14f),
        hunched = true,
    };
}
