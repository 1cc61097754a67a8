/// <summary>Carries the level number of a level button made at run time.</summary>
public class ButtonClickEventRunTime : Behaviour
{
    public Button? RVideoButton;
    public int levelNumber;

    protected override void OnEnable() => RVideoButton = GetComponent<Button>();

    /// <summary>
    /// Only stores the number; no click listener is added here.
    /// </summary>
    public void AddButtonCLickRuntime(int i) => levelNumber = i;

    public void SetInteractable(bool interaction)
    {
        // Looks the button up on demand, since a call can come before OnEnable has filled the
        // reference.
        if (!RVideoButton.IsAlive()) RVideoButton = GetComponent<Button>();
        if (RVideoButton.IsAlive()) RVideoButton.interactable = interaction;
    }

    /// <summary>Places a locked copy of a level button template here.</summary>
    public void SetInteractable(ButtonClickEventRunTime InstentiateableLevleBtn)
    {
        if (!InstentiateableLevleBtn.IsAlive())
        {
            Log.Warning($"ButtonClickEventRunTime on '{gameObject.name}' was given no button template to copy");
            return;
        }
        // The copy takes this object's position but no rotation, whatever way this object is
        // turned.
        var copy = Instantiate(InstentiateableLevleBtn.gameObject, transform.position, Quaternion.Identity);
        var btn = copy.GetComponent<ButtonClickEventRunTime>();
        if (btn is null) return;
        // The copy starts with the template's level number; 0 clears it so that it does not stand
        // for the template's level.
        btn.levelNumber = 0;
        // The argument's type selects the other overload, which locks the copy's button and does
        // not copy again.
        btn.SetInteractable(false);
    }

    public void Button_Click() { }
}
