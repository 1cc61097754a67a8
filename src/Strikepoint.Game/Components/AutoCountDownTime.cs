/// <summary>Counts a text down in whole seconds of game time and raises an event while the last stretch runs out.</summary>
public class AutoCountDownTime : Behaviour
{
    public GameEvent OnTimeCompLete = new();
    public Text? countDownTxt;
    public float counterTime = 5f;
    public float endTimeCondition = 1f;
    public float currentTime = 5f;

    protected override void OnEnable()
    {
        if (!countDownTxt.IsAlive()) countDownTxt = GetComponent<Text>();
        currentTime = counterTime;
    }

    protected override void Update()
    {
        if (currentTime <= 0f) return;
        currentTime -= Time.deltaTime;
        if (currentTime <= endTimeCondition)
        {
            OnTimeCompLete.Invoke();
            return;
        }
        if (countDownTxt.IsAlive()) countDownTxt.text = Mathf.FloorToInt(currentTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
