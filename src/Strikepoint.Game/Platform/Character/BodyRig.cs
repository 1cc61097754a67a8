/// <summary>
/// The moving parts of a low-poly body, as <see cref="LowPolyBody"/> built them. Pivots: the
/// body at the feet, the torso at the hips, arms at the shoulders, legs at the hips.
/// </summary>
public class BodyRig : Behaviour
{
    public Transform body = null!;
    public Transform torso = null!;
    public Transform armL = null!;
    public Transform armR = null!;
    public Transform legL = null!;
    public Transform legR = null!;
    /// <summary>Where a weapon is held: under the right arm, at the hand.</summary>
    public Transform hand = null!;
    /// <summary>The head's centre, under the torso (the head collider sits here).</summary>
    public Transform head = null!;
    public BodyStyle style = BodyStyle.Player;

    public bool IsComplete => body.IsAlive() && torso.IsAlive() && armL.IsAlive() && armR.IsAlive() && legL.IsAlive() && legR.IsAlive();
}
