/// <summary>Throws the fire, smoke and debris of a blast from the shared effects pool each time its object comes on (a car blowing up, a bomb going off).</summary>
public sealed class BlastBurst : Behaviour
{
    /// <summary>1 is a grenade; a car or a bomb is bigger.</summary>
    public float scale = 1f;

    protected override void OnEnable() => ImpactEffects.Explosion(transform.position, scale);
}
