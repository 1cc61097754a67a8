/// <summary>Fills a UI image over <see cref="maxTimetoFill"/> seconds, then hides its object (it fills again from empty when shown).</summary>
public class FillBarHelpingScript : Behaviour
{
    public Image? reloadingBar;
    public float maxTimetoFill = 1f;
    public float fillTime;

    protected override void Update()
    {
        fillTime += Time.deltaTime;
        float fill = fillTime / maxTimetoFill;
        if (reloadingBar.IsAlive()) reloadingBar.fillAmount = fill;
        if (fill < 0.95f) return;
        fillTime = 0f;
        gameObject.SetActive(false);
    }
}
