/*
 * Builds the classic menu from code when the runtime loads the scene registered under SceneName.
 * Build creates an inactive MainMenus object, then three canvases for the page, the dialogs and
 * the loading screen, and has the builders fill them. The builders connect clicks to the menu's
 * methods and put the labels, bars and panels it works with into its fields. Activating the menu
 * object comes last, once those fields are set. This class keeps no state of its own beyond
 * constants and a colour.
 */
using static GamePlayUi;

/// <summary>
/// The classic menu as a scene of its own (reached from the settings screen or with --scene):
/// solo or squad play through the loading screen, a health upgrade bought with cash, the story,
/// settings, rating, free coins and the exit dialog, all run by <see cref="MainMenus"/>.
/// </summary>
public static partial class LegacyMenuScene
{
    public const string SceneName = "LegacyMenu";
    /// <summary>
    /// BuildStory sets this in a text area 980 wide and 150 high at size 30, so a longer story
    /// needs a larger area there.
    /// </summary>
    public const string Story = "The border outposts have gone dark. Intelligence says a private army has moved in with stolen hardware and combat robots. " +
        "Go in alone, or bring a squad, and take the sectors back one by one.";

    static readonly Color Night = HudStyle.Hex(0x0E1318);

    public static void Build()
    {
        // An inactive object holds back the component's start-up callbacks; on an active one they
        // could run before the fields below are filled.
        var go = GameObject.CreateInactive("Classic Menu");
        var menu = go.AddComponent<MainMenus>();
        var canvas = Canvas("Classic Canvas", 0).transform;
        var back = Backdrop("Backdrop", canvas, Night);
        back.sprite = BackdropArt();
        // An image's colour multiplies its sprite, so white lets the gradient show unchanged,
        // where the Night tint would darken it.
        back.color = Color.White;

        Label("Title", canvas, TopLeft, new Vector2(120, -80), new Vector2(900, 110), "STRIKEPOINT", 96, HudStyle.Text, TextAnchor.MiddleLeft, bold: true);
        Label("Subtitle", canvas, TopLeft, new Vector2(126, -190), new Vector2(900, 44), "CLASSIC MENU", 32, HudStyle.Accent, TextAnchor.MiddleLeft, bold: true);
        BuildCash(canvas, menu);
        BuildButtons(canvas, menu);
        BuildHealth(canvas, menu);

        // The canvas numbers set the stacking: dialogs at 10 cover the page at 0, and the loading
        // screen at 20 covers both.
        var popups = Canvas("Classic Dialogs", 10).transform;
        BuildStory(popups, menu);
        BuildSettings(popups, menu);
        BuildDialogs(popups, menu);
        var loading = GamePlayLoading.Build(Canvas("Classic Loading", 20).transform);
        menu.loadingScreen = loading.GetComponent<AsynLoadingScreen>();
        // Must stay after the last builder, since this is what lets the menu's start-up code run.
        go.SetActive(true);
    }

    /// <summary>
    /// The gradient changes only vertically, so a strip 64 wide is enough to stretch across the
    /// backdrop.
    /// </summary>
    static Sprite BackdropArt() => UiSprites.Get("classic-backdrop", () =>
    {
        var p = new SpritePainter(64, 256);
        p.VerticalGradient(HudStyle.Hex(0x2A3322), HudStyle.Hex(0x0B0F13));
        return p.ToSprite("classic-backdrop");
    });

    static void BuildCash(Transform canvas, MainMenus menu)
    {
        var plate = Image("Cash Plate", canvas, TopRight, new Vector2(-60, -60), new Vector2(340, 84), HudStyle.Plate, HudStyle.Pill).transform;
        Image("Cash Icon", plate, Left, new Vector2(16, 0), new Vector2(60, 60), Color.White, UiIcons.Cash);
        // The balance is not read here; the label is handed over for the menu to write to.
        menu.Cash = Label("Cash", plate, Right, new Vector2(-26, 0), new Vector2(240, 70), "0", 40, HudStyle.Text, TextAnchor.MiddleRight, bold: true);
    }

    static void BuildButtons(Transform canvas, MainMenus menu)
    {
        var column = Rect("Buttons", canvas, Left, new Vector2(120, -60), new Vector2(460, 760)).transform;
        // Next captures this variable and lowers it on each call, so the order of the calls below
        // is the order on screen.
        float y = 0f;
        Button Next(string name, string caption, Action click, bool primary = false)
        {
            var b = primary ? Primary(name, column, Top, new Vector2(0, y), new Vector2(460, 80), caption, click)
                            : Secondary(name, column, Top, new Vector2(0, y), new Vector2(460, 80), caption, click);
            // The step is the button height of 80 plus a gap of 14, which puts the first three
            // buttons at 0, -94 and -188.
            y -= 94f;
            return b;
        }
        Next("Solo", "SOLO", menu.SoloMode);
        Next("Squad", "SQUAD", menu.SquadMode);
        var play = Next("Play", "PLAY", menu.Play, primary: true);
        // PLAY is hidden but has already taken its slot at -188, so there is a space between SQUAD
        // and STORY until it is shown, and nothing has to move then.
        play.gameObject.SetActive(false);
        menu.PlayButton = play.gameObject;
        // The lambda looks up StoryPanel at click time. BuildStory runs after this method, so a
        // reference taken now would still be null.
        menu.StoryButton = Next("Story", "STORY", () => menu.StoryPanel?.SetActive(true)).gameObject;
        Next("Settings", "SETTINGS", menu.ShowSettingsPanel);
        Next("Rate", "RATE US", menu.Rate_Us);
        Next("Free Coins", "FREE COINS", menu.FreeCoins);
        Next("Back", "NEW MENU", () => SceneManager.LoadScene(MenuScene.SceneName));
        Next("Exit", "EXIT", menu.Exit_Dialogue);
    }

    static void BuildHealth(Transform canvas, MainMenus menu)
    {
        var card = Image("Health Card", canvas, Right, new Vector2(-120, -40), new Vector2(640, 300), HudStyle.Plate, HudStyle.Rounded).transform;
        Label("Caption", card, TopLeft, new Vector2(36, -26), new Vector2(400, 50), "HEALTH", 38, HudStyle.Text, TextAnchor.MiddleLeft, bold: true);
        menu.HealthTxt = Label("Health Value", card, TopRight, new Vector2(-36, -26), new Vector2(200, 50), "40", 44, HudStyle.Health, TextAnchor.MiddleRight, bold: true);
        // The bar runs from 0 to 200 and starts at 40, the same figure as the label above; the
        // menu receives both and has to keep them in step.
        var bar = UiKit.Slider("Health Bar", card, 40f, 0f, 200f);
        UiKit.Place(bar, UiKit.Top, new Vector2(0, -110), new Vector2(560, 40));
        // Dragging is turned off because the slider serves only as a gauge.
        bar.interactable = false;
        menu.HealthBar = bar;
        // This calls HealthAdd, while the BUY button of the health dialog calls IncreaseHealth.
        Primary("Health Add", card, Bottom, new Vector2(0, 34), new Vector2(560, 84), "+20 HEALTH  ·  2000 CASH", menu.HealthAdd);
    }
}
