public partial class CarController
{
    const float RunOverSpeed = 3f;
    const float HitCooldown = 0.6f;

    static readonly Collider[] nearby = new Collider[16];
    readonly Dictionary<Health, float> lastHit = new();

    /// <summary>Enemies in the car's path take damage by its speed (once per contact).</summary>
    void RunOver(Rigidbody b)
    {
        float s = MathF.Abs(forwardSpeed);
        if (s < RunOverSpeed) return;
        // the bonnet leads: a sphere over the front half, moved to the back half when reversing
        var centre = transform.TransformPoint(new Vector3(0, 0.9f, MathF.Sign(forwardSpeed) * 1.1f));
        int n = Physics.OverlapSphereNonAlloc(centre, 1.5f, nearby, 1 << CombatLayers.Enemy, QueryTriggerInteraction.Ignore);
        float now = Time.time;
        for (int i = 0; i < n; i++)
        {
            var h = nearby[i].GetComponentInParent<Health>();
            nearby[i] = null!;
            if (!h.IsAlive() || h.isDead) continue;
            if (lastHit.TryGetValue(h, out float at) && now - at < HitCooldown) continue;
            lastHit[h] = now;
            h.TakeDamage(s * runOverDamagePerSpeed, transform.position);
        }
        if (lastHit.Count > 32) lastHit.Clear();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        float hit = MathF.Abs(Vector3.Dot(collision.relativeVelocity, collision.normal));
        if (hit < 3f) return;
        onCrash.Invoke(hit);
        // a traffic car rammed at speed takes the blow too
        if (collision.gameObject.GetComponentInParent<Health>() is { } h && h.IsAlive() && h.gameObject.layer == VehicleLayers.Vehicle)
            h.TakeDamage(hit * 2f, transform.position);
    }
}
