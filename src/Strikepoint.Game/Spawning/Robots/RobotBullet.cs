/// <summary>
/// A robot's slug: flies on its physics body, hurts the player's side on contact (the player
/// and the squad, both on the player's layer) and is gone on the first solid thing it meets.
/// </summary>
public sealed class RobotBullet : Behaviour
{
    public float damage = 6f;
    public float lifetime = 3f;
    /// <summary>Where the shot came from, for the damage overlay.</summary>
    public Vector3 origin;

    protected override void Start()
    {
        origin = transform.position;
        Destroy(gameObject, lifetime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // robots, enemies and other volumes let it pass
        if (other.isTrigger || other.gameObject.layer == CombatLayers.Enemy) return;
        if (other.gameObject.layer == CombatLayers.Player && other.GetComponentInParent<Health>() is { } health) health.TakeDamage(damage, origin);
        Destroy(gameObject);
    }
}
