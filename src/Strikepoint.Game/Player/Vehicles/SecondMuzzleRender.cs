/// <summary>Shows a second muzzle flash exactly while the first one shows (twin barrels).</summary>
public class SecondMuzzleRender : Behaviour
{
    public MeshRenderer? muzzleMesh;
    public MeshRenderer? SecondMuzzleMesh;

    protected override void Update()
    {
        if (muzzleMesh.IsAlive() && SecondMuzzleMesh.IsAlive()) SecondMuzzleMesh.enabled = muzzleMesh.enabled;
    }
}
