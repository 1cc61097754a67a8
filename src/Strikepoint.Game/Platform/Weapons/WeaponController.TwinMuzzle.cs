public partial class WeaponController
{
    /// <summary>The second barrel of a twin weapon: its flash shows exactly while the first one does.</summary>
    public Transform? secondMuzzle
    {
        get => twinMuzzle;
        // a weapon swapped in while the player stands has its flash already
        set { twinMuzzle = value; BuildSecondFlash(); }
    }

    Transform? twinMuzzle;

    /// <summary>The mirror that keeps the second barrel's flash in step with the first.</summary>
    public SecondMuzzleRender? secondFlash { get; private set; }

    void BuildSecondFlash()
    {
        if (!twinMuzzle.IsAlive() || !flash.IsAlive() || secondFlash is not null) return;
        var mirror = MeshRenderer.Create("Flash", flash.mesh!, flashMaterial, twinMuzzle);
        mirror.transform.localScale = new Vector3(stats.flashSize);
        mirror.transform.localRotation = Quaternion.Euler(0, 0, 45f);
        mirror.enabled = false;
        secondFlash = gameObject.AddComponent<SecondMuzzleRender>();
        secondFlash.muzzleMesh = flash;
        secondFlash.SecondMuzzleMesh = mirror;
    }
}
