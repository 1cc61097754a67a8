/// <summary>
/// Shows the objective panel with the level's objective typed out; an override set beforehand
/// replaces the text once.
/// </summary>
public class ObjectiveHandler : Behaviour
{
    static RuntimeBound<ObjectiveHandler> _instance;

    // the static handle would otherwise keep the finished scene alive
    protected override void OnDestroy() => _instance.Release(this);

    public StartTObjectiveOn startTObjectiveOn = StartTObjectiveOn.OnEnable;
    public GameObject? objectivePanel;
    /// <summary>Indexed by the level number; element 0 is never shown.</summary>
    public string[] objectTiveMessage = [];
    public Text? objectTiveText;
    public GameEvent? onInit;
    public GameEvent? onObjectiveComplete;
    public string message = "";

    public static ObjectiveHandler? Instance
    {
        get
        {
            // The search runs only when no live handler is cached; null means the scene has none,
            // which callers must handle.
            if (_instance.Value is { } live && live.IsAlive()) return live;
            var found = FindObjectOfType<ObjectiveHandler>();
            _instance.Value = found;
            return found;
        }
    }

    /// <summary>
    /// None is a defined value, so it matches no point and the panel waits for an outside call. A
    /// value the enum does not define matches all three.
    /// </summary>
    bool ShowsAt(StartTObjectiveOn point) => startTObjectiveOn == point || !Enum.IsDefined(startTObjectiveOn);

    protected override void Awake()
    {
        if (ShowsAt(StartTObjectiveOn.Awak)) TypText();
    }

    protected override void Start()
    {
        if (ShowsAt(StartTObjectiveOn.Start)) TypText();
    }

    protected override void OnEnable()
    {
        if (ShowsAt(StartTObjectiveOn.OnEnable)) TypText();
    }

    public void TypText()
    {
        // Raised before Message reads the override, so a listener can still set the text for this
        // very display.
        onInit?.Invoke();
        SoundManager.instance.EnableDIsableMusicEffect(false);
        if (objectivePanel.IsAlive()) objectivePanel.SetActive(true);
        Message();
    }

    public void DisplayObjectiveMessage() => Message();

    public void OverRideObjectiveMessage(string msg) => message = msg;

    public void OverRideObjectiveMessage(LevelsObectiveHelper helper) => message = helper.currentLevelMessage;

    /// <summary>
    /// Shows the text at once and leaves the stored override alone, so a pending one still applies
    /// to the next Message call.
    /// </summary>
    public void OverRideAndCallObjectiveMessage(string msg)
    {
        if (objectivePanel.IsAlive()) objectivePanel.SetActive(true);
        if (objectTiveText.IsAlive()) objectTiveText.text = msg;
        Type(msg);
    }

    void Message()
    {
        if (objectTiveText.IsAlive())
        {
            int level = GameManager.Instance.currentLevelNumber;
            if (objectTiveMessage.Length > 0)
            {
                // For a level past the array the label keeps its present text, and that is what
                // gets typed. An empty array does the same without an error.
                if ((uint)level < (uint)objectTiveMessage.Length) objectTiveText.text = objectTiveMessage[level];
                else Log.Error($"ObjectiveHandler on '{gameObject.name}': no objective text for level {level}");
            }
            // Comes after the level's text so that the override wins.
            if (!string.IsNullOrEmpty(message)) objectTiveText.text = message;
            Type(objectTiveText.text);
        }
        // Cleared even when there is no live label, so an override lasts for one Message call
        // whether or not it was seen.
        message = "";
    }

    void Type(string text)
    {
        if (!objectTiveText.IsAlive()) return;
        // Reuses the typing component on the label and adds one only the first time, so repeated
        // messages go through the same component.
        var typing = objectTiveText.GetComponent<AutoTyping>() ?? objectTiveText.gameObject.AddComponent<AutoTyping>();
        typing.typingText = objectTiveText;
        // Without an event here, whatever callback the typing component already holds stays in
        // force.
        if (onObjectiveComplete is not null) typing.onTypingComplete = onObjectiveComplete;
        typing.TypText(text);
    }
}
