/// <summary>
/// The car's voice while it is driven: the engine loop rises in pitch and volume with speed and
/// throttle, the tyres squeal while it drifts, and a crash thuds. Silent while parked.
/// </summary>
public class CarAudio : Behaviour
{
    public CarController? car;
    public AudioSource? engine;
    public AudioSource? tyres;
    public AudioSource? impacts;

    protected override void Awake()
    {
        if (!car.IsAlive()) car = GetComponent<CarController>();
        car?.onCrash.AddListener(Crash);
    }

    protected override void OnEnable()
    {
        Loop(engine, CarSounds.EngineLoop);
        Loop(tyres, CarSounds.TyreLoop);
        if (tyres.IsAlive()) tyres.volume = 0f;
    }

    protected override void OnDisable()
    {
        if (engine.IsAlive()) engine.Stop();
        if (tyres.IsAlive()) tyres.Stop();
    }

    static void Loop(AudioSource? source, AudioClip clip)
    {
        if (!source.IsAlive()) return;
        source.clip = clip;
        source.loop = true;
        source.Play();
    }

    protected override void Update()
    {
        if (!car.IsAlive()) return;
        float revs = Mathf.Clamp01(MathF.Abs(car.forwardSpeed) / car.topSpeed);
        float load = MathF.Abs(car.throttleInput);
        if (engine.IsAlive())
        {
            engine.pitch = 0.75f + revs * 1.3f + load * 0.1f;
            engine.volume = 0.35f + load * 0.25f + revs * 0.2f;
        }
        if (tyres.IsAlive())
        {
            float want = car.isDrifting && car.isGrounded ? 0.55f : 0f;
            tyres.volume = Mathf.MoveTowards(tyres.volume, want, Time.deltaTime * 3f);
        }
    }

    void Crash(float strength)
    {
        if (impacts.IsAlive() && impacts.isActiveAndEnabled) impacts.PlayOneShot(CarSounds.CrashThud, Mathf.Clamp01(strength / 15f));
    }
}
