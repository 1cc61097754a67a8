/*
 * Builds the death match's result panel and hands its banners, count labels and root object to the
 * match controller, which keeps them in its own fields instead of in MissionPanels. Banner makes
 * the three outcomes in one and the same place, all hidden, so whoever ends the match has to show
 * just one. Home and Replay go to the mission controller, while Continue runs the action passed in
 * by the caller.
 */
using static GamePlayUi;

public static partial class GamePlayPanels
{
    /// <summary>The death match's result: the banner of the outcome, both counts, and the ways on.</summary>
    public static void BuildMatchResult(Transform canvas, GamePlayHandler mission, GamePlayHandlerTMD match, Action continueAfterWin)
    {
        var (panel, plate) = Modal(canvas, "Match Result Panel", new Vector2(900, 600));
        Title(plate, "MATCH OVER", HudStyle.Text);
        match.levelCompleteTDMWin = Banner(plate, "Win Banner", "VICTORY", HudStyle.Accent);
        match.levelCompleteTDMLose = Banner(plate, "Lose Banner", "DEFEAT", HudStyle.Danger);
        match.levelCompleteTDMDraw = Banner(plate, "Draw Banner", "DRAW", HudStyle.Steel);

        Label("Enemy Caption", plate, Top, new Vector2(-180, -250), new Vector2(340, 40), "ENEMIES DOWN", 28, HudStyle.Danger, bold: true);
        // The match keeps the Text itself, here and for the squad's count, so it can overwrite the
        // "0" with the final figure.
        match.levelCompleteTDMEnemyText = Label("Result Enemies", plate, Top, new Vector2(-180, -300), new Vector2(340, 90), "0", 80, HudStyle.Text, bold: true);
        Label("Squad Caption", plate, Top, new Vector2(180, -250), new Vector2(340, 40), "SQUAD LOST", 28, HudStyle.Info, bold: true);
        match.levelCompleteTDMFriendText = Label("Result Squad", plate, Top, new Vector2(180, -300), new Vector2(340, 90), "0", 80, HudStyle.Text, bold: true);

        Secondary("Home", plate, Bottom, new Vector2(-280, 44), new Vector2(250, 84), "MAIN MENU", mission.Home);
        Secondary("Restart", plate, Bottom, new Vector2(0, 44), new Vector2(250, 84), "REPLAY", mission.Replay);
        // Only a win leads on to the mission's reward: the button lives on the win banner.
        Primary("Continue", match.levelCompleteTDMWin.transform, Center, new Vector2(280, -336), new Vector2(250, 84), "CONTINUE", continueAfterWin);
        // BuildMatch reads this field straight after the call to hang the showcase camera on the
        // panel, so it has to be set before this method returns.
        match.levelCompleteTDM = panel;
    }

    /// <summary>
    /// Returns the object, not the image, because the caller toggles the whole banner; children
    /// such as Continue show and hide with it.
    /// </summary>
    static GameObject Banner(Transform plate, string name, string text, Color color)
    {
        // Continue is placed from the centre of the win band, so moving the band, or changing the
        // plate's height, takes it out of line with Home and Replay.
        var band = Image(name, plate, Top, new Vector2(0, -140), new Vector2(520, 76), color.WithAlpha(0.9f), HudStyle.Pill);
        Label("Text", band.transform, Center, Vector2.Zero, new Vector2(500, 70), text, 52, HudStyle.AccentText, bold: true).shadow = false;
        band.gameObject.SetActive(false);
        return band.gameObject;
    }
}
