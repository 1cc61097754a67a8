/// <summary>The physics layer of cars, so that wheel probes and the car camera can leave cars out.</summary>
public static class VehicleLayers
{
    public const int Vehicle = 10;

    /// <summary>What a wheel stands on: the world, never a fighter or a car (its own body included).</summary>
    public const int Ground = Physics.DefaultRaycastLayers & ~(1 << CombatLayers.Player) & ~(1 << CombatLayers.Enemy) & ~(1 << Vehicle);

    public static void Setup()
    {
        CombatLayers.Setup();
        if (LayerMask.LayerToName(Vehicle) != "Vehicle") LayerMask.SetLayerName(Vehicle, "Vehicle");
    }
}
