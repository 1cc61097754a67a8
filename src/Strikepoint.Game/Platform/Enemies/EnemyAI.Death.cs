public partial class EnemyAI
{
    void Die()
    {
        // Keeps onDeath to one call per life.
        if (state == EnemyState.Dead) return;
        state = EnemyState.Dead;
        stateSince = Time.time;
        StopMoving();
        StopAllCoroutines();
        // OnDisable removes it too, but only once the body goes; until then it would count as
        // live.
        EnemyRegistry.Current.Remove(this);
        SetPartsSolid(false);
        if (weapon.IsAlive()) weapon.enabled = false;
        if (body.IsAlive())
        {
            body.state.isDead = true;
            if (health.IsAlive()) body.state.hitFrom = health.lastAttackerPosition;
        }
        onDeath.Invoke();
        RemoveBody();
    }
}
