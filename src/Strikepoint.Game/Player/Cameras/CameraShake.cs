/// <summary>Shakes the main camera along one direction with an amplitude that decays to zero, and buzzes the device if allowed.</summary>
public class CameraShake : Behaviour
{
    public float shakeStrengthOffset;
    public float shakeStrength;
    public float shake = 1f;
    public Transform? mainCameTransForm;
    public Vector3 shakePosition;
    public Vector3 originalPosition;
    public bool Played;

    protected override void Start()
    {
        if (!mainCameTransForm.IsAlive()) mainCameTransForm = Camera.main?.transform;
        if (mainCameTransForm.IsAlive()) originalPosition = mainCameTransForm.position;
        // Keeps the full amplitude, because shake itself counts down during the effect.
        shakeStrength = shake;
        if (Played) ShakeCamera();
    }

    public void ShakeCamera()
    {
        if (mainCameTransForm.IsAlive()) originalPosition = mainCameTransForm.position;
        shakeStrength = shake;
        Played = true;
        if (GameManager.Instance.CanVibrate()) AndroidVibrate.Vibrate();
    }

    public void ShakeCamera(float value)
    {
        // Zero means keep the present amplitude.
        if (value != 0f) shake = value;
        ShakeCamera();
    }

    protected override void LateUpdate()
    {
        if (!Played) return;
        var cam = mainCameTransForm;
        // Offsets from the stored rest position, not the current one, so the jolts do not add up
        // into drift.
        if (cam.IsAlive()) cam.position = originalPosition + shakePosition * (Random.value * shake);
        // The decay rate grows with the strength, so with no offset a full shake lasts one second
        // at any amplitude. An offset of 2 on strength 2 halves that.
        shake -= Time.deltaTime * (shakeStrength + shakeStrengthOffset);
        if (shake > 0f) return;
        if (cam.IsAlive()) cam.position = originalPosition;
        Played = false;
        // Restores the amplitude so the next shake starts at full strength.
        shake = shakeStrength;
    }
}
