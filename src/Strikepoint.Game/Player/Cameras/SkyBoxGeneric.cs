/// <summary>Picks the sky by game mode (the first for zombies, the second otherwise) and can turn it slowly.</summary>
public class SkyBoxGeneric : Behaviour
{
    public Material?[] skyboxes = [];
    public Color skyBoxColorA = Color.White;
    public Color skyBoxColorB = Color.White;
    public bool useSkyRotation;
    public bool useSkyRestart;
    /// <summary>Degrees.</summary>
    public float rotaionValue;

    static bool Zombie => EnumHolder.Instance.modeType == ModeType.Zombie;

    protected override void OnEnable()
    {
        // The sky is set first because a component without rotation removes itself on the next
        // line; the sky it chose stays in the render settings.
        ChangeSkybox();
        if (!useSkyRotation) Destroy(this);
    }

    public void ChangeSkybox()
    {
        if (skyboxes.Length == 0) return;
        int index = Zombie ? 0 : 1;
        // With a single sky, any mode but zombie asks for index 1 of length 1, so this logs and
        // leaves the current sky alone.
        if (index >= skyboxes.Length)
        {
            Log.Error($"SkyBoxGeneric on '{gameObject.name}': needs two skyboxes outside zombie mode");
            return;
        }
        RenderSettings.skybox = skyboxes[index];
    }

    public void ChangeSkyboxRandom()
    {
        if (skyboxes.Length == 0) return;
        RenderSettings.skybox = skyboxes[skyboxes.Length == 1 ? 0 : Random.Range(0, skyboxes.Length - 1)];
    }

    public void ChangeSkyboxColor()
    {
        RenderSettings.skybox?.color = Zombie ? skyBoxColorB : skyBoxColorA;
    }

    protected override void Update()
    {
        if (!useSkyRotation) return;
        rotaionValue += Time.deltaTime;
        // The value grows by one per second; a reset to 0 wraps every 360 seconds, while -360 is
        // the same heading but takes 720 seconds to come round.
        if (rotaionValue >= 360f) rotaionValue = useSkyRestart ? 0f : -360f;
        RenderSettings.skybox?.SetFloat("_Rotation", rotaionValue);
    }
}
