/*
 * Tests when ObjectiveHandler shows the objective panel and which text it types there. The static
 * Handler method wires up a handler with its panel and messages; each test then sets the current
 * level on the GameManager, triggers the typing and advances the runtime until the text is
 * complete. The level number and the pending override message together decide the text.
 */
using Strikepoint.Engine;

public class ObjectiveHandlerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    /// <summary>A handler with a hidden panel, a text and per-level messages "L0" to "L10".</summary>
    internal static (ObjectiveHandler handler, Text text) Handler(StartTObjectiveOn on, bool activate = true)
    {
        var panel = GameObject.CreateInactive("Objective Panel");
        var text = new GameObject("Objective Text", panel.transform).AddComponent<Text>();
        // The handler is built inactive so that its fields are filled before its start-up methods
        // run, since some settings show the objective from those methods.
        var go = GameObject.CreateInactive("Objective Handler");
        var h = go.AddComponent<ObjectiveHandler>();
        h.startTObjectiveOn = on;
        h.objectivePanel = panel;
        h.objectTiveText = text;
        // Eleven entries let the level number be used directly as the index: level 3 reads "L3".
        h.objectTiveMessage = Enumerable.Range(0, 11).Select(i => "L" + i).ToArray();
        if (activate) go.SetActive(true);
        return (h, text);
    }

    [Fact]
    public void An_override_is_typed_once_then_the_level_text_comes_back()
    {
        GameManager.Instance.currentLevelNumber = 3;
        var (h, text) = Handler(StartTObjectiveOn.None);
        int done = 0;
        h.onObjectiveComplete = new GameEvent();
        h.onObjectiveComplete.AddListener(() => done++);
        h.OverRideObjectiveMessage("X");
        h.TypText();
        Assert.True(h.objectivePanel!.activeSelf);
        rt.Advance(1f);
        Assert.Equal("X", text.text);
        Assert.Equal(1, done);
        // The first typing used up the override, so the second falls back to the message of level
        // 3. The completion event fires for both.
        h.TypText();
        rt.Advance(1f);
        Assert.Equal("L3", text.text);
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_helper_on_the_level_content_overrides_before_the_objective_shows()
    {
        GameManager.Instance.currentLevelNumber = 2;
        var (h, text) = Handler(StartTObjectiveOn.None);
        var helper = GameObject.CreateInactive("Level 2 Content").AddComponent<LevelsObectiveHelper>();
        helper.currentLevelMessage = "Reach the radio mast";
        // The helper passes its message on when it is enabled, so the message has to be set while
        // the object is still inactive.
        helper.gameObject.SetActive(true);
        Assert.Equal("Reach the radio mast", h.message);
        h.TypText();
        rt.Advance(2f);
        Assert.Equal("Reach the radio mast", text.text);
        Assert.Equal("", h.message);
    }

    /// <summary>
    /// Each setting is run through one start and two enablings. Awak and Start happen once and
    /// OnEnable twice. The value 7 combines all three as flags, giving 1 + 1 + 2 = 4 shows.
    /// </summary>
    [Theory]
    [InlineData(StartTObjectiveOn.None, 0)]
    [InlineData(StartTObjectiveOn.Awak, 1)]
    [InlineData(StartTObjectiveOn.Start, 1)]
    [InlineData(StartTObjectiveOn.OnEnable, 2)]
    [InlineData((StartTObjectiveOn)7, 4)]
    public void The_objective_shows_itself_at_its_chosen_points(StartTObjectiveOn on, int shows)
    {
        GameManager.Instance.currentLevelNumber = 1;
        // Activation waits until the listener is attached, or the shows during Awake and the first
        // OnEnable would go uncounted.
        var (h, _) = Handler(on, activate: false);
        int count = 0;
        h.onInit = new GameEvent();
        h.onInit.AddListener(() => count++);
        h.gameObject.SetActive(true);
        rt.Tick(1 / 60f);
        h.gameObject.SetActive(false);
        h.gameObject.SetActive(true);
        rt.Tick(1 / 60f);
        Assert.Equal(shows, count);
    }

    [Fact]
    public void A_level_past_the_messages_is_logged_and_keeps_the_text()
    {
        // The messages end at index 10, so level 12 has none. The handler must log one error and
        // leave the text alone instead of failing on the index.
        GameManager.Instance.currentLevelNumber = 12;
        var (h, text) = Handler(StartTObjectiveOn.None);
        text.text = "before";
        h.TypText();
        rt.Advance(1f);
        Assert.Equal("before", text.text);
        Assert.Single(rt.Logs!.Errors);
    }
}
