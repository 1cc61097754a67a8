using System.Globalization;

/// <summary>Steps a shown whole number by one per physics step towards a target value.</summary>
public class ScoreCounter1 : Behaviour
{
    public float duration = 0.5f;
    public int score;
    public float targetValue;
    public Text? ScoreCounttext;
    public AudioSource? counterSound;

    protected override void Start()
    {
        if (!ScoreCounttext.IsAlive()) ScoreCounttext = GetComponent<Text>();
        StopSound();
    }

    protected override void FixedUpdate()
    {
        if (targetValue > score) score += 1;
        else score = (int)targetValue;
        if (ScoreCounttext.IsAlive()) ScoreCounttext.text = score.ToString(CultureInfo.InvariantCulture);
    }

    void StopSound()
    {
        if (counterSound.IsAlive()) counterSound.Stop();
    }
}
