/// <summary>A grenade in flight: falls, bounces off what it meets, and sets off its blast when the fuse runs out.</summary>
public class ThrownGrenade : Behaviour
{
    public Vector3 velocity;
    public float fuse = GrenadeThrower.Fuse;
    public WeaponController? blast;
    public GameObject? owner;

    public bool exploded { get; private set; }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f || exploded) return;
        fuse -= dt;
        velocity += Physics.gravity * dt;
        var p = transform.position;
        var step = velocity * dt;
        float len = step.Length();
        if (len > 1e-5f && Physics.Raycast(p, step / len, out var hit, len + 0.06f, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore))
        {
            // bounce off with most of the speed gone, and roll to a stop on the ground
            velocity = Vector3.Reflect(velocity, hit.normal) * 0.35f;
            p = hit.point + hit.normal * 0.06f;
        }
        else p += step;
        transform.position = p;
        if (fuse <= 0f) Explode();
    }

    void Explode()
    {
        exploded = true;
        if (blast.IsAlive()) blast.Detonate(transform.position);
        Destroy(gameObject);
    }
}
