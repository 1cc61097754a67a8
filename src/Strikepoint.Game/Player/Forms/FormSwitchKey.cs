/// <summary>
/// Lets a form-switch button answer the "Use" button (E, or the pad's north button) while it is
/// on show, as if it were clicked.
/// </summary>
public class FormSwitchKey : Behaviour
{
    public const string UseButton = "Use";

    public Button? button;

    protected override void Awake()
    {
        if (!button.IsAlive()) button = GetComponent<Button>();
        _ = TouchInputSystem.Current;
    }

    protected override void Update()
    {
        if (button.IsAlive() && button.interactable && TouchInput.GetButtonDown(UseButton)) button.onClick.Invoke();
    }
}
