/// <summary>Sets a button's clickable state on click and once more after a delay (game time).</summary>
public class ButtonAutoEnableDisable : Behaviour
{
    /// <summary>
    /// When off, RVideoButton stays as assigned and no click listener is added here.
    /// </summary>
    public bool autoConfigure = true;
    public bool enabelButton = true;
    public float delayToEnabelDisable = 2f;
    public Button? RVideoButton;

    protected override void OnEnable()
    {
        if (!autoConfigure) return;
        RVideoButton = GetComponent<Button>();
        if (!RVideoButton.IsAlive()) return;
        // One listener however often the panel opens.
        RVideoButton.onClick.RemoveListener(Button_Click);
        RVideoButton.onClick.AddListener(Button_Click);
    }

    /// <summary>
    /// Applies enabelButton now and again after the delay, overriding a change made in between.
    /// ButtonClick differs: it locks the button first, whatever enabelButton says.
    /// </summary>
    public void Button_Click()
    {
        if (RVideoButton.IsAlive()) RVideoButton.interactable = enabelButton;
        RunDelayed(RVideoButton);
    }

    public void ButtonClick(Button? interactbutton)
    {
        if (interactbutton.IsAlive()) interactbutton.interactable = false;
        RunDelayed(interactbutton);
    }

    /// <summary>
    /// An inactive object cannot run a routine, so the delayed half is dropped and the state set at
    /// the click stays.
    /// </summary>
    void RunDelayed(Button? button)
    {
        if (gameObject.activeInHierarchy) StartCoroutine(DelayedSetting(button));
    }

    IEnumerator DelayedSetting(Button? button)
    {
        yield return new WaitForSeconds(delayToEnabelDisable);
        // enabelButton is read after the wait, so its value then counts; the button may be gone by
        // now.
        if (button.IsAlive()) button.interactable = enabelButton;
    }
}
