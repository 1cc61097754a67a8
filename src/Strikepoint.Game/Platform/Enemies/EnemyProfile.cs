/// <summary>How one kind of enemy behaves: toughness, pace, senses and attacks.</summary>
public sealed record EnemyProfile
{
    public float health { get; init; } = 100f;
    public float walkSpeed { get; init; } = 1.6f;
    public float runSpeed { get; init; } = 3.8f;
    /// <summary>How far it sees, and the full width of its view cone in degrees.</summary>
    public float sightRange { get; init; } = 40f;
    public float sightAngle { get; init; } = 120f;
    /// <summary>Anything nearer than this is noticed whatever the direction.</summary>
    public float awareness { get; init; } = 3f;
    /// <summary>Multiplies how far shots carry to this enemy.</summary>
    public float hearing { get; init; } = 1f;
    /// <summary>Ranged attackers shoot from within this distance.</summary>
    public float attackRange { get; init; } = 25f;
    /// <summary>Chasers stop this close to the target.</summary>
    public float keepDistance { get; init; } = 8f;
    /// <summary>Chance that a shot at a still, open target up close lands.</summary>
    public float accuracy { get; init; } = 0.5f;
    /// <summary>Metres beyond close range over which the hit chance halves (grows slower after).</summary>
    public float accuracyFalloff { get; init; } = 16f;
    /// <summary>Aim error in degrees at point blank, and how much it grows per metre.</summary>
    public float spread { get; init; } = 1.5f;
    public float spreadPerMetre { get; init; } = 0.09f;
    /// <summary>Shots per burst (random in the range), and the pause between bursts.</summary>
    public int burstMin { get; init; } = 3;
    public int burstMax { get; init; } = 5;
    public float burstPause { get; init; } = 1.2f;
    /// <summary>Time from first seeing the player to the first shot.</summary>
    public float reactionTime { get; init; } = 0.6f;
    public float meleeRange { get; init; }
    public float meleeDamage { get; init; }
    public float meleeInterval { get; init; } = 1.2f;
    /// <summary>How long it keeps looking after losing sight of the player.</summary>
    public float searchTime { get; init; } = 8f;
    /// <summary>The gun it carries; null for none.</summary>
    public WeaponStats? weapon { get; init; }
    /// <summary>Coins its death is worth, for scenes that pay per kill.</summary>
    public int coins { get; init; } = 100;
}
