using System.Globalization;

/// <summary>
/// Steps a shown whole number by one per physics step towards a target value. With its debug
/// overlay on (a development aid, off in the game) three buttons count to 0, 5000 or 20000.
/// </summary>
public class ScoreCounter1 : Behaviour
{
    public float duration = 0.5f;
    public int score;
    public float targetValue;
    public Text? ScoreCounttext;
    public AudioSource? counterSound;
    public bool showDebugOverlay;

    static readonly int[] OverlayTargets = [0, 5000, 20000];

    int blendFrom, blendTo;
    float blendTime = -1f;

    protected override void Start()
    {
        if (!ScoreCounttext.IsAlive()) ScoreCounttext = GetComponent<Text>();
        StopSound();
    }

    protected override void FixedUpdate()
    {
        if (blendTime >= 0f) return;
        if (targetValue > score) score += 1;
        else score = (int)targetValue;
        Show();
    }

    protected override void Update()
    {
        if (showDebugOverlay) DrawOverlay();
        if (blendTime < 0f) return;
        blendTime += Time.unscaledDeltaTime;
        if (blendTime >= duration)
        {
            score = blendTo;
            targetValue = blendTo;
            blendTime = -1f;
            StopSound();
        }
        else score = (int)(blendFrom + (blendTo - blendFrom) * blendTime / duration);
        Show();
    }

    void DrawOverlay()
    {
        for (int i = 0; i < OverlayTargets.Length; i++)
        {
            int target = OverlayTargets[i];
            if (DebugOverlay.Button(new Rect(10, 10 + i * 40, 220, 32), "Count to " + target.ToString(CultureInfo.InvariantCulture))) StartBlend(target);
        }
        DebugOverlay.Label(new Rect(10, 10 + OverlayTargets.Length * 40, 320, 32), "Current score is " + score.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The overlay's count: from the shown number to <paramref name="target"/> within <see cref="duration"/> real seconds.</summary>
    void StartBlend(int target)
    {
        blendFrom = score;
        blendTo = target;
        blendTime = 0f;
        if (counterSound.IsAlive()) counterSound.Play();
    }

    void Show()
    {
        if (ScoreCounttext.IsAlive()) ScoreCounttext.text = score.ToString(CultureInfo.InvariantCulture);
    }

    void StopSound()
    {
        if (counterSound.IsAlive()) counterSound.Stop();
    }
}
