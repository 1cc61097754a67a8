/// <summary>The drift target: every drifting moment scores, and in level 9 a score of 120 wins the mission.</summary>
public partial class CarController
{
    public const int DriftLevel = 9;
    public const int DriftGoal = 120;
    public const int DriftPoints = 2;
    /// <summary>
    /// With 2 points per award and at least 0.2 seconds between awards, reaching 120 takes 60
    /// awards, so at least 12 seconds of drifting.
    /// </summary>
    public const float DriftScoreDelay = 0.2f;

    public int driftCounter;
    /// <summary>
    /// Handle of the running loop, kept so StartDriftTarget can stop it before starting another;
    /// null before the first start and after a win.
    /// </summary>
    Coroutine? driftLoop;

    void StartDriftTarget()
    {
        driftCounter = 0;
        // a controller switched off and on again without its car keeps one loop, not two
        if (driftLoop is not null) StopCoroutine(driftLoop);
        driftLoop = StartCoroutine(DriftTarget());
    }

    IEnumerator DriftTarget()
    {
        var frameEnd = new WaitForEndOfFrame();
        while (true)
        {
            if (isDrifting)
            {
                // isDrifting is tested before this wait and not after it, so a drift that ends
                // within the 0.2 seconds still earns its points.
                yield return new WaitForSeconds(DriftScoreDelay);
                driftCounter += DriftPoints;
                ShowDriftScore();
                if (GameManager.Instance.currentLevelNumber == DriftLevel && driftCounter >= DriftGoal)
                {
                    driftCounter = 0;
                    isDrifting = false;
                    GamePlayHandler.Instance.CallLevelComplete_RateUSPanel();
                    enabled = false;
                    driftLoop = null;
                    yield break;
                }
            }
            // Hands control back each pass; without it the loop would spin forever inside one
            // frame whenever the car is not drifting.
            yield return frameEnd;
        }
    }

    void ShowDriftScore()
    {
        // GetChild(0) needs a child to anchor the text, so a childless car scores silently.
        if (transform.childCount == 0) return;
        var anchor = transform.GetChild(0);
        string count = driftCounter.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Random.Range(0, 2) == 0) FloatingText.Show("Drift + : " + count, anchor, FloatingTextStyle.Info);
        else FloatingText.Show("Drift + " + count, anchor, FloatingTextStyle.Critical);
    }
}
