public static partial class WeaponMeshes
{
    /// <summary>Name of the second barrel's muzzle on a twin weapon's model.</summary>
    public const string SecondMuzzleName = "Muzzle 2";

    /// <summary>Sideways offset of each barrel on a weapon held one in each hand; 0 for one barrel.</summary>
    public static float TwinOffset(WeaponType type) => type == WeaponType.Uzi_Double ? 0.085f : 0f;

    /// <summary>Twin weapons fire from both barrels: the muzzle goes to the right one and a second to the left.</summary>
    static void PlaceTwinMuzzles(WeaponType type, Transform muzzle)
    {
        float x = TwinOffset(type);
        if (x == 0f || muzzle.parent is not { } model) return;
        var at = muzzle.localPosition;
        muzzle.localPosition = at with { X = x };
        var second = new GameObject(SecondMuzzleName, model).transform;
        second.localPosition = at with { X = -x };
    }
}
