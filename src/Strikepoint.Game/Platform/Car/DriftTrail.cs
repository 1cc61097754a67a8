/// <summary>
/// A glowing streak behind the car while it drifts, in the colour its material was given
/// (the trail colour picker sets it when the car is built).
/// </summary>
public class DriftTrail : Behaviour
{
    public CarController? car;
    public TrailRenderer? trail;

    protected override void Start()
    {
        if (!trail.IsAlive()) return;
        var c = trail.material.color;
        trail.startColor = c.WithAlpha(0.85f);
        trail.endColor = c.WithAlpha(0f);
    }

    protected override void Update()
    {
        if (car.IsAlive() && trail.IsAlive()) trail.emitting = car.isDrifting && car.isGrounded;
    }
}
