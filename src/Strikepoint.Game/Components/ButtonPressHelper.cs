/// <summary>
/// Turns a click into a delayed action: the button locks at once, and after a delay (game time)
/// the event is raised and the button unlocks. Can also fire by itself at a lifecycle moment.
/// </summary>
public class ButtonPressHelper : Behaviour
{
    public CallEvventOn callEventOn = CallEvventOn.Start;
    public bool autoConfigure = true;
    public float delayTocallEvent = 2f;
    public Button? RVideoButton;
    public GameEvent clickEvent = new();

    protected override void Awake()
    {
        if (callEventOn == CallEvventOn.Awak) RunDelayed(RVideoButton);
    }

    protected override void OnEnable()
    {
        if (autoConfigure)
        {
            RVideoButton = GetComponent<Button>();
            if (RVideoButton.IsAlive())
            {
                // One listener however often the panel opens: each extra one would raise the event again.
                RVideoButton.onClick.RemoveListener(Button_Click);
                RVideoButton.onClick.AddListener(Button_Click);
            }
        }
        if (callEventOn == CallEvventOn.OnEnable) RunDelayed(RVideoButton);
    }

    protected override void Start()
    {
        if (callEventOn == CallEvventOn.Start) RunDelayed(RVideoButton);
    }

    protected override void OnDisable()
    {
        if (callEventOn == CallEvventOn.OnDisable) RunDelayed(RVideoButton);
    }

    public void Button_Click() => ButtonClick(RVideoButton);

    public void ButtonClick(Button? interactbutton)
    {
        if (interactbutton.IsAlive()) interactbutton.interactable = false;
        RunDelayed(interactbutton);
    }

    void RunDelayed(Button? button)
    {
        // A routine cannot run on an object that is switching off; the action is dropped then.
        if (!gameObject.activeInHierarchy) return;
        StartCoroutine(DelayedAction(button));
    }

    IEnumerator DelayedAction(Button? button)
    {
        yield return new WaitForSeconds(delayTocallEvent);
        clickEvent.Invoke();
        if (button.IsAlive()) button.interactable = true;
    }
}
