/*
 * Builds two pieces of HUD for the team match: a score plate with two counters and a respawn
 * pop-up with a countdown. Both are returned hidden. The caller keeps the score texts and writes
 * the numbers, while the pop-up runs its own countdown component and reports back through a
 * callback when it is hidden.
 */
using static GamePlayUi;

public static partial class GamePlayHud
{
    /// <summary>
    /// Shared by the squad's chip and caption, so the two stay in one colour.
    /// </summary>
    static readonly Color SquadBlue = HudStyle.Info;

    /// <summary>The match score under the clock: the squad's losses left, the enemies down right. Hidden until the match starts.</summary>
    public static (GameObject plate, Text friends, Text enemies) BuildMatchScore(Transform canvas)
    {
        var plate = Image("Match Score", canvas, Top, new Vector2(0, -138), new Vector2(560, 56), HudStyle.Plate, HudStyle.Pill);
        // The two chips fill the 560 wide plate: this one runs from 8 to 278 and the enemy chip
        // from 282 to 552, leaving 4 between them.
        Image("Squad Chip", plate.transform, Left, new Vector2(8, 0), new Vector2(270, 44), SquadBlue.WithAlpha(0.28f), HudStyle.Pill);
        Label("Squad Caption", plate.transform, Left, new Vector2(26, 0), new Vector2(190, 40), "SQUAD LOST", 24, SquadBlue, TextAnchor.MiddleLeft, bold: true);
        var friends = Label("Squad Losses", plate.transform, Left, new Vector2(206, 0), new Vector2(64, 44), "0", 34, HudStyle.Text, TextAnchor.MiddleRight, bold: true);
        Image("Enemy Chip", plate.transform, Right, new Vector2(-8, 0), new Vector2(270, 44), HudStyle.Danger.WithAlpha(0.28f), HudStyle.Pill);
        // Mirrors the squad counter: the same 206 offset from the opposite edge and the opposite
        // text alignment, so both numbers sit towards the middle of the plate.
        var enemies = Label("Enemies Down", plate.transform, Right, new Vector2(-206, 0), new Vector2(64, 44), "0", 34, HudStyle.Text, TextAnchor.MiddleLeft, bold: true);
        Label("Enemy Caption", plate.transform, Right, new Vector2(-26, 0), new Vector2(190, 40), "ENEMIES DOWN", 24, HudStyle.Danger, TextAnchor.MiddleRight, bold: true);
        plate.gameObject.SetActive(false);
        // Friends comes before enemies in the tuple. Both are Text, so swapping them would compile
        // and show the scores on the wrong sides.
        return (plate.gameObject, friends, enemies);
    }

    /// <summary>The respawn pop-up: counts down from its countdown's time; <paramref name="closed"/> runs when it hides.</summary>
    public static GameObject BuildRespawnPopUp(Transform canvas, Action closed, float seconds)
    {
        var popUp = Image("Respawn PopUp", canvas, Center, new Vector2(0, 150), new Vector2(720, 230), HudStyle.PlateSolid, HudStyle.Rounded);
        Image("Accent", popUp.transform, Top, new Vector2(0, -6), new Vector2(660, 6), HudStyle.Danger, HudStyle.Pill);
        Label("Title", popUp.transform, Top, new Vector2(0, -26), new Vector2(680, 56), "YOU WERE TAKEN DOWN", 44, HudStyle.Danger, bold: true);
        Label("Caption", popUp.transform, Top, new Vector2(-60, -104), new Vector2(420, 44), "BACK IN THE FIGHT IN", 30, HudStyle.TextSoft, TextAnchor.MiddleRight, bold: true);
        // Empty until the countdown component writes to it.
        var count = Label("Countdown", popUp.transform, Top, new Vector2(200, -86), new Vector2(120, 90), "", 80, HudStyle.Accent, bold: true);
        Label("Hint", popUp.transform, Bottom, new Vector2(0, 18), new Vector2(680, 32), "YOUR SQUAD HOLDS THE LINE", 22, HudStyle.TextSoft, bold: true);
        // Must come before the listener is added below: hiding the pop-up afterwards would fire
        // onDisable and run the callback during the build.
        popUp.gameObject.SetActive(false);
        var countdown = popUp.gameObject.AddComponent<AutoCountDownTime>();
        countdown.countDownTxt = count;
        countdown.counterTime = seconds;
        // Set together with counterTime, so the first showing starts from the full time: with 5
        // seconds both hold 5.
        countdown.currentTime = seconds;
        // Tied to the object being disabled and not to the countdown reaching zero, so hiding the
        // pop-up early runs the callback too, and each later showing runs it again when it ends.
        popUp.gameObject.AddComponent<OnEnable_Event>().onDisable.AddListener(closed);
        return popUp.gameObject;
    }
}
