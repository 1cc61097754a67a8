/// <summary>
/// Marks a collider as part of something with health: which health it hurts, whether it is the
/// head (more damage, and a kill by it counts as a head shot) and an extra damage factor.
/// </summary>
public class Hitbox : Behaviour
{
    public Health? health;
    public bool isHead;
    public float damageMultiplier = 1f;
}
