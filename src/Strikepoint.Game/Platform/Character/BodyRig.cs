/// <summary>
/// The moving parts of a low-poly body, as <see cref="LowPolyBody"/> built them. Pivots: the
/// body at the feet, the torso at the hips, arms at the shoulders, legs at the hips, forearms at
/// the elbows, shins at the knees (each lower part a child of its upper one).
/// </summary>
public class BodyRig : Behaviour
{
    public Transform body = null!;
    public Transform torso = null!;
    public Transform armL = null!;
    public Transform armR = null!;
    public Transform legL = null!;
    public Transform legR = null!;
    public Transform forearmL = null!;
    public Transform forearmR = null!;
    public Transform shinL = null!;
    public Transform shinR = null!;
    /// <summary>Where a weapon is held: under the right forearm, at the hand.</summary>
    public Transform hand = null!;
    /// <summary>The head's centre, under the torso (the head collider sits here).</summary>
    public Transform head = null!;
    public BodyStyle style = BodyStyle.Player;

    public bool IsComplete => body.IsAlive() && torso.IsAlive() && armL.IsAlive() && armR.IsAlive() && legL.IsAlive() && legR.IsAlive()
        && forearmL.IsAlive() && forearmR.IsAlive() && shinL.IsAlive() && shinR.IsAlive();
}
