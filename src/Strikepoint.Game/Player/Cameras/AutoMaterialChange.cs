/// <summary>Picks a mesh's material by game mode once (B for zombies, A otherwise), then removes itself.</summary>
public class AutoMaterialChange : Behaviour
{
    public Material? materialA;
    public Material? materialB;
    public MeshRenderer? mesh;

    protected override void OnEnable()
    {
        ChangeMaterial(EnumHolder.Instance.modeType == ModeType.Zombie ? materialB : materialA);
        Destroy(this);
    }

    public void ChangeMaterial(Material? material)
    {
        if (mesh.IsAlive()) mesh.sharedMaterial = material;
    }
}
