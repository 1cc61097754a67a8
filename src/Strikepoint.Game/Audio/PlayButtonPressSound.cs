/// <summary>
/// Gives its button the click cue (or the pop-up cue). A listener is added on every enable and
/// never removed, so a panel opened twice plays the cue twice per click.
/// </summary>
public class PlayButtonPressSound : Behaviour
{
    public bool buttonSound;

    protected override void OnEnable()
    {
        var button = GetComponent<Button>();
        if (button is null)
        {
            Log.Warning($"PlayButtonPressSound on '{name}' has no button on its object");
            return;
        }
        button.onClick.AddListener(buttonSound ? PlayButtonSound : PlayPopUpSound);
    }

    public void PlayButtonSound() => SoundManager.instance.PlayButtonSound(false);

    public void PlayPopUpSound() => SoundManager.instance.PlayPopUpSound(false);
}
