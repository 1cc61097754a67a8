public partial class BodyAnimator
{
    float fall;
    Vector3 fallAxis = Vector3.UnitX;
    float fallSign = -1f;
    float slump;

    /// <summary>
    /// The fall of a dead body: the knees give, then it drops like a falling plank (slow at
    /// first, fast at the end) away from the killing blow, with a small bounce on the ground.
    /// </summary>
    void PoseFall(LocomotionState s, float dt)
    {
        if (!s.isDead)
        {
            if (fall > 0f) rig.body.localRotation = Quaternion.Identity;
            fall = 0f;
            slump = 0f;
            return;
        }
        if (fall == 0f) PickFall(s);
        fall += dt / MathF.Max(0.05f, fallSeconds);
        float t = MathF.Min(1f, fall);
        // a plank under gravity: the angle grows with the square of time
        float angle = 88f * t * t;
        if (fall > 1f) angle -= 7f * MathF.Exp(-(fall - 1f) * 6f) * MathF.Sin((fall - 1f) * 18f);
        slump = MathF.Min(1f, slump + dt * 4f);
        rig.body.localRotation = Quaternion.AngleAxis(angle * fallSign, fallAxis);
        rig.body.localPosition = new Vector3(0, 0.05f * t, 0);
        // limbs go loose
        rig.legL.localRotation = Quaternion.Euler(-30f * slump, 0, -6f * slump);
        rig.legR.localRotation = Quaternion.Euler(-10f * slump, 0, 6f * slump);
        rig.armL.localRotation = Quaternion.Slerp(rig.armL.localRotation, Quaternion.Euler(-150f, 0, 40f), slump);
        rig.armR.localRotation = Quaternion.Slerp(rig.armR.localRotation, Quaternion.Euler(-140f, 0, -35f), slump);
        rig.shinL.localRotation = Quaternion.Euler(45f * slump, 0, 0);
        rig.shinR.localRotation = Quaternion.Euler(20f * slump, 0, 0);
        rig.forearmL.localRotation = Quaternion.Slerp(rig.forearmL.localRotation, Quaternion.Euler(-25f, 0, 0), slump);
        rig.forearmR.localRotation = Quaternion.Slerp(rig.forearmR.localRotation, Quaternion.Euler(-50f, 0, 0), slump);
    }

    void PickFall(LocomotionState s)
    {
        // away from the shooter; a blow from nowhere known tips it backwards, a little to a side
        var away = -Vector3.UnitZ;
        if (s.hitFrom is { } from)
        {
            var local = rig.body.parent is { } p ? p.InverseTransformDirection(p.position - from).Flat : (rig.body.position - from).Flat;
            if (local.LengthSquared() > 1e-4f) away = Vector3.Normalize(local);
        }
        away = Vector3.Normalize(away + new Vector3(Random.Range(-0.25f, 0.25f), 0, 0));
        // tipping towards +Z is a negative turn about +X; the axis is square to the way it falls
        fallAxis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, away));
        fallSign = 1f;
        fall = 1e-4f;
    }
}
