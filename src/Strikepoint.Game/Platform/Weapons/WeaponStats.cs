/// <summary>How one weapon feels: damage, pace, accuracy, reach, ammunition and its look and sound.</summary>
public sealed record WeaponStats
{
    /// <summary>Damage of one pellet (one bullet for everything but the shotgun).</summary>
    public float damage { get; init; } = 20f;
    /// <summary>Damage factor for a hit on the head collider.</summary>
    public float headMultiplier { get; init; } = 2f;
    /// <summary>Shots per second at most.</summary>
    public float fireRate { get; init; } = 5f;
    /// <summary>Holding the fire button keeps firing.</summary>
    public bool automatic { get; init; }
    public int pellets { get; init; } = 1;
    /// <summary>Half-angle of the random cone, in degrees, when firing from the hip.</summary>
    public float spread { get; init; } = 2f;
    /// <summary>Half-angle while aiming.</summary>
    public float aimSpread { get; init; } = 1f;
    public float range { get; init; } = 80f;
    /// <summary>Rounds per magazine; 0 means no ammunition at all (fists).</summary>
    public int magazine { get; init; } = 30;
    public float reloadTime { get; init; } = 2f;
    /// <summary>Camera kick per shot, degrees of pitch.</summary>
    public float recoil { get; init; } = 0.6f;
    /// <summary>Spread added by each shot of sustained fire, its ceiling and how fast it settles (degrees, degrees per second).</summary>
    public float bloomPerShot { get; init; } = 0.3f;
    public float maxBloom { get; init; } = 2.5f;
    public float bloomRecovery { get; init; } = 6f;
    /// <summary>Spread added at a full run, degrees (half while aiming).</summary>
    public float moveSpread { get; init; } = 1.6f;
    /// <summary>Damage falls off to zero over this radius around the impact (grenades); 0 for none.</summary>
    public float splashRadius { get; init; }
    /// <summary>Camera field of view while aiming.</summary>
    public float aimFieldOfView { get; init; } = 45f;
    /// <summary>How far a shot is heard by enemies.</summary>
    public float loudness { get; init; } = 35f;
    public Color tracerColor { get; init; } = new(1f, 0.85f, 0.45f);
    public float tracerWidth { get; init; } = 0.03f;
    /// <summary>Size of the muzzle flash; 0 for none.</summary>
    public float flashSize { get; init; } = 0.25f;
    public WeaponSound sound { get; init; } = WeaponSound.Rifle;

    public float shotInterval => fireRate <= 0f ? float.PositiveInfinity : 1f / fireRate;
    public bool usesAmmo => magazine > 0;
    public bool isMelee => range <= 3f;
}
