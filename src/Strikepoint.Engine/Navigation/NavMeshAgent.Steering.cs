/*
 * Walks the agent along its route over the navigation mesh, one Step per frame. Step first settles
 * where the agent stands, then steers towards the current corner, moves within the mesh, and
 * writes the transform and the facing. The agent's own position is kept apart from the transform,
 * and lastWritten links the two, so a move by other code can be told from its own.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class NavMeshAgent
{
    /// <summary>Finds the agent's place on the mesh when the mesh changed or the agent was moved.</summary>
    void EnsurePlaced()
    {
        var sys = NavMeshSystem.Current;
        if (placedVersion == sys.Version) return;
        // Recorded before the search, so a failed placement is not retried every frame but only
        // after the mesh version changes or the agent is moved by hand.
        placedVersion = sys.Version;
        var mesh = sys.Data;
        placed = false;
        if (mesh is null) return;
        if (mesh.FindCell(position, mesh.SnapReach + radius, MathF.Max(height, mesh.SnapVertical), areaMask, out _, out var p))
        {
            position = p;
            placed = true;
            return;
        }
        if (!warnedOffMesh)
        {
            warnedOffMesh = true;
            Log.Warning($"NavMeshAgent on '{gameObject.name}' is not close enough to the NavMesh at {position}");
        }
    }

    float SearchReach(NavMeshData mesh) => MathF.Max(MathF.Max(height * 2f, 4f), mesh.cellSize * 4f);

    bool Repath()
    {
        var mesh = NavMesh.data;
        corner = 0;
        if (mesh is null || !mesh.FindPath(position, target, areaMask, route, partial: true, SearchReach(mesh)))
        {
            route.ClearCorners();
            return false;
        }
        // Aims at the second corner, or at the only one: a count of 1 gives index 0.
        corner = Math.Min(1, route.count - 1);
        return true;
    }

    /// <summary>One frame of walking (the navigation system calls it after Update).</summary>
    internal void Step(float dt)
    {
        if (!isActiveAndEnabled) return;
        if (updatePosition)
        {
            // moved by hand since the last frame: start from there
            var now = transform.position;
            // The limit is squared: 1e-8 means a move of more than 0.0001 units.
            if (Vector3.DistanceSquared(now, lastWritten) > 1e-8f)
            {
                position = now - new Vector3(0f, baseOffset, 0f);
                // Spoils the stored version so that EnsurePlaced searches again on an unchanged
                // mesh.
                placedVersion = -1;
                EnsurePlaced();
                if (placed && hasTarget) Repath();
            }
        }
        EnsurePlaced();
        if (!placed || dt <= 0f)
        {
            // A zero dt leaves the velocity of a placed agent as it was; only an agent off the
            // mesh loses it.
            if (!placed) velocity = Vector3.Zero;
            return;
        }
        var desired = Vector3.Zero;
        float toEnd = 0f;
        bool onLast = false;
        if (route.count > 0 && !isStopped)
        {
            while (corner < route.count - 1 && FlatDistance(position, route[corner]) < 0.05f) corner++;
            onLast = corner == route.count - 1;
            var aim = route[corner] - position;
            aim.Y = 0f;
            float dist = aim.Length();
            toEnd = remainingDistance;
            if (onLast && toEnd <= MathF.Max(stoppingDistance, 1e-3f)) desired = Vector3.Zero;
            else if (dist > 1e-6f)
            {
                float s = MathF.Max(0f, speed);
                // Caps the speed at what the acceleration can still brake away in the distance
                // left, v = sqrt(2ad): with acceleration 8, 2 units to go and a stopping distance
                // of 1, that is sqrt(16) = 4.
                if (autoBraking && onLast) s = MathF.Min(s, MathF.Sqrt(2f * MathF.Max(acceleration, 0.01f) * MathF.Max(0f, toEnd - stoppingDistance)));
                desired = aim / dist * s;
            }
        }
        desiredVelocity = desired;
        var v = new Vector3(velocity.X, 0f, velocity.Z);
        v = Vector3.MoveTowards(v, desired, MathF.Max(0f, acceleration) * dt);
        var step = v * dt;
        if (onLast)
        {
            // never run past the end of the path, nor (braking) into the stopping distance
            float left = MathF.Max(0f, FlatDistance(position, route[route.count - 1]) - (autoBraking ? stoppingDistance : 0f));
            if (step.Length() > left)
            {
                step = step.Length() > 1e-9f ? step / step.Length() * left : Vector3.Zero;
                // Already meant to stand still, so the remaining speed is dropped instead of
                // fading out over further frames.
                if (desired == Vector3.Zero) v = Vector3.Zero;
            }
        }
        var before = position;
        if (step != Vector3.Zero) MoveOnMesh(position + step);
        // Measured from the ground really covered, so an agent held up by an edge speeds up again
        // from its reduced speed.
        velocity = dt > 0f ? new Vector3(position.X - before.X, 0f, position.Z - before.Z) / dt : Vector3.Zero;
        // A shortened last step may still have moved the agent after v was zeroed; that must not
        // count as speed.
        if (v == Vector3.Zero) velocity = Vector3.Zero;
        // With a positive stopping distance the route is kept, since the agent halts short of its
        // end.
        if (route.count > 0 && onLast && stoppingDistance <= 0f && FlatDistance(position, route[route.count - 1]) < 1e-3f)
        {
            // arrived
            route.ClearCorners();
            corner = 0;
            velocity = Vector3.Zero;
        }
        WriteTransform();
        Turn(dt);
    }

    /// <summary>
    /// Moves towards the point as far as the mesh allows and takes the height from the mesh; the
    /// height of the argument is ignored. If no cell is found under the agent, it stays where it
    /// is.
    /// </summary>
    void MoveOnMesh(Vector3 to)
    {
        var mesh = NavMesh.data;
        if (mesh is null) return;
        if (!mesh.FindCell(position, mesh.SnapReach, MathF.Max(height, mesh.SnapVertical), areaMask, out int c, out var here)) return;
        var from = new Vector2(here.X, here.Z);
        var dest = new Vector2(to.X, to.Z);
        if (!mesh.LineClear(from, c, dest, areaMask, out var free, out int end))
        {
            // slide along the edge: try the two axes on their own
            var alongX = new Vector2(dest.X, from.Y);
            var alongZ = new Vector2(from.X, dest.Y);
            // From (0,0) to (1,1) this tries (1,0), then (0,1). X must gain real ground, or a move
            // straight along Z would count as a clear X slide of no length. If neither is clear,
            // the point where the direct line stopped stands.
            if (mesh.LineClear(from, c, alongX, areaMask, out var fx, out int ex) && Vector2.DistanceSquared(from, fx) > 1e-10f) { free = fx; end = ex; }
            else if (mesh.LineClear(from, c, alongZ, areaMask, out var fz, out int ez)) { free = fz; end = ez; }
        }
        position = new Vector3(free.X, mesh.HeightAt(free.X, free.Y, end), free.Y);
    }

    void WriteTransform()
    {
        if (!updatePosition) return;
        var p = position + new Vector3(0f, baseOffset, 0f);
        transform.position = p;
        lastWritten = p;
    }

    void Turn(float dt)
    {
        if (!updateRotation) return;
        var look = new Vector3(velocity.X, 0f, velocity.Z);
        // Below 0.1 units per second the agent keeps its facing, as so small a velocity gives no
        // steady direction.
        if (look.LengthSquared() < 0.01f) return;
        var want = Quaternion.LookRotation(look, Vector3.UnitY);
        transform.rotation = Quaternion.RotateTowards(transform.rotation, want, MathF.Max(0f, angularSpeed) * dt);
    }

    static float FlatDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
