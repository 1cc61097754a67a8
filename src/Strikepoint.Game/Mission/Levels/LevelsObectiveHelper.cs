/// <summary>Placed on a level's content: sets that level's objective override before the objective shows.</summary>
public class LevelsObectiveHelper : Behaviour
{
    public CallMethodType methodType = CallMethodType.Awake;
    public string currentLevelMessage = "";

    /// <summary>
    /// A stored value that the enum does not define matches all three points, so the message is
    /// still set, up to once at each of them.
    /// </summary>
    bool ActsAt(CallMethodType point) => methodType == point || !Enum.IsDefined(methodType);

    protected override void Awake()
    {
        if (ActsAt(CallMethodType.Awake)) SetMessaege();
    }

    protected override void Start()
    {
        if (ActsAt(CallMethodType.Start)) SetMessaege();
    }

    protected override void OnEnable()
    {
        if (ActsAt(CallMethodType.OnEnable)) SetMessaege();
    }

    public void SetMessaege()
    {
        // Only stores the text; the handler shows it at its next display and then clears it. An
        // empty currentLevelMessage leaves the level's own text in place.
        if (ObjectiveHandler.Instance is { } handler) handler.OverRideObjectiveMessage(currentLevelMessage);
        else Log.Warning($"LevelsObectiveHelper on '{gameObject.name}': no objective handler in the scene");
    }
}
