/// <summary>The game's own web addresses, used by the consent dialog and the menu.</summary>
public static class GameLinks
{
    public const string PrivacyPolicy = "https://strikepoint.game/privacy";
    public const string Terms = "https://strikepoint.game/terms";
    public const string MoreGames = "https://strikepoint.game/games";
}
