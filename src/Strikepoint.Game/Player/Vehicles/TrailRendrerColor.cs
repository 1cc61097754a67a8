/// <summary>Gives a trail a random tint and glow from a list of colours when it is created.</summary>
public class TrailRendrerColor : Behaviour
{
    public TrailRenderer? myTailRenderer;
    public Color[] trailColors = [];

    protected override void Awake()
    {
        // A renderer assigned beforehand is kept; otherwise the one on this same object is used.
        if (!myTailRenderer.IsAlive()) myTailRenderer = GetComponent<TrailRenderer>();
        if (!myTailRenderer.IsAlive())
        {
            Log.Error($"TrailRendrerColor on '{name}': no trail renderer to colour");
            return;
        }
        if (trailColors is null || trailColors.Length == 0)
        {
            Log.Error($"TrailRendrerColor on '{name}': no colours to pick from");
            return;
        }
        var material = myTailRenderer.material;
        // Tint and glow are drawn separately, so they can be different colours. The upper bound is
        // exclusive for integers: three colours give an index of 0, 1 or 2.
        material.SetColor("_TintColor", trailColors[Random.Range(0, trailColors.Length)]);
        material.SetColor("_EmissionColor", trailColors[Random.Range(0, trailColors.Length)]);
    }
}
