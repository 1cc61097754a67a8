/// <summary>
/// The one place that switches the player between on foot, driving and riding. Each switch is a
/// timed sequence (see the Sequences part) started by an on-screen button's click listener; the
/// scene binds the four events to what else must change (cameras, control sets).
/// </summary>
public partial class TransformationController : Behaviour
{
    public const float CarsOffDelay = 5f;

    static RuntimeBound<TransformationController> current;

    public static TransformationController? instance
    {
        get => current.Value is { } live && live.IsAlive() ? live : null;
        set => current.Value = value;
    }

    public PlayerType currentPlayer = PlayerType.Player;
    public GameObject? camel_TPS_UiControlles;
    public GameObject? TPSControlelsParent;
    public GameObject? TPSToCamelBtn;
    public GameObject? TPSToCarBtn;
    public GameObject[] TPSControles = [];
    public GameObject? TPSPlayer;
    public float carEnteringDelay = 3f;
    public GameObject? TPSInventry;
    public GameObject? TPSCamera;
    public GameEvent onCovertedCameltoTps = new();
    public GameEvent onCovertedCartoTps = new();
    public Transform? RigToScale;
    public GameObject? CamelToTPSBtn;
    public GameObject? CamelEmpty;
    public Animator? CamelAnimator;
    public float CameltoTPSDelay = 1f;
    public GameObject[] CamelControles = [];
    public GameObject? CamelPlayerControler;
    public GameObject? CamelCamera;
    public Transform? CamelPlayerPos;
    public Transform? CamelCameraPos;
    public GameEvent onCovertedtoCamel = new();
    public GameObject? CarControlelsParent;
    public GameObject? CarToTPSBtn;
    public GameObject? CarRedCar, CarYellowCar, CarBlueCar, CarVan;
    public GameObject? CarCanvas;
    public GameObject? CarCamera;
    public GameObject[] CarControles = [];
    public GameEvent onCovertedtoCar = new();
    public GameObject? trafficMainCar;
    public TrafficCarType carType;
    public VTriggerType? triggerType;

    protected override void Awake()
    {
        instance = this;
        // the on-foot animation driver asks this every frame
        onFootHook ??= () => currentPlayer == PlayerType.Player;
        CharacterForms.IsOnFoot = onFootHook;
        StartCoroutine(CarCaresEnable(false, CarsOffDelay));
    }

    Func<bool>? onFootHook;

    protected override void OnDestroy()
    {
        // the handle and the hook outlive the scene: either would keep the finished mission alive
        current.Release(this);
        if (onFootHook is not null && CharacterForms.IsOnFoot == onFootHook) CharacterForms.IsOnFoot = null;
    }

    public void ChangeTPSToCar() => StartSequence(RevertingTPSToCar(), "ChangeTPSToCar");
    public void ChangeCarToTPS() => StartSequence(RevertingCarToTPS(), "ChangeCarToTPS");
    public void ChnageTPSToCamel() => StartSequence(RevertingTPSToCamel(), "ChnageTPSToCamel");
    public void ChangeCamelToTPS() => StartSequence(RevertingCamelToTPS(), "ChangeCamelToTPS");

    void StartSequence(IEnumerator sequence, string name)
    {
        if (!isActiveAndEnabled && !gameObject.activeInHierarchy)
        {
            Log.Warning($"TransformationController: {name} ignored, the controller is not in the scene");
            return;
        }
        StartCoroutine(sequence);
    }

    public void TPSControlesEnable(bool enable)
    {
        SetAll(TPSControles, enable);
        TPSToCamelBtnEnable(false);
        TPSToCarBtnEnable(false);
    }

    public void TPSToCamelBtnEnable(bool enable) => Show(TPSToCamelBtn, enable);
    public void TPSToCarBtnEnable(bool enable) => Show(TPSToCarBtn, enable);
    public void CamelControlesEnable(bool enable) => SetAll(CamelControles, enable);
    public void CamelToTPSBtnEnable(bool enable) => Show(CamelToTPSBtn, enable);
    public void CarControlesEnable(bool enable) => SetAll(CarControles, enable);
    public void CarTransformBtnEnable(bool enable) => Show(CarToTPSBtn, enable);

    /// <summary>Waits <paramref name="delay"/> seconds of real time, then switches the four drivable cars on or off.</summary>
    public IEnumerator CarCaresEnable(bool enable, float delay)
    {
        yield return new WaitForSecondsRealtime(delay);
        // the car the player sits in stays, even when the switch-off comes late
        var inUse = currentPlayer == PlayerType.Car ? carInUse : null;
        foreach (var car in new[] { CarRedCar, CarYellowCar, CarBlueCar, CarVan })
            if (enable || car != inUse) Show(car, enable);
    }

    /// <summary>A listener for scene events: shows the object passed to it.</summary>
    public void EnableObject(GameObject target) => Show(target, true);

    /// <summary>A listener for scene events: hides the object passed to it.</summary>
    public void DisableObject(GameObject target) => Show(target, false);

    public void DebugTest(string msg) => Log.Info(msg);

    static void Show(GameObject? go, bool on)
    {
        if (go.IsAlive()) go.SetActive(on);
    }

    static void SetAll(GameObject[]? set, bool on)
    {
        if (set is null) return;
        foreach (var go in set) Show(go, on);
    }
}
