/*
 * Moves rigid bodies through a physics step and pushes them out of what they sink into. Step calls
 * Integrate first, which turns forces and drag into velocity and position and shortens fast moves
 * through Sweep. The mover grid is then rebuilt, because ResolveContacts looks up neighbours in it
 * through Gather. Overlaps go to PushOut or Separate, which move bodies with Shift so that
 * collider shapes keep up with their transforms. Contacts found on the way are left in contactCur
 * for FindTriggerPairs.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The second pass handles overlaps that the pushes of the first one caused or left behind.
    /// </summary>
    const int ContactPasses = 2;

    /// <summary>Moves every body: kinematic ones to where they were sent, dynamic ones by gravity, forces, drag and velocity.</summary>
    void Integrate(float dt)
    {
        var g = gravity;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var t = b.transform;
            bool moved = false;
            if (!b.Simulated)
            {
                // Forces on a body that is not simulated are dropped, so they cannot pile up and
                // act at once when it becomes dynamic.
                b.accel = b.angularAccel = Vector3.Zero;
                if (b.hasMove) { t.position = b.movePosition; b.hasMove = false; moved = true; }
                if (b.hasRotate) { t.rotation = b.moveRotation; b.hasRotate = false; moved = true; }
                if (moved) BodyMoved(b);
                continue;
            }
            var flags = b.constraints;
            // Velocity is updated before position, so this step's move already uses the new speed.
            var v = b.velocity + b.accel * dt;
            if (b.useGravity) v += g * dt;
            b.accel = Vector3.Zero;
            // Dividing by 1 + drag * dt cannot reverse the velocity, however large the drag: drag
            // 1 with dt 0.02 keeps 1 / 1.02, about 98%.
            if (b.drag > 0f) v *= 1f / (1f + b.drag * dt);
            v = Freeze(v, flags, 0);
            b.velocity = v;
            var pos = t.position;
            if (b.hasMove) { pos = b.movePosition; b.hasMove = false; moved = true; }
            if (v != Vector3.Zero) { pos += Sweep(b, pos, v * dt); moved = true; }
            if (moved) t.position = pos;

            var w = b.angularVelocity + b.angularAccel * dt;
            b.angularAccel = Vector3.Zero;
            if (b.angularDrag > 0f) w *= 1f / (1f + b.angularDrag * dt);
            w = Freeze(w, flags, 3);
            float speed = w.Length();
            if (speed > b.maxAngularVelocity && speed > 0f) { w *= b.maxAngularVelocity / speed; speed = b.maxAngularVelocity; }
            b.angularVelocity = w;
            if (b.hasRotate) { t.rotation = b.moveRotation; b.hasRotate = false; moved = true; }
            else if (speed > 1e-6f)
            {
                // The new turn stands on the left, so it acts about world axes. Normalising keeps
                // rounding errors from building up over many steps.
                t.rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / speed, speed * dt) * t.rotation);
                moved = true;
            }
            if (moved) BodyMoved(b);
        }
    }

    /// <summary>
    /// A body that would move farther in one step than its own size (a bullet) is swept along the
    /// way first and stopped where it would touch something solid, so that it cannot pass through.
    /// </summary>
    Vector3 Sweep(Rigidbody b, Vector3 pos, Vector3 delta)
    {
        if (!b.detectCollisions) return delta;
        Collider? probe = null;
        float size = float.PositiveInfinity;
        for (int i = 0; i < b.colliders.Count; i++)
        {
            var c = b.colliders[i];
            if (!c.Solid || !c.HasShape) continue;
            float s = c.shape.Kind == ShapeKind.Box ? MathF.Min(c.shape.Half.X, MathF.Min(c.shape.Half.Y, c.shape.Half.Z)) : c.shape.Radius;
            if (s < size) { size = s; probe = c; }
        }
        float dist = delta.Length();
        // A sphere of radius 0.05 at 100 m/s with dt 0.02 would travel 2 m, so it is swept; a move
        // no longer than the size skips the query.
        if (probe is null || dist <= size) return delta;
        var centre = probe.shape.Kind == ShapeKind.Box ? probe.shape.A : (probe.shape.A + probe.shape.B) * 0.5f;
        var dir = delta / dist;
        // The smallest solid collider stands in for the body and is swept as a sphere, even when
        // it is a box or a longer round shape.
        if (!Sweep(centre, centre, size, dir, dist, CollisionMask(probe.gameObject.layer), false, 0f, true, probe, out var hit)) return delta;
        return dir * hit.distance;
    }

    /// <summary>Clears the components of <paramref name="v"/> on frozen axes (shift 0: position flags, 3: rotation flags).</summary>
    static Vector3 Freeze(Vector3 v, RigidbodyConstraints flags, int shift)
    {
        if (flags == RigidbodyConstraints.None) return v;
        // After the shift, bits 2, 4 and 8 mean X, Y and Z. With shift 3, flag 16 becomes 2 and
        // clears X.
        int f = (int)flags >> shift;
        if ((f & 2) != 0) v.X = 0f;
        if ((f & 4) != 0) v.Y = 0f;
        if ((f & 8) != 0) v.Z = 0f;
        return v;
    }

    /// <summary>Pushes dynamic bodies out of the solid colliders and terrain they sink into, removing the speed into the surface.</summary>
    void ResolveContacts()
    {
        contactCur.Clear();
        for (int pass = 0; pass < ContactPasses; pass++)
        {
            for (int i = 0; i < bodies.Count; i++)
            {
                var b = bodies[i];
                if (!b.Simulated || !b.detectCollisions) continue;
                for (int ci = 0; ci < b.colliders.Count; ci++)
                {
                    var c = b.colliders[ci];
                    if (!c.Solid || !c.HasShape) continue;
                    Gather(c.shape.Min, c.shape.Max);
                    // The candidates list is shared, so nothing called inside this loop may run
                    // Gather or a query.
                    for (int k = 0; k < candidates.Count; k++)
                    {
                        var o = candidates[k];
                        if (o == c || !o.Solid || o.body == b || o.gameObject == c.gameObject) continue;
                        var ob = o.body;
                        bool otherDynamic = ob is not null && ob.Simulated;
                        if (ob is not null && !ob.detectCollisions) continue;
                        // Two dynamic bodies find each other from both sides; the one with the
                        // lower worldIndex handles the pair, so it is not separated twice in a
                        // pass.
                        if (otherDynamic && ob!.worldIndex < b.worldIndex) continue;
                        if (!Layers.Collide(c.gameObject.layer, o.gameObject.layer)) continue;
                        if (!c.shape.Overlaps(o.shape.Min, o.shape.Max)) continue;
                        if (!Geometry.Penetration(c.shape, o.shape, out var n, out float depth) || depth <= 0f) continue;
                        // Recorded before the response below changes the velocities, so the notice
                        // carries the speed at which the two met.
                        if (pass == 0) RecordContact(c, o, b, ob, n);
                        if (otherDynamic) Separate(b, ob!, n, depth);
                        else PushOut(b, n, depth);
                    }
                }
            }
        }
    }

    void PushOut(Rigidbody b, Vector3 n, float depth)
    {
        var push = Freeze(n * depth, b.constraints, 0);
        Shift(b, push);
        b.velocity = Freeze(Slide(b.velocity, n, b.friction), b.constraints, 0);
    }

    void Separate(Rigidbody a, Rigidbody b, Vector3 n, float depth)
    {
        float ia = 1f / a.mass, ib = 1f / b.mass, sum = ia + ib;
        // The lighter body gives way more: with masses 1 and 3 the shares are 1 / 1.333 and 0.333
        // / 1.333, so a moves 75% of the depth and b 25%.
        Shift(a, Freeze(n * (depth * ia / sum), a.constraints, 0));
        Shift(b, Freeze(-n * (depth * ib / sum), b.constraints, 0));
        float vn = Vector3.Dot(a.velocity - b.velocity, n);
        if (vn < 0f)
        {
            // This impulse brings the closing speed to zero without a bounce, unless an axis is
            // frozen. With masses 1 and 3 and vn -4, j is 3: a gains 3 along n and b loses 1.
            float j = -vn / sum;
            a.velocity = Freeze(a.velocity + n * (j * ia), a.constraints, 0);
            b.velocity = Freeze(b.velocity - n * (j * ib), b.constraints, 0);
        }
    }

    /// <summary>Removes the speed into a surface and lets friction take some of the sliding speed.</summary>
    static Vector3 Slide(Vector3 v, Vector3 n, float friction)
    {
        float vn = Vector3.Dot(v, n);
        if (vn >= 0f) return v;
        var tangent = v - n * vn;
        float len = tangent.Length();
        if (len < 1e-6f) return Vector3.Zero;
        // Friction takes friction * |vn| off the sliding speed: sliding at 3 with vn -2 and
        // friction 0.5 leaves 2. The lower bound of zero keeps it from reversing the slide.
        float keep = MathF.Max(0f, len + friction * vn) / len;
        return tangent * keep;
    }

    void Shift(Rigidbody b, Vector3 d)
    {
        if (d == Vector3.Zero) return;
        b.transform.position += d;
        // Shapes move along with the transform, so later tests in the same step see the new place
        // without a Sync.
        for (int i = 0; i < b.colliders.Count; i++) b.colliders[i].shape.Translate(d);
    }
}
