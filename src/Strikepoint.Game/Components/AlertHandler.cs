/// <summary>
/// An alert pop-up: shows and animates in, stays <see cref="popUpDelay"/> seconds of game time,
/// animates out, and 0.3 s later hides and raises <see cref="OnComplete"/>.
/// </summary>
public class AlertHandler : Behaviour
{
    public float popUpDelay = 3f;
    public Animator? animator;
    public Text? infoText;
    public string[] alertMessages = [];
    public GameEvent OnComplete = new();

    public void DisplayAlertPopUp()
    {
        AutoGet();
        ShowAlert();
        Invoke(AnimatorOff, popUpDelay);
    }

    public void DisplayAlertPopUp(AlertType alertType)
    {
        EnumHolder.Instance.alertType = alertType;
        DisplayAlertPopUp();
    }

    public void AutoGet()
    {
        if (!infoText.IsAlive()) infoText = GetComponent<Text>();
        if (!animator.IsAlive()) animator = GetComponent<Animator>();
    }

    public void ShowAlert()
    {
        gameObject.SetActive(true);
        if (animator.IsAlive()) animator.SetTrigger("On");
    }

    public void AnimatorOff()
    {
        if (animator.IsAlive()) animator.SetTrigger("Off");
        Invoke(HideAlert, 0.3f);
        CancelInvoke(AnimatorOff);
    }

    public void HideAlert()
    {
        OnComplete.Invoke();
        gameObject.SetActive(false);
        CancelInvoke(HideAlert);
    }

    public void DisplayText() { }
}
