public partial class CarController
{
    float yaw;
    bool yawKnown;

    protected override void FixedUpdate()
    {
        var b = body;
        if (!b.IsAlive() || b.isKinematic || !b.enabled) return;
        float dt = Time.fixedDeltaTime;
        if (dt <= 0f) return;
        if (!yawKnown) { yaw = transform.eulerAngles.Y; yawKnown = true; }

        int grounded = Suspension(b, dt, out var normal);
        isGrounded = grounded > 0;
        var heading = Quaternion.Euler(0, yaw, 0);
        var fwd = heading.Rotate(Vector3.UnitZ);
        var right = heading.Rotate(Vector3.UnitX);
        var v = b.velocity;
        float vf = Vector3.Dot(v, fwd), vl = Vector3.Dot(v, right), vy = v.Y;

        if (isGrounded)
        {
            vf = Drive(vf, dt);
            float yawRate = SteerRate(vf);
            Slip(ref vl, MathF.Abs(vf), yawRate);
            if (isDrifting) yawRate *= driftYawBoost;
            yaw = Mathf.Repeat(yaw + yawRate * Mathf.Rad2Deg * dt, 360f);
            float g = isDrifting ? (handbrakeInput ? handbrakeGrip : driftGrip) : grip;
            // lost sideways speed partly carries on along the heading, as a car's tyres do
            float lost = vl * (1f - MathF.Exp(-g * dt));
            vl -= lost;
            vf += MathF.Abs(lost) * 0.25f * MathF.Sign(vf);
        }
        forwardSpeed = vf;
        sidewaysSpeed = vl;
        // the body turns, its speed keeps its way: the tyres' grip swings it round next step
        b.velocity = fwd * vf + right * vl + new Vector3(0, vy, 0);
        b.rotation = Quaternion.Euler(0, yaw, 0);
        RunOver(b);
    }

    float Drive(float vf, float dt)
    {
        float t = throttleInput;
        if (t > 0.01f)
        {
            if (vf < -0.5f) vf = Mathf.MoveTowards(vf, 0f, brakeDeceleration * t * dt);
            else
            {
                // full pull up to three quarters of the top speed, then easing into it
                float room = Mathf.Clamp01((topSpeed - vf) / (topSpeed * 0.25f));
                vf = MathF.Min(topSpeed, vf + engineAcceleration * t * room * dt);
            }
        }
        else if (t < -0.01f)
        {
            if (vf > 0.5f) vf = Mathf.MoveTowards(vf, 0f, brakeDeceleration * -t * dt);
            else vf = MathF.Max(-reverseSpeed, vf - reverseAcceleration * -t * dt);
        }
        else vf = Mathf.MoveTowards(vf, 0f, rollingDeceleration * dt);
        if (handbrakeInput) vf = Mathf.MoveTowards(vf, 0f, handbrakeDeceleration * dt);
        return vf;
    }

    /// <summary>Turn rate of a bicycle model, radians per second: the wheels' angle narrows with speed.</summary>
    float SteerRate(float vf)
    {
        float k = Mathf.Clamp01(MathF.Abs(vf) / topSpeed);
        steerAngle = steerInput * Mathf.Lerp(maxSteerAngle, steerAngleAtTopSpeed, k);
        return vf * MathF.Tan(steerAngle * Mathf.Deg2Rad) / wheelBase;
    }

    /// <summary>Breaks the grip under the hand-brake or a hard turn at speed; a drift ends once the slide dies.</summary>
    void Slip(ref float vl, float speedAlong, float yawRate)
    {
        bool hardTurn = MathF.Abs(vl) > breakawaySlip && speedAlong > topSpeed * 0.45f;
        bool handbrakeTurn = handbrakeInput && speedAlong > 5f && MathF.Abs(steerInput) > 0.2f;
        if (!isDrifting && (hardTurn || handbrakeTurn))
        {
            isDrifting = true;
            drifts++;
            // the tail steps out at once
            if (handbrakeTurn) vl += MathF.Sign(yawRate) * -1.5f;
        }
        else if (isDrifting && !handbrakeInput && MathF.Abs(vl) < recoverSlip) isDrifting = false;
        if (isDrifting && speedAlong < 2f) isDrifting = false;
    }

    /// <summary>Casts each wheel's ray and pushes the body up by its springs; returns the wheels on the ground.</summary>
    int Suspension(Rigidbody b, float dt, out Vector3 normal)
    {
        normal = Vector3.Zero;
        int grounded = 0;
        float reach = suspensionRest + CarMeshes.WheelRadius;
        var t = transform;
        float push = 0f;
        foreach (var w in wheels)
        {
            var origin = t.TransformPoint(w.anchor);
            w.grounded = Physics.Raycast(origin, -Vector3.UnitY, out var hit, reach, VehicleLayers.Ground, QueryTriggerInteraction.Ignore);
            if (!w.grounded)
            {
                w.compression = 0f;
                continue;
            }
            grounded++;
            w.compression = reach - hit.distance;
            w.groundNormal = hit.normal;
            normal += hit.normal;
            push += spring * w.compression - damper * b.velocity.Y;
        }
        if (grounded > 0)
        {
            normal = Vector3.Normalize(normal);
            b.AddForce(new Vector3(0, MathF.Max(0f, push), 0), ForceMode.Acceleration);
        }
        return grounded;
    }
}
