/// <summary>
/// The mission scene's three forms: the form switcher with its scene references, the four
/// drivable cars and the car camera, traffic on the city worlds' streets, the camel rig in the
/// open worlds, the switch buttons and the driving and riding HUDs, and the listeners that the
/// switch sequences leave to the scene (cameras, control sets, the camel's mount flag).
/// </summary>
public static partial class GamePlayForms
{
    public static readonly TrafficCarType[] Variants = [TrafficCarType.Red, TrafficCarType.Yellow, TrafficCarType.Blue, TrafficCarType.Van];

    /// <summary>Builds the forms; nothing is parked on the level points under <paramref name="levelContent"/> (markers, start and end points).</summary>
    public static FormsSetup Build(Transform root, Transform hudCanvas, MissionSetup setup, PlayerRig rig, MissionHud hud, Transform? levelContent = null)
    {
        var forms = new FormsSetup();
        var tcObject = GameObject.CreateInactive("Transformation Controller", root);
        var tc = forms.controller = tcObject.AddComponent<TransformationController>();
        tc.TPSControlelsParent = rig.player.transform.parent!.gameObject;
        tc.TPSPlayer = rig.player;
        tc.TPSCamera = rig.cameraObject;
        tc.TPSControles = hud.controls.Length >= 2 ? [hud.controls[0], hud.controls[1]] : hud.controls;
        rig.player.AddComponent<VCustomePlayerHandler>();

        BuildCars(root, tc, forms);
        BuildHud(hudCanvas, tc, forms, rig);
        if (TrafficRoads.For(setup.World) is { } network) BuildTraffic(root, network, forms, rig.player.transform.position, KeepClear(levelContent));
        if (CamelWorld(setup.World)) BuildCamel(root, tc, forms, rig, setup);
        BindCar(tc, forms);
        tcObject.SetActive(true);
        return forms;
    }

    /// <summary>Where the level's own objects stand, so that no parked car sits on them.</summary>
    static List<Vector3> KeepClear(Transform? content)
    {
        var points = new List<Vector3>();
        if (content is null) return points;
        var stack = new Stack<Transform>();
        stack.Push(content);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            points.Add(t.position);
            for (int i = 0; i < t.childCount; i++) stack.Push(t.GetChild(i));
        }
        return points;
    }

    public static bool CamelWorld(EnvironmentType world) => world is EnvironmentType.Desert or EnvironmentType.Jungle;

    static void BuildCars(Transform root, TransformationController tc, FormsSetup forms)
    {
        var parent = new GameObject("CarControlelsParent", root);
        tc.CarControlelsParent = parent;
        foreach (var type in Variants)
        {
            var car = CarPrefab.Build(parent.transform, type, "Car" + type + (type == TrafficCarType.Van ? "" : "Car"));
            var t = car.root.AddComponent<VTriggerType>();
            t.carType = type;
            t.carDoorAnim = car.door;
            t.carPlayerAnim = car.rider;
            t.carPlayerEntringPos = car.entry;
            t.carCarPos = car.park;
            forms.cars[type] = car;
        }
        tc.CarRedCar = forms.cars[TrafficCarType.Red].root;
        tc.CarYellowCar = forms.cars[TrafficCarType.Yellow].root;
        tc.CarBlueCar = forms.cars[TrafficCarType.Blue].root;
        tc.CarVan = forms.cars[TrafficCarType.Van].root;

        var camObject = GameObject.CreateInactive("CarCamera", parent.transform);
        camObject.tag = "MainCamera";
        camObject.AddComponent<Camera>().nearClipPlane = 0.1f;
        camObject.AddComponent<CarCamera>();
        tc.CarCamera = camObject;
    }

    /// <summary>The scene's side of driving: controls switch with the form, the leave button comes with the driving HUD.</summary>
    static void BindCar(TransformationController tc, FormsSetup forms)
    {
        var handler = tc.TPSPlayer!.GetComponent<VCustomePlayerHandler>()!;
        tc.onCovertedtoCar.AddListener(handler.EnableCar);
        tc.onCovertedtoCar.AddListener(() => tc.CarTransformBtnEnable(true));
        tc.onCovertedCartoTps.AddListener(() =>
        {
            tc.CarControlesEnable(false);
            tc.TPSControlesEnable(true);
        });
    }
}
