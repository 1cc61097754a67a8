/// <summary>
/// Swings the camel's legs in a pacing gait (both legs of a side together, as camels walk) at a
/// rate that follows its speed, bobs the body, and folds the legs when it kneels for its rider.
/// </summary>
public class CamelLegs : Behaviour
{
    public Transform[] legs = [];
    public Transform? body;
    public CamelController? controller;
    /// <summary>Folds the legs (the riderless camel lies down) when true and there is no controller.</summary>
    public bool kneeling;
    public AudioSource? steps;

    float phase, kneel;
    int lastStep;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        float speed = controller.IsAlive() ? MathF.Abs(controller.speed) : 0f;
        float stride = Math.Clamp(speed / 5f, 0f, 1f);
        phase = Mathf.Repeat(phase + dt * (0.6f + speed * 0.32f) * MathF.Tau, MathF.Tau * 100f);
        float swing = 28f * stride;
        for (int i = 0; i < legs.Length && i < 4; i++)
        {
            if (!legs[i].IsAlive()) continue;
            // left side (0, 2) in step, right side (1, 3) half a stride behind
            float a = MathF.Sin(phase + (i % 2 == 0 ? 0f : MathF.PI)) * swing;
            legs[i].localRotation = Quaternion.Euler(a * (i < 2 ? 1f : -1f) + kneel * (i < 2 ? 80f : -70f), 0, 0);
        }
        bool down = controller.IsAlive() ? false : kneeling;
        kneel = Mathf.MoveTowards(kneel, down ? 1f : 0f, dt * 1.5f);
        if (body.IsAlive())
            body.localPosition = new Vector3(0, MathF.Abs(MathF.Sin(phase)) * 0.06f * stride - kneel * 0.75f, 0);
        int step = (int)(phase / MathF.PI);
        if (step != lastStep && stride > 0.1f && steps.IsAlive() && steps.isActiveAndEnabled) steps.PlayOneShot(CamelSounds.Footstep, 0.3f + stride * 0.4f);
        lastStep = step;
    }
}
