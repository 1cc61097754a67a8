public partial class EnemyAI
{
    /// <summary>
    /// Fights <paramref name="next"/> instead of the player (team matches pick each fighter's
    /// nearest opponent). An inactive object makes it stand down without looking for the player.
    /// </summary>
    public void SetTarget(Transform? next)
    {
        target = next;
        targetHealth = next.IsAlive() ? next.GetComponent<Health>() : null;
    }
}
