/// <summary>Scrolls a renderer's main texture (water, screens, belts).</summary>
public class Animationtexture : Behaviour
{
    public Vector2 Animationspeed = new(-0.5f, 0f);
    public Vector2 uvOffset = Vector2.Zero;
    public Renderer? renderer;
    public Material? material;

    protected override void Start()
    {
        renderer = GetComponent<Renderer>();
        // Stays null without a live renderer, and LateUpdate then only advances the offset.
        material = renderer.IsAlive() ? renderer.material : null;
    }

    protected override void LateUpdate()
    {
        // Advances even while the renderer is disabled, so the texture reappears where steady
        // scrolling would have brought it.
        uvOffset += Animationspeed * Time.deltaTime;
        if (renderer.IsAlive() && renderer.enabled) material?.SetTextureOffset("_MainTex", uvOffset);
    }
}
