/*
 * Builds the pop-up layer of the classic menu: story, settings, health purchase, notice pill, exit
 * and profile erasing. The scene's Build calls the three builders with the dialog canvas and a
 * MainMenus whose object is still inactive. Each builder makes its objects, wires the buttons to
 * the menu's methods and stores in the menu's fields what it has to show, hide or rewrite later.
 * Dialog supplies the common frame, so a builder adds only its own contents. Apart from the story,
 * the panels are left hidden.
 */
using static GamePlayUi;

public static partial class LegacyMenuScene
{
    /// <summary>
    /// Callers need both results: the panel is what gets switched on and off, taking backdrop and
    /// plate with it, while the plate is the parent that contents are laid out against.
    /// </summary>
    static (GameObject panel, Transform plate) Dialog(Transform canvas, string name, Vector2 size, string title, Color color)
    {
        // Starting inactive keeps a dialog out of sight while it is filled; a caller that wants it
        // open at once must activate it, as BuildStory does.
        var panel = Fill(name, canvas, active: false);
        Backdrop("Backdrop", panel.transform, HudStyle.Backdrop);
        var plate = Image("Plate", panel.transform, Center, Vector2.Zero, size, HudStyle.PlateSolid, HudStyle.Rounded, blocks: true).transform;
        Image("Accent", plate, Top, new Vector2(0, -6), new Vector2(size.X - 60, 6), color, HudStyle.Pill);
        Label("Title", plate, Top, new Vector2(0, -30), new Vector2(size.X - 60, 64), title, 50, color, bold: true);
        return (panel, plate);
    }

    static Text Body(Transform plate, string text, float y, float width) =>
        Label("Text", plate, Top, new Vector2(0, y), new Vector2(width, 150), text, 30, HudStyle.Text);

    static void BuildStory(Transform canvas, MainMenus menu)
    {
        var (panel, plate) = Dialog(canvas, "Story Panel", new Vector2(1100, 560), "THE STORY SO FAR", HudStyle.Accent);
        Body(plate, Story, -120, 980);
        // The leading spaces in the caption leave room for the box and tick that are laid over the
        // button's left end.
        var box = Secondary("Dont Show", plate, BottomLeft, new Vector2(50, 40), new Vector2(470, 80), "     DON'T SHOW AGAIN", menu.clickCheckBox);
        Image("Box", box.transform, Left, new Vector2(20, 0), new Vector2(44, 44), HudStyle.Track, HudStyle.Rounded);
        // The tick's offset follows from the box: 20 + (44 - 36) / 2 = 24, which leaves an even
        // margin of 4 around it. Resizing one means recomputing the other.
        var tick = Image("Tick", box.transform, Left, new Vector2(24, 0), new Vector2(36, 36), HudStyle.Accent, UiIcons.Check);
        tick.gameObject.SetActive(false);
        menu.tick = tick;
        // Closing only hides the panel; the tick is handled separately by menu.clickCheckBox.
        Primary("Close Story", plate, BottomRight, new Vector2(-50, 40), new Vector2(300, 80), "CONTINUE", () => panel.SetActive(false));
        // shown on arrival unless the player ticked it away before
        panel.SetActive(true);
        // The STORY button reads this field when it is clicked, which is why it can be wired
        // before this panel exists.
        menu.StoryPanel = panel;
    }

    static void BuildSettings(Transform canvas, MainMenus menu)
    {
        var (panel, plate) = Dialog(canvas, "Settings Panel", new Vector2(900, 520), "SETTINGS", HudStyle.Text);
        Label("Sensitivity Caption", plate, TopLeft, new Vector2(60, -140), new Vector2(400, 50), "LOOK SENSITIVITY", 30, HudStyle.TextSoft, TextAnchor.MiddleLeft, bold: true);
        // The saved sensitivity is passed in at creation, before the listener below is attached,
        // so building the slider does not call menu.sens.
        var slider = UiKit.Slider("Sensitivity", plate, GameManager.Instance.GetSensitivity(), 0.005f, 0.1f);
        UiKit.Place(slider, UiKit.Top, new Vector2(0, -210), new Vector2(780, 44));
        // The new value is dropped because sens takes no argument; the menu gets the slider itself
        // through menu.Sensitivity.
        slider.onValueChanged.AddListener(_ => menu.sens());
        menu.Sensitivity = slider;

        Label("Sound Caption", plate, TopLeft, new Vector2(60, -290), new Vector2(400, 60), "SOUND", 30, HudStyle.TextSoft, TextAnchor.MiddleLeft, bold: true);
        // The caption is empty because the ON and OFF labels are laid over the button in the same
        // place.
        var sound = Secondary("Sound", plate, TopRight, new Vector2(-60, -284), new Vector2(220, 72), "", menu.Sound);
        menu.Sound_Btn = sound.GetComponent<Image>();
        var on = Label("On", sound.transform, Center, Vector2.Zero, new Vector2(200, 60), "ON", 32, HudStyle.Health, bold: true);
        var off = Label("Off", sound.transform, Center, Vector2.Zero, new Vector2(200, 60), "OFF", 32, HudStyle.Danger, bold: true);
        // Both labels share one spot, so just one may be active at a time; the panel begins with
        // ON showing.
        off.gameObject.SetActive(false);
        // The order matters to code that indexes the array: 0 is the ON label, 1 is OFF.
        menu.onoff = [on.gameObject, off.gameObject];
        Primary("Close Settings", plate, Bottom, new Vector2(0, 40), new Vector2(300, 80), "DONE", menu.CloseSettingsPanel);
        menu.SettingsPanel = panel;
    }

    static void BuildDialogs(Transform canvas, MainMenus menu)
    {
        var (health, healthPlate) = Dialog(canvas, "Health Dialogue", new Vector2(860, 420), "MORE HEALTH", HudStyle.Health);
        // Amount and price are only text here, and they appear again on the health card's button.
        // The purchase itself is up to menu.IncreaseHealth, so the three must agree.
        Body(healthPlate, "Buy 20 more health for 2000 cash?", -120, 760);
        // With offsets of -170 and 170 and a width of 300, the two buttons stand 340 - 300 = 40
        // apart; the erase dialog keeps the same gap with 380 - 340.
        Primary("Health Yes", healthPlate, Bottom, new Vector2(-170, 40), new Vector2(300, 80), "BUY", menu.IncreaseHealth);
        Secondary("Health No", healthPlate, Bottom, new Vector2(170, 40), new Vector2(300, 80), "NO", menu.NoHealth);
        menu.HealthDialogue = health;

        var popup = Image("Popup", canvas, Center, new Vector2(0, 300), new Vector2(700, 100), HudStyle.Danger.WithAlpha(0.92f), HudStyle.Pill);
        menu.Popup = Label("Popup Text", popup.transform, Center, Vector2.Zero, new Vector2(660, 80), "", 38, HudStyle.Text, bold: true);
        // This pill is not made by Dialog, so it has no backdrop and has to be hidden by hand.
        popup.gameObject.SetActive(false);
        // The menu gets two references: Popup for the wording and PopupObj for the pill, which
        // hides the text along with it.
        menu.PopupObj = popup.gameObject;

        var (exit, exitPlate) = Dialog(canvas, "Exit Dialogue", new Vector2(800, 380), "LEAVE THE GAME?", HudStyle.Text);
        Primary("Exit Yes", exitPlate, Bottom, new Vector2(-170, 40), new Vector2(300, 80), "QUIT", menu.Exit_Yes);
        Secondary("Exit No", exitPlate, Bottom, new Vector2(170, 40), new Vector2(300, 80), "STAY", menu.Exit_No);
        menu.ExitDialogue = exit;

        var (erase, erasePlate) = Dialog(canvas, "Delete Dialogue", new Vector2(960, 460), "ERASE YOUR PROFILE?", HudStyle.Danger);
        Body(erasePlate, "Coins, cash, weapons, unlocked levels and settings will all be lost. This cannot be undone.", -120, 860);
        // The colours are swapped against the other dialogs: the destructive choice is drawn in
        // the danger colour, and the primary style goes to keeping the profile.
        Button("Delete Yes", erasePlate, Bottom, new Vector2(-190, 40), new Vector2(340, 80), "ERASE ALL", HudStyle.Danger, HudStyle.Text, menu.DeleteProfile);
        Primary("Delete No", erasePlate, Bottom, new Vector2(190, 40), new Vector2(340, 80), "KEEP IT", menu.KeepProfile);
        menu.DeleteDialogue = erase;
    }
}
