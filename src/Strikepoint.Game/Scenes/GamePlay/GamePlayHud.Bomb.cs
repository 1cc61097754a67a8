/*
 * Builds the HUD for a bomb mission: a panel with progress bar and action button driven by a
 * BombHandler, and a clock plate driven by an AutoTimerHandlerForBomb. The level plan decides
 * between planting and defusing, and that one choice sets captions, colours, the button's argument
 * and the clock's mode. Both plates are stored on the MissionHud, while their components go back
 * to the caller in a BombHud.
 */
using static GamePlayUi;

public static partial class GamePlayHud
{
    /// <summary>The bomb panel (label, progress bar, action button) and the charge's clock; both start hidden.</summary>
    public static BombHud BuildBomb(Transform canvas, MissionHud hud, LevelPlan plan)
    {
        // Any objective other than Plant gets the defuse layout.
        bool planting = plan.Bomb == BombObjective.Plant;
        var bomb = new BombHud();

        var panel = Image("Bomb Panel", canvas, Bottom, new Vector2(-60, 380), new Vector2(660, 176), HudStyle.PlateSolid, HudStyle.Rounded, blocks: true);
        var p = panel.transform;
        // Both labels sit in the same place, so at most one should show at a time; they start
        // hidden and are handed to the handler.
        var plantLabel = Label("Planting", p, Top, new Vector2(0, -14), new Vector2(620, 44), "PLANT THE CHARGE", 32, HudStyle.Accent, bold: true);
        var defuseLabel = Label("Defusing", p, Top, new Vector2(0, -14), new Vector2(620, 44), "DEFUSE THE CHARGE", 32, HudStyle.Health, bold: true);
        plantLabel.gameObject.SetActive(false);
        defuseLabel.gameObject.SetActive(false);
        var bar = Bar("Progress", p, Top, new Vector2(0, -70), new Vector2(600, 24), planting ? HudStyle.Accent : HudStyle.Health);
        bar.fillAmount = 0f;

        var action = bomb.action = panel.gameObject.AddComponent<BombHandler>();
        action.bombPanel = panel.gameObject;
        action.bombSlider = bar;
        action.plantingText = plantLabel.gameObject;
        action.diffusingText = defuseLabel.gameObject;
        // The button passes the mode fixed at build time, so a plant mission sends true and a
        // defuse mission false.
        Primary("Action", p, Bottom, new Vector2(0, 16), new Vector2(380, 64), planting ? "PLANT   [E]" : "DEFUSE   [E]", () => action.BombButtonCall(planting));
        panel.gameObject.SetActive(false);
        hud.bombPanel = panel.gameObject;

        var clockPlate = Image("Bomb Clock", canvas, TopLeft, new Vector2(28, -190), new Vector2(470, 126), HudStyle.Plate, HudStyle.Rounded);
        var c = clockPlate.transform;
        bomb.clockCaption = Label("Caption", c, TopLeft, new Vector2(24, -12), new Vector2(200, 40), planting ? "FUSE" : "BOMB", 28, HudStyle.Danger, TextAnchor.MiddleLeft, bold: true);
        var time = Label("Time", c, TopRight, new Vector2(-24, -8), new Vector2(220, 48), "", 44, HudStyle.Text, TextAnchor.MiddleRight, bold: true);
        var fill = Bar("Bar", c, Top, new Vector2(0, -62), new Vector2(420, 14), HudStyle.Danger);
        var tip = Label("Tip", c, TopLeft, new Vector2(24, -84), new Vector2(420, 30), "", 21, HudStyle.TextSoft, TextAnchor.MiddleLeft);
        // Hidden before the timer component is added, so the component does not wake until the
        // plate is first shown, by which time the fields below are set.
        clockPlate.gameObject.SetActive(false);
        var clock = bomb.clock = clockPlate.gameObject.AddComponent<AutoTimerHandlerForBomb>();
        clock.isPlanting = planting;
        clock.forwardTime = false;
        // The clock's length comes from the level plan in both modes.
        clock.maxTime = plan.FuseSeconds;
        clock.TimeText = time;
        clock.TimefillBar = fill;
        clock.alertText = tip;
        // After planting the clock is the fuse: the tip tells the player to get clear.
        if (planting) clock.plantMessage = "Tip :Charge set. Get clear before it blows";
        hud.bombTimer = clockPlate.gameObject;
        return bomb;
    }
}
