/// <summary>
/// Hit points of anything that can be shot: the player, enemies, traffic cars. Damage and
/// healing go through here so that death is raised exactly once and listeners (the mission
/// controller, the damage overlay, hit feedback) see every change.
/// </summary>
public class Health : Behaviour
{
    public float maxHealth = 100f;
    public float currentHealth = 100f;
    /// <summary>False lets healing go past the maximum (traffic cars gain extra health on every enable).</summary>
    public bool capAtMaximum = true;
    /// <summary>Ignores damage, for cut scenes and tests.</summary>
    public bool invulnerable;

    /// <summary>Raised once, when the health first reaches zero.</summary>
    public GameEvent onDeath = new();
    /// <summary>Raised for every hit that takes health away (the killing one too).</summary>
    public GameEvent onDamage = new();
    /// <summary>Like <see cref="onDamage"/>, with the attacker's position, for a directional damage overlay.</summary>
    public GameEvent<Vector3> onDamageFrom = new();
    /// <summary>Raised with the health after every change, for health bars.</summary>
    public GameEvent<float> onHealthChanged = new();

    bool dead;

    public bool isDead => dead;
    public float normalizedHealth => maxHealth <= 0f ? 0f : Mathf.Clamp01(currentHealth / maxHealth);
    /// <summary>The amount the last hit took away.</summary>
    public float lastDamage { get; private set; }
    public Vector3 lastAttackerPosition { get; private set; }

    /// <summary>Heals by <paramref name="amount"/>; the dead stay dead.</summary>
    public void AddHealth(float amount)
    {
        if (dead) return;
        if (!float.IsFinite(amount) || amount <= 0f)
        {
            if (!float.IsFinite(amount)) Log.Warning($"{name}: ignored a heal of {amount}");
            return;
        }
        currentHealth += amount;
        if (capAtMaximum && currentHealth > maxHealth) currentHealth = maxHealth;
        onHealthChanged.Invoke(currentHealth);
    }

    /// <summary>Takes <paramref name="amount"/> away; returns true when this hit killed.</summary>
    public bool TakeDamage(float amount, Vector3 from)
    {
        if (dead || invulnerable) return false;
        if (!float.IsFinite(amount) || amount <= 0f)
        {
            if (!float.IsFinite(amount)) Log.Warning($"{name}: ignored damage of {amount}");
            return false;
        }
        lastDamage = MathF.Min(amount, MathF.Max(currentHealth, 0f));
        lastAttackerPosition = from;
        currentHealth = MathF.Max(0f, currentHealth - amount);
        onHealthChanged.Invoke(currentHealth);
        onDamage.Invoke();
        onDamageFrom.Invoke(from);
        if (currentHealth > 0f) return false;
        dead = true;
        onDeath.Invoke();
        return true;
    }

    /// <summary>Back to full health and alive again (respawn).</summary>
    public void ResetHealth()
    {
        dead = false;
        currentHealth = maxHealth;
        onHealthChanged.Invoke(currentHealth);
    }

    /// <summary>Alive again at full health with no hit remembered, as when first built (an enemy sent in again); tells no one.</summary>
    public void Revive()
    {
        dead = false;
        currentHealth = maxHealth;
        lastDamage = 0f;
        lastAttackerPosition = Vector3.Zero;
    }

    /// <summary>Sets a new maximum and fills up to it.</summary>
    public void SetMaxHealth(float value)
    {
        if (!float.IsFinite(value) || value <= 0f)
        {
            Log.Warning($"{name}: ignored a maximum health of {value}");
            return;
        }
        maxHealth = value;
        currentHealth = value;
    }
}
