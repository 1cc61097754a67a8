public partial class CarController
{
    float pitch, roll, lastForward;

    /// <summary>Spins and steers the wheel models and leans the body into braking and turns.</summary>
    void AnimateModels(float dt)
    {
        if (dt <= 0f) return;
        foreach (var w in wheels)
        {
            if (!w.model.IsAlive()) continue;
            w.spin = Mathf.Repeat(w.spin + forwardSpeed / CarMeshes.WheelRadius * dt, MathF.Tau);
            float steer = w.front ? steerAngle : 0f;
            // the wheel hangs below its anchor by what the spring is not pressed in
            w.model.localPosition = w.anchor - new Vector3(0, suspensionRest - w.compression, 0);
            w.model.localRotation = Quaternion.Euler(0, steer, 0) * Quaternion.Euler(w.spin * Mathf.Rad2Deg, 0, 0);
        }
        if (!bodyModel.IsAlive()) return;
        float accel = (forwardSpeed - lastForward) / dt;
        lastForward = forwardSpeed;
        float yawRate = wheelBase > 0f ? forwardSpeed * MathF.Tan(steerAngle * Mathf.Deg2Rad) / wheelBase : 0f;
        float k = 1f - MathF.Exp(-6f * dt);
        pitch = Mathf.Lerp(pitch, Math.Clamp(-accel * 0.25f, -3f, 3f), k);
        roll = Mathf.Lerp(roll, Math.Clamp(yawRate * MathF.Abs(forwardSpeed) * 0.18f, -4f, 4f), k);
        bodyModel.localRotation = Quaternion.Euler(pitch, 0, roll);
    }
}
