using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class CharacterController
{
    const int SlideIterations = 4;

    /// <summary>
    /// Moves by <paramref name="motion"/> (world metres) at once, in three passes: up (the rise of
    /// the motion, plus the step height when walking on the ground), across (sliding along what it
    /// meets), then down (the fall of the motion plus the step height). Returns the sides that
    /// touched something. Does nothing on a disabled controller or an inactive object.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!isActiveAndEnabled || worldIndex < 0)
        {
            Log.Warning($"CharacterController.Move called on an inactive or disabled controller on '{(HasOwner ? gameObject.name : "?")}'");
            return CollisionFlags.None;
        }
        if (!float.IsFinite(motion.X) || !float.IsFinite(motion.Y) || !float.IsFinite(motion.Z)) return CollisionFlags.None;
        var world = PhysicsWorld.Current;
        world.EnsureSynced();
        var start = transform.position;
        if (motion.LengthSquared() < minMoveDistance * minMoveDistance)
        {
            velocity = Vector3.Zero;
            return collisionFlags;
        }
        var flags = CollisionFlags.None;
        var pos = Depenetrate(world, start);
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        bool walking = isGrounded && horizontal.LengthSquared() > 1e-12f && motion.Y <= 1e-4f;
        float step = walking ? MathF.Max(0f, stepOffset) : 0f;
        var end = Passes(world, pos, motion, horizontal, step, ref flags, out bool badStep);
        if (badStep)
        {
            flags = CollisionFlags.None;
            end = Passes(world, pos, motion, horizontal, 0f, ref flags, out _);
        }
        transform.position = end;
        UpdateShape();
        collisionFlags = flags;
        isGrounded = (flags & CollisionFlags.Below) != 0;
        float dt = Time.deltaTime;
        velocity = dt > 0f ? (end - start) / dt : Vector3.Zero;
        return flags;
    }

    Vector3 Passes(PhysicsWorld world, Vector3 pos, Vector3 motion, Vector3 horizontal, float step, ref CollisionFlags flags, out bool badStep)
    {
        badStep = false;
        float startY = pos.Y;
        float footY = CapsuleAt(pos).A.Y - WorldRadius;
        float cosLimit = MathF.Cos(Math.Clamp(slopeLimit, 0f, 90f) * Mathf.Deg2Rad);

        // up: the rise of the motion, and the step height
        float rise = MathF.Max(motion.Y, 0f);
        float up = rise + step;
        float gained = 0f;
        if (up > 0f)
        {
            float moved = Cast(world, pos, Vector3.UnitY, up, out var hit) ? hit.distance : up;
            pos.Y += moved;
            gained = MathF.Max(0f, moved - rise);
            if (moved < rise - 1e-5f) flags |= CollisionFlags.Above;
        }

        // across: slide along what the capsule meets; a walkable contact may lie no higher than
        // the step (when raised) or than a slope within the limit touches the lower half sphere
        float reach = (gained > 0f ? step : MathF.Max(step, WorldRadius * (1f - cosLimit) + 0.01f)) + 1e-3f;
        var rem = horizontal;
        for (int i = 0; i < SlideIterations && rem.LengthSquared() > 1e-12f; i++)
        {
            float dist = rem.Length();
            var dir = rem / dist;
            if (!Cast(world, pos, dir, dist, out var hit))
            {
                pos += rem;
                break;
            }
            pos += dir * hit.distance;
            var left = dir * (dist - hit.distance);
            var n = hit.normal;
            bool walkable = n.Y >= cosLimit && hit.point.Y <= footY + reach;
            if (walkable)
            {
                rem = left - n * Vector3.Dot(left, n);
                continue;
            }
            flags |= n.Y < -0.5f ? CollisionFlags.Above : CollisionFlags.Sides;
            var wall = new Vector3(n.X, 0f, n.Z);
            float wl = wall.Length();
            if (wl < 1e-5f) break;
            wall /= wl;
            rem = left - wall * Vector3.Dot(left, wall);
            rem.Y = 0f;
        }

        // down: the fall of the motion, what the step raised, and a touch more to feel the ground
        float fall = MathF.Max(-motion.Y, 0f) + gained;
        float probe = MathF.Max(skinWidth, 0.001f) * 0.5f + 1e-3f;
        if (Cast(world, pos, -Vector3.UnitY, fall + probe, out var ground))
        {
            pos.Y -= MathF.Min(ground.distance, fall);
            flags |= CollisionFlags.Below;
            // a step must land on walkable ground no higher than the step offset above the feet
            if (gained > 0f && pos.Y > startY + 1e-3f && (ground.point.Y > footY + step + 1e-3f || SurfaceUp(world, pos, ground) < cosLimit)) badStep = true;
        }
        else pos.Y -= fall;
        return pos;
    }

    /// <summary>
    /// The upward part of the normal of the surface under a contact. A contact on a ledge's edge
    /// has a slanted normal although the ledge is flat, so look just past the contact, away from
    /// the capsule's axis, straight down.
    /// </summary>
    float SurfaceUp(PhysicsWorld world, Vector3 pos, RaycastHit contact)
    {
        var axis = CapsuleAt(pos).A;
        var away = new Vector3(contact.point.X - axis.X, 0f, contact.point.Z - axis.Z);
        float len = away.Length();
        if (len < 1e-4f) return contact.normal.Y;
        var probe = contact.point + away / len * 0.02f + new Vector3(0f, 0.1f, 0f);
        if (world.CastRay(probe, -Vector3.UnitY, 0.3f, world.CollisionMask(gameObject.layer), QueryTriggerInteraction.Ignore, out var surface, null)
            && !IsOwn(surface.collider))
            return surface.normal.Y;
        return contact.normal.Y;
    }

    bool IsOwn(Collider c) => c == this || c.gameObject == gameObject || c.transform.IsChildOf(transform);

    bool Cast(PhysicsWorld world, Vector3 pos, Vector3 dir, float dist, out RaycastHit hit)
    {
        var s = CapsuleAt(pos);
        float skin = Math.Clamp(skinWidth, 0.001f, s.Radius);
        return world.Sweep(s.A, s.B, s.Radius, dir, dist, world.CollisionMask(gameObject.layer), false, skin, false, this, out hit);
    }

    /// <summary>Pushes the capsule out of whatever it already sinks into (ground straight up, the rest along the contact).</summary>
    Vector3 Depenetrate(PhysicsWorld world, Vector3 pos)
    {
        float cosLimit = MathF.Cos(Math.Clamp(slopeLimit, 0f, 90f) * Mathf.Deg2Rad);
        for (int iter = 0; iter < 4; iter++)
        {
            var s = CapsuleAt(pos);
            world.Blockers(s, this, blockers);
            bool pushed = false;
            for (int i = 0; i < blockers.Count; i++)
            {
                if (!Geometry.Penetration(s, blockers[i].shape, out var n, out float depth) || depth <= 1e-4f) continue;
                if (n.Y >= cosLimit) pos.Y += depth / n.Y;
                else pos += n * depth;
                s = CapsuleAt(pos);
                pushed = true;
            }
            if (!pushed) break;
        }
        blockers.Clear();
        return pos;
    }

    readonly List<Collider> blockers = new();
}
