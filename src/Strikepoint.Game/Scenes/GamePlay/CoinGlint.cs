/// <summary>
/// Makes a coin shine: every so often a white star flares on its rim and fades, each coin at
/// its own moment, so a field of coins twinkles. The star is hidden (not drawn) between flares.
/// </summary>
public sealed class CoinGlint : Behaviour
{
    const float Period = 1.7f, Flare = 0.3f;

    static Mesh? starMesh;
    static readonly Material starMaterial = new("Coin Glint", Color.White) { unlit = true, emission = Color.White };

    public float phase;
    MeshRenderer? star;

    protected override void Awake()
    {
        starMesh ??= new MeshBuilder()
            .AddBox(Vector3.Zero, new Vector3(0.5f, 0.05f, 0.05f), Color.White)
            .AddBox(Vector3.Zero, new Vector3(0.05f, 0.5f, 0.05f), Color.White)
            .AddBox(Vector3.Zero, new Vector3(0.05f, 0.05f, 0.5f), Color.White)
            .ToMesh("coin-glint");
        star = MeshRenderer.Create("Glint", starMesh, starMaterial, transform);
        star.transform.localPosition = new Vector3(0.18f, 0.2f, 0f);
        star.enabled = false;
    }

    protected override void Update()
    {
        if (!star.IsAlive()) return;
        float t = (Time.time + phase) % Period;
        bool on = t < Flare;
        star.enabled = on;
        if (!on) return;
        float k = MathF.Sin(MathF.PI * t / Flare);
        star.transform.localScale = new Vector3(0.2f + k);
        star.transform.localRotation = Quaternion.Euler(0f, 0f, t * 220f);
    }
}
