/// <summary>
/// The plant and defuse action of a bomb objective: while the action runs, a bar fills over the
/// action's duration; at the end the panel closes and the action's event is raised once.
/// </summary>
public class BombHandler : Behaviour
{
    public GameEvent onPlantComplete = new();
    public GameEvent onDiffuseComplete = new();
    public GameObject? bombPanel;
    public Image? bombSlider;
    public float bombPlantingTime = 5f;
    public GameObject? plantingText;
    public GameObject? diffusingText;
    public float bombDiffuseTime = 5f;
    public float bumbtimeCounter;
    public bool bombPlantimg;
    public bool bombDiffusing;
    public bool bombPlanted;
    public bool bombDiffused;

    /// <summary>Scene event (the player reached the site): shows the panel with the plant or defuse label.</summary>
    public void ShowBombPlanting(bool planting)
    {
        var label = planting ? plantingText : diffusingText;
        if (label.IsAlive()) label.SetActive(true);
        if (bombPanel.IsAlive()) bombPanel.SetActive(true);
    }

    /// <summary>Scene event (the action button): starts planting (true) or defusing (false).</summary>
    public void BombButtonCall(bool isPlanting)
    {
        if (isPlanting) bombPlantimg = true;
        else bombDiffusing = true;
    }

    protected override void Update()
    {
        // Defusing wins when both were asked for.
        bool defusing = bombDiffusing;
        if (!defusing && !bombPlantimg) return;
        float duration = defusing ? bombDiffuseTime : bombPlantingTime;

        bumbtimeCounter += Time.deltaTime;
        if (bombSlider.IsAlive()) bombSlider.fillAmount = duration > 0f ? bumbtimeCounter / duration : 1f;
        if (bumbtimeCounter < duration) return;

        bombPlantimg = false;
        bombDiffusing = false;
        if (bombPanel.IsAlive()) bombPanel.SetActive(false);
        if (defusing)
        {
            bombDiffused = true;
            onDiffuseComplete.Invoke();
        }
        else
        {
            bombPlanted = true;
            onPlantComplete.Invoke();
        }
    }
}
