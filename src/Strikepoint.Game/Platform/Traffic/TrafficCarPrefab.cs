/// <summary>
/// Builds a traffic car: one baked mesh, a kinematic body with a solid box, a health component
/// with the hit effect, the driver, and a trigger volume of kind <c>TrafficCar</c> around it that
/// names its variant. Built inactive.
/// </summary>
public static class TrafficCarPrefab
{
    public const float Health = 100f;
    public static readonly Vector3 TriggerSize = new(5.2f, 2.4f, 6.4f);

    public static TrafficCarRig Build(Transform? parent, TrafficCarType type, string name, TrafficNetwork? network)
    {
        VehicleLayers.Setup();
        var rig = new TrafficCarRig();
        var root = rig.root = GameObject.CreateInactive(name, parent);
        MeshRenderer.Create("Body", CarMeshes.Body(type, withWheels: true), CarMeshes.Material, root.transform);
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var box = root.AddComponent<BoxCollider>();
        float h = CarMeshes.Height(type);
        box.center = new Vector3(0, (0.3f + h) / 2, 0);
        box.size = new Vector3(CarMeshes.Width, h - 0.3f, CarMeshes.Length);
        rig.health = root.AddComponent<Health>();
        rig.health.SetMaxHealth(Health);
        // the hit effect adds its health on every enable, over the full tank
        rig.health.capAtMaximum = false;
        rig.hitEffect = root.AddComponent<VTrafficCarHitEffect>();
        root.AddComponent<FloatingTextAnchor>().offset = new Vector3(0, h + 0.6f, 0);
        rig.driver = root.AddComponent<TrafficCar>();
        rig.driver.body = body;
        rig.driver.network = network;
        CombatLayers.SetLayerRecursively(root, VehicleLayers.Vehicle);

        // on the default layer: the player's capsule must meet it
        var zone = new GameObject("Enter Zone", root.transform);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = TriggerSize;
        trigger.center = new Vector3(0, TriggerSize.Y / 2, 0);
        rig.trigger = zone.AddComponent<VTriggerType>();
        rig.trigger.triggerType = PlayerType.TrafficCar;
        rig.trigger.carType = type;
        rig.trigger.trafficCarMainGO = root;
        return rig;
    }
}
