/// <summary>Knees and elbows: the stride's knee lift, the crouch's folded legs and the support hand on the weapon.</summary>
public partial class BodyAnimator
{
    /// <summary>The body's health, whose hits jolt the upper body (found on the same object when not set).</summary>
    public Health? health;
    /// <summary>The fore-end, where the support hand holds the weapon: these shares of the way from the grip hand to the muzzle.</summary>
    public const float ForeEndFrom = 0.18f, ForeEndTo = 0.45f;

    float flinch;
    float flinchTwist;

    protected override void Awake()
    {
        if (!health.IsAlive()) health = GetComponent<Health>();
        if (health.IsAlive()) health.onDamageFrom.AddListener(Flinch);
    }

    protected override void OnDestroy()
    {
        if (health.IsAlive()) health.onDamageFrom.RemoveListener(Flinch);
    }

    /// <summary>A hit knocks the chest back and turns it away from the shot.</summary>
    void Flinch(Vector3 from)
    {
        if (!rig.IsAlive() || state.isDead) return;
        flinch = 1f;
        var local = rig.body.InverseTransformDirection(from - rig.body.position).Flat;
        flinchTwist = local.X > 0f ? -12f : 12f;
    }

    void PoseLegs(LocomotionState s, float legSwing)
    {
        // the leg swinging forward lifts its foot; the one pushing off stays nearly straight
        float lift = MathF.Cos(phase);
        float kneeL = swing * (8f + 55f * MathF.Max(0f, lift));
        float kneeR = swing * (8f + 55f * MathF.Max(0f, -lift));
        float thighL = legSwing, thighR = -legSwing;
        if (!s.isGrounded)
        {
            thighL += 25f; kneeL += 50f;
            thighR += 10f; kneeR += 30f;
        }
        if (crouch > 0f)
        {
            // the feet stay on the ground under the dropped hips, the left a little ahead
            float height = LowPolyBody.HipHeight - crouchDepth * crouch;
            var (hipL, bendL) = Fold(height, 0.16f * crouch);
            var (hipR, bendR) = Fold(height, -0.08f * crouch);
            float gait = 1f - 0.5f * crouch;
            thighL = thighL * gait + hipL;
            thighR = thighR * gait + hipR;
            kneeL = kneeL * gait + bendL;
            kneeR = kneeR * gait + bendR;
        }
        // a forward swing is a negative turn about the hip's x axis; a knee bends the other way
        rig.legL.localRotation = Quaternion.Euler(-thighL, 0, 0);
        rig.legR.localRotation = Quaternion.Euler(-thighR, 0, 0);
        rig.shinL.localRotation = Quaternion.Euler(kneeL, 0, 0);
        rig.shinR.localRotation = Quaternion.Euler(kneeR, 0, 0);
    }

    /// <summary>
    /// The thigh's forward swing and the knee's bend, degrees, that put the sole
    /// <paramref name="height"/> below the hip and <paramref name="forward"/> ahead of it.
    /// </summary>
    static (float thigh, float knee) Fold(float height, float forward)
    {
        const float a = LowPolyBody.ThighLength, b = LowPolyBody.ShinLength;
        float d = Math.Clamp(MathF.Sqrt(height * height + forward * forward), 0.2f, a + b - 1e-4f);
        float toFoot = MathF.Atan2(forward, height);
        float atHip = MathF.Acos(Math.Clamp((a * a + d * d - b * b) / (2f * a * d), -1f, 1f));
        float atKnee = MathF.Acos(Math.Clamp((a * a + b * b - d * d) / (2f * a * b), -1f, 1f));
        return ((toFoot + atHip) * Mathf.Rad2Deg, (MathF.PI - atKnee) * Mathf.Rad2Deg);
    }

    /// <summary>
    /// The support hand on the weapon: at the fore-end, or down at the magazine while reloading;
    /// the elbow bends to reach it, pointing down and out.
    /// </summary>
    void SupportHand(LocomotionState s)
    {
        if (!muzzle.IsAlive() || s.isDead || rig.style.hunched) return;
        // the hand takes the fore-end where it is nearest the shoulder
        var hand = rig.hand.position;
        var line = muzzle.position - hand;
        float share = Math.Clamp(Vector3.Dot(rig.armL.position - hand, line) / MathF.Max(1e-4f, line.LengthSquared()), ForeEndFrom, ForeEndTo);
        var grip = hand + line * share;
        if (s.isReloading)
        {
            // down to the pouch and back with a fresh magazine, then a slap home
            float t = Math.Clamp(s.reloadProgress, 0f, 1f);
            float away = MathF.Sin(MathF.Min(1f, t / 0.8f) * MathF.PI);
            var magazine = hand + line * 0.2f - Up(muzzle) * 0.08f;
            var pouch = rig.torso.TransformPoint(new Vector3(-0.12f, 0.2f, 0.2f));
            grip = Vector3.Lerp(magazine, pouch, away);
        }
        var pole = rig.torso.rotation.Rotate(new Vector3(-0.7f, -1f, -0.3f));
        Reach(rig.armL, rig.forearmL, grip, pole);
    }

    /// <summary>Turns an upper and a lower part so the end of the lower one meets <paramref name="target"/>, the joint bending towards <paramref name="pole"/>.</summary>
    static void Reach(Transform upper, Transform lower, Vector3 target, Vector3 pole)
    {
        const float a = LowPolyBody.UpperArmLength, b = LowPolyBody.ForearmLength;
        var root = upper.position;
        var to = target - root;
        float d = to.Length();
        if (d < 1e-3f) return;
        var dir = to / d;
        d = Math.Clamp(d, 0.05f, a + b - 1e-4f);
        float along = (a * a - b * b + d * d) / (2f * d);
        float side = MathF.Sqrt(MathF.Max(0f, a * a - along * along));
        var bend = pole - dir * Vector3.Dot(pole, dir);
        bend = bend.LengthSquared() > 1e-6f ? Vector3.Normalize(bend) : Vector3.UnitY;
        var joint = root + dir * along + bend * side;
        upper.rotation = Quaternion.Normalize(Quaternion.FromToRotation(Down(upper), joint - root) * upper.rotation);
        var end = root + dir * d;
        lower.rotation = Quaternion.Normalize(Quaternion.FromToRotation(Down(lower), end - lower.position) * lower.rotation);
    }

    static Vector3 Up(Transform t) => t.rotation.Rotate(Vector3.UnitY);
}
