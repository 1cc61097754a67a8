/// <summary>
/// A bright band that sweeps across a UI element again and again while enabled (buttons that
/// ask to be pressed). Runs on real time so it also shines in pause menus.
/// </summary>
public class UiShineEffect : Behaviour
{
    /// <summary>Seconds one sweep takes.</summary>
    public float duration = 0.8f;
    /// <summary>Real seconds between sweeps.</summary>
    public float interval = 1.5f;
    /// <summary>Width of the band as a share of the element's width.</summary>
    public float width = 0.2f;
    /// <summary>Strongest opacity of the band, at the middle of a sweep.</summary>
    public float brightness = 0.6f;
    public Color shineColor = Color.White;

    /// <summary>0 to 1 through a sweep; above 1 while waiting for the next one.</summary>
    public float effectFactor { get; private set; }
    public Image? band { get; private set; }

    float elapsed;

    protected override void Awake()
    {
        var host = transform as RectTransform;
        if (host is null)
        {
            Log.Warning($"UiShineEffect on '{gameObject.name}' needs a UI rectangle to shine on");
            return;
        }
        var go = RectTransform.CreateObject("Shine", transform, active: false);
        band = go.AddComponent<Image>();
        band.raycastTarget = false;
        band.color = shineColor.WithAlpha(0f);
    }

    protected override void OnEnable()
    {
        elapsed = 0f;
        if (band.IsAlive()) band.gameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (band.IsAlive()) band.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!band.IsAlive() || transform is not RectTransform host) return;
        float cycle = Math.Max(0.01f, duration) + Math.Max(0f, interval);
        elapsed = (elapsed + Time.unscaledDeltaTime) % cycle;
        effectFactor = elapsed / Math.Max(0.01f, duration);

        var size = host.sizeDelta;
        float bandWidth = size.X * Mathf.Clamp01(width);
        var rect = band.rectTransform!;
        rect.sizeDelta = new Vector2(bandWidth, size.Y);
        float t = Mathf.Clamp01(effectFactor);
        float travel = (size.X - bandWidth) * 0.5f;
        rect.anchoredPosition = new Vector2(Mathf.Lerp(-travel, travel, t), 0f);
        float alpha = effectFactor <= 1f ? brightness * MathF.Sin(t * MathF.PI) : 0f;
        band.color = shineColor.WithAlpha(alpha);
    }
}
