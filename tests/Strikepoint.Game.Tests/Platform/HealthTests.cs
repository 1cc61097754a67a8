/*
 * Checks the rules of Health: when events are raised, how healing is capped, which amounts are
 * ignored, and what death and invulnerability block. Make gives a component on a bare object, and
 * the tests call it directly without ticking, so the effects must be immediate.
 */
using System.Numerics;
using Strikepoint.Engine;

public class HealthTests
{
    /// <summary>
    /// The tests rely on the component being at full health after SetMaxHealth: with 50, a first
    /// hit of 30 must leave it alive.
    /// </summary>
    static Health Make(float max, bool cap = true)
    {
        var h = new GameObject("Thing").AddComponent<Health>();
        h.SetMaxHealth(max);
        h.capAtMaximum = cap;
        return h;
    }

    [Fact]
    public void Damage_raises_the_damage_events_with_the_attacker_and_death_once()
    {
        using var rt = new Runtime();
        var h = Make(50f);
        int damage = 0, deaths = 0;
        var from = new List<Vector3>();
        h.onDamage.AddListener(() => damage++);
        h.onDamageFrom.AddListener(from.Add);
        h.onDeath.AddListener(() => deaths++);

        Assert.False(h.TakeDamage(30f, new Vector3(1, 0, 0)));
        Assert.True(h.TakeDamage(30f, new Vector3(2, 0, 0)));
        // TakeDamage returns true only for the hit that kills, so a hit on the dead returns false,
        // raises no event and leaves lastDamage alone.
        Assert.False(h.TakeDamage(30f, new Vector3(3, 0, 0)));

        Assert.True(h.isDead);
        Assert.Equal(0f, h.currentHealth);
        Assert.Equal(2, damage);
        Assert.Equal(1, deaths);
        Assert.Equal([new Vector3(1, 0, 0), new Vector3(2, 0, 0)], from);
        // The second hit asked for 30 but only 20 was left of 50; lastDamage holds what was really
        // taken.
        Assert.Equal(20f, h.lastDamage);
    }

    [Theory]
    [InlineData(true, 100f)]
    [InlineData(false, 120f)]
    public void Healing_stops_at_the_maximum_unless_the_thing_may_take_extra_health(bool cap, float after)
    {
        using var rt = new Runtime();
        var h = Make(100f, cap);
        // From 90, three heals of 10 give 100, 110 and 120 without the cap, and stay at 100 with
        // it.
        h.TakeDamage(10f, Vector3.Zero);

        h.AddHealth(10f);
        h.AddHealth(10f);
        h.AddHealth(10f);

        Assert.Equal(after, h.currentHealth);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-5f)]
    [InlineData(0f)]
    public void Odd_amounts_change_nothing(float amount)
    {
        using var rt = new Runtime();
        var h = Make(100f);
        // Starting from 60 leaves room both ways, so a wrongly accepted heal would show as well as
        // wrongly accepted damage.
        h.TakeDamage(40f, Vector3.Zero);

        h.TakeDamage(amount, Vector3.Zero);
        h.AddHealth(amount);

        Assert.Equal(60f, h.currentHealth);
        Assert.False(h.isDead);
    }

    [Fact]
    public void The_dead_cannot_be_healed_until_reset_and_invulnerability_ignores_damage()
    {
        using var rt = new Runtime();
        var h = Make(100f);
        h.TakeDamage(500f, Vector3.Zero);
        h.AddHealth(50f);
        Assert.Equal(0f, h.currentHealth);

        h.ResetHealth();
        h.invulnerable = true;
        h.TakeDamage(500f, Vector3.Zero);
        Assert.False(h.isDead);
        Assert.Equal(100f, h.currentHealth);
    }
}
