/// <summary>The promotions the house network rotates through: our own modes and features, nothing else.</summary>
public static class HouseAdCatalog
{
    public static readonly IReadOnlyList<HouseAdPromo> Promos =
    [
        new("SNIPER MODE", "One shot. One rooftop. No second chances.", "TAKE AIM", HouseAdUi.Rgb(0x1B2B3A), HouseAdUi.Rgb(0x4FC3F7), ModeType.Sniper_Mode),
        new("ZOMBIE NIGHT", "The dead walk the Jungle. Hold the line until dawn.", "SURVIVE", HouseAdUi.Rgb(0x1E2A1A), HouseAdUi.Rgb(0x9CCC65), ModeType.Zombie),
        new("SHOTGUN MAYHEM", "Close quarters, loud answers. Clear the block.", "LOCK AND LOAD", HouseAdUi.Rgb(0x3A1F1A), HouseAdUi.Rgb(0xFF8A65), ModeType.Shotgun_Mayhem),
        new("COMMANDO OPS", "Plant the charge, defuse theirs, get out alive.", "DEPLOY", HouseAdUi.Rgb(0x2A2438), HouseAdUi.Rgb(0xB39DDB), ModeType.Commando),
        new("DESERT PATROL", "Take a car or mount a camel. The dunes are yours.", "RIDE OUT", HouseAdUi.Rgb(0x3B301C), HouseAdUi.Rgb(0xFFD54F)),
        new("WEAPON SHOP", "New rifles in stock. Upgrade before the next mission.", "GEAR UP", HouseAdUi.Rgb(0x20262E), HouseAdUi.Rgb(0x80CBC4)),
        new("DAILY REWARD", "Come back every day for coins, grenades and medikits.", "CLAIM", HouseAdUi.Rgb(0x2E2A1E), HouseAdUi.Rgb(0xFFB74D)),
    ];

    /// <summary>The promotion at a rotating position; any int is fine (negative and large ones wrap).</summary>
    public static HouseAdPromo At(int index)
    {
        int n = Promos.Count;
        return Promos[((index % n) + n) % n];
    }
}
