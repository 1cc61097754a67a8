/*
 * Builds the mission bonus panel and wires it to a GameWinBonusHelper, which holds the picture
 * sets, the reward text and the bonus lists. The panel is stored in panels.bonus for the code that
 * opens it, and its Claim button calls the helper while Close goes to the mission handler.
 */
using static GamePlayUi;

public static partial class GamePlayPanels
{
    /// <summary>The gun-bonus panel: its helper grants the level's bonus each time it opens.</summary>
    static void BuildBonus(Transform canvas, GamePlayHandler mission, MissionPanels panels)
    {
        var (bonus, plate) = Modal(canvas, "Level Complete Bonus Panel", new Vector2(900, 600));
        Title(plate, "MISSION BONUS", HudStyle.Accent);
        // The panel is built hidden: the helper's grant runs only when the controller opens it.
        var helper = bonus.AddComponent<GameWinBonusHelper>();

        var row = Rect("Pictures", plate, Top, new Vector2(0, -112), new Vector2(820, 220));
        row.AddComponent<BonusPictureRow>();
        helper.coinImages = Pictures(row.transform, "Coins", BonusArt.Coins, new Vector2(200, 200));
        helper.grenadeImages = Pictures(row.transform, "Grenades", BonusArt.Grenades, new Vector2(200, 200));
        helper.gunImages = Pictures(row.transform, "Gun", BonusArt.Guns, new Vector2(420, 210));
        helper.rewardInfoText = Label("Reward Info", plate, Top, new Vector2(0, -352), new Vector2(820, 50), "Command has a reward for you.", 34, HudStyle.Text, bold: true);
        helper.bonusStatesLevelWise = BonusBook.Lists(LevelBook.LevelCount + 1);

        Primary("Claim", plate, Bottom, new Vector2(0, 40), new Vector2(380, 88), "CLAIM", helper.ClaimReward);
        // Closing goes straight to the mission and doesn't call ClaimReward.
        Secondary("Close", plate, TopRight, new Vector2(-52, -52), new Vector2(64, 64), "X", mission.HideGunUnlockPanel);
        panels.bonus = bonus;
    }

    /// <summary>
    /// Keeps the order of the sprites, so index i in the result shows sprites[i]. The pictures
    /// share one centre and start hidden, so none shows until it is switched on.
    /// </summary>
    static GameObject?[] Pictures(Transform row, string name, Sprite[] sprites, Vector2 size)
    {
        var pictures = new GameObject?[sprites.Length];
        for (int i = 0; i < sprites.Length; i++)
        {
            var image = Image($"{name} {i}", row, Center, Vector2.Zero, size, Color.White, sprites[i]);
            image.preserveAspect = true;
            image.gameObject.SetActive(false);
            pictures[i] = image.gameObject;
        }
        return pictures;
    }
}
