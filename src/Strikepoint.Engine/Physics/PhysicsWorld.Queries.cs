/*
 * Answers ray, overlap and sweep queries against the registered colliders. The entry points call
 * EnsureSynced first, then collect nearby colliders from the static and mover grids into the
 * shared candidates list, filter them by layer and trigger rules, and run the exact Geometry tests
 * on what is left. Box-shaped lookups go through Gather, while CastRay walks the grid cell by cell
 * and tests as it goes. Because candidates and the stamp counter are shared, a query must finish
 * with its list before another one starts. The physics step uses Gather and Sweep as well.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Equals a square of 64 by 64 cells, or 256 m a side with cells of 4 m; beyond that, scanning
    /// the collider list replaces the cell walk.
    /// </summary>
    const int MaxQueryCells = 4096;
    internal readonly List<RaycastHit> hitBuffer = new();
    internal readonly List<Collider> overlapBuffer = new(1024);

    /// <summary>Fills <see cref="candidates"/> with every collider whose grid cells meet the box, each once.</summary>
    void Gather(Vector3 min, Vector3 max)
    {
        candidates.Clear();
        // A collider can sit in several cells and is marked with this number when first listed; a
        // fresh number per query saves clearing old marks.
        int stamp = ++stampCounter;
        int x0 = staticHash.Cell(min.X), z0 = staticHash.Cell(min.Z), x1 = staticHash.Cell(max.X), z1 = staticHash.Cell(max.Z);
        // Widened to long before multiplying, since the cell counts of a huge box could overflow
        // an int.
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxQueryCells)
        {
            for (int i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                if (c.HasShape && c.shape.Overlaps(min, max)) candidates.Add(c);
            }
            return;
        }
        // Colliders spanning too many cells are kept in a separate list, so walking the cells
        // alone would miss them.
        AddLarge(staticHash.Large, stamp);
        AddLarge(moverHash.Large, stamp);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                AddCell(staticHash, x, z, stamp);
                AddCell(moverHash, x, z, stamp);
            }
    }

    void AddLarge(List<Collider> large, int stamp)
    {
        for (int i = 0; i < large.Count; i++)
        {
            var c = large[i];
            // A negative worldIndex means the collider was removed after the grid was built; it
            // stays listed there until the next rebuild.
            if (c.stamp == stamp || c.worldIndex < 0) continue;
            c.stamp = stamp;
            candidates.Add(c);
        }
    }

    void AddCell(CellHash hash, int x, int z, int stamp)
    {
        // Entries of a cell form a chain that ends at a negative index, so an empty cell ends the
        // loop at once.
        for (int e = hash.First(x, z); e >= 0; e = hash.Next(e))
        {
            var c = hash.Item(e);
            if (c.stamp == stamp || c.worldIndex < 0) continue;
            c.stamp = stamp;
            candidates.Add(c);
        }
    }

    internal bool QueryTriggers(QueryTriggerInteraction q) => HitsTriggers(q);

    bool HitsTriggers(QueryTriggerInteraction q) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);

    /// <summary>
    /// The mask has one bit per layer, so layer 3 needs bit 8. A controller passes even when
    /// flagged as a trigger and triggers are left out.
    /// </summary>
    static bool Passes(Collider c, int layerMask, bool triggers) =>
        (layerMask & (1 << c.gameObject.layer)) != 0 && (triggers || !c.isTrigger || c.IsController) && c.HasShape;

    /// <summary>
    /// Casts a ray; keeps the nearest hit, or every hit when <paramref name="all"/> is set. Walks the
    /// grid cells along the ray (clipped to the colliders' extent) and stops once the nearest hit
    /// lies before the next cell.
    /// </summary>
    internal bool CastRay(Vector3 origin, Vector3 dir, float maxDist, int layerMask, QueryTriggerInteraction q, out RaycastHit best, List<RaycastHit>? all, bool staticOnly = false)
    {
        best = default;
        EnsureSynced();
        float len = dir.Length();
        // Written as !(len > ...) so that a NaN length fails too. An infinite maxDist is allowed,
        // as the ray is clipped to the world below.
        if (!(len > 1e-12f) || !hasWorld || float.IsNaN(maxDist) || maxDist < 0f || !float.IsFinite(origin.X + origin.Y + origin.Z)) return false;
        // With a unit direction, the distances below are metres along the ray.
        dir /= len;
        var pad = new Vector3(0.01f);
        if (!Geometry.ClipRay(origin, dir, worldMin - pad, worldMax + pad, MathF.Min(maxDist, 1e9f), out float t0, out float t1)) return false;
        bool triggers = HitsTriggers(q);
        // One stamp serves the whole walk, so a collider spanning several cells is tested once.
        int stamp = ++stampCounter;
        float bestT = float.PositiveInfinity;
        candidates.Clear();
        AddLarge(staticHash.Large, stamp);
        AddLarge(moverHash.Large, stamp);
        // Large colliders go first; a hit on one gives bestT early and can end the walk sooner.
        TestRay(origin, dir, maxDist, layerMask, triggers, staticOnly, ref bestT, ref best, all);

        float cs = staticHash.CellSize;
        var p = origin + dir * t0;
        int ix = staticHash.Cell(p.X), iz = staticHash.Cell(p.Z);
        int stepX = dir.X > 0f ? 1 : -1, stepZ = dir.Z > 0f ? 1 : -1;
        bool movesX = MathF.Abs(dir.X) > 1e-9f, movesZ = MathF.Abs(dir.Z) > 1e-9f;
        float dtx = movesX ? cs / MathF.Abs(dir.X) : float.PositiveInfinity;
        float dtz = movesZ ? cs / MathF.Abs(dir.Z) : float.PositiveInfinity;
        // Distance from the origin, not from t0, to the next cell border on X. With cells of 4,
        // origin 1 and direction +1 this is (4 - 1) / 1 = 3, then 7 and 11; with direction -1 it
        // is (0 - 1) / -1 = 1. An axis the ray does not move along stays at infinity and is never
        // stepped.
        float nextX = movesX ? ((ix + (stepX > 0 ? 1 : 0)) * cs - origin.X) / dir.X : float.PositiveInfinity;
        float nextZ = movesZ ? ((iz + (stepZ > 0 ? 1 : 0)) * cs - origin.Z) / dir.Z : float.PositiveInfinity;
        for (int visited = 0; ; visited++)
        {
            if (visited > 1 << 16)
            {
                // a ray across an enormous world: test everything once
                candidates.Clear();
                // Stamped colliders were tested on the way here, so leaving them out avoids double
                // hits in the list.
                for (int i = 0; i < colliders.Count; i++) if (colliders[i].stamp != stamp) candidates.Add(colliders[i]);
                TestRay(origin, dir, maxDist, layerMask, triggers, staticOnly, ref bestT, ref best, all);
                break;
            }
            candidates.Clear();
            AddCell(staticHash, ix, iz, stamp);
            AddCell(moverHash, ix, iz, stamp);
            TestRay(origin, dir, maxDist, layerMask, triggers, staticOnly, ref bestT, ref best, all);
            float exit = MathF.Min(nextX, nextZ);
            // Leaves once the ray passes the world's far side or, for a nearest hit, once the hit
            // lies within this cell, as later cells begin farther away. A vertical ray has an
            // infinite exit and stops after one cell.
            if (exit > t1 || (all is null && bestT <= exit)) break;
            if (nextX < nextZ) { ix += stepX; nextX += dtx; }
            else { iz += stepZ; nextZ += dtz; }
        }
        // Hits are appended in the order found, not sorted by distance. The list is not cleared
        // here, so it must come in empty for this result to hold.
        return all is null ? bestT < float.PositiveInfinity : all.Count > 0;
    }

    void TestRay(Vector3 o, Vector3 d, float maxDist, int layerMask, bool triggers, bool staticOnly, ref float bestT, ref RaycastHit best, List<RaycastHit>? all)
    {
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (!Passes(c, layerMask, triggers) || (staticOnly && c.IsMover)) continue;
            // For a nearest hit the range shrinks to the best so far, so farther shapes drop out
            // at the cheap box test.
            float limit = all is null ? MathF.Min(maxDist, bestT) : maxDist;
            if (!Geometry.ClipRay(o, d, c.shape.Min, c.shape.Max, MathF.Min(limit, 1e9f), out float tIn, out _)) continue;
            // start near the shape so long rays keep their precision
            float shift = MathF.Max(0f, tIn - 1f);
            // A box entered at 500 m is tested from 499 m with the limit cut by 499; the shift is
            // then added back so t counts from the real origin.
            if (!Geometry.Raycast(c.shape, o + d * shift, d, limit - shift, out float t, out var n)) continue;
            t += shift;
            var hit = new RaycastHit { collider = c, distance = t, normal = n, point = o + d * t };
            if (all is not null) all.Add(hit);
            else if (t < bestT) { bestT = t; best = hit; }
        }
    }

    /// <summary>Every collider touching <paramref name="probe"/> into <paramref name="results"/>.</summary>
    internal void Overlap(in WorldShape probe, int layerMask, QueryTriggerInteraction q, List<Collider> results)
    {
        EnsureSynced();
        results.Clear();
        bool triggers = HitsTriggers(q);
        Gather(probe.Min, probe.Max);
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            // The grid lists whole cells, so the box test weeds out distant colliders before the
            // costlier exact one.
            if (!Passes(c, layerMask, triggers) || !c.shape.Overlaps(probe.Min, probe.Max)) continue;
            if (Geometry.Penetration(probe, c.shape, out _, out _)) results.Add(c);
        }
    }

    /// <summary>
    /// Works like Overlap but stops at the first touch and needs no result list; staticOnly also
    /// leaves out colliders that something moves.
    /// </summary>
    internal bool AnyOverlap(in WorldShape probe, int layerMask, QueryTriggerInteraction q, bool staticOnly = false)
    {
        EnsureSynced();
        bool triggers = HitsTriggers(q);
        Gather(probe.Min, probe.Max);
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (!Passes(c, layerMask, triggers) || (staticOnly && c.IsMover) || !c.shape.Overlaps(probe.Min, probe.Max)) continue;
            if (Geometry.Penetration(probe, c.shape, out _, out _)) return true;
        }
        return false;
    }

    /// <summary>
    /// Sweeps a round shape (segment a0-a1 grown by r) and keeps the nearest hit. <paramref name="self"/>,
    /// when given, is left out together with its object, its body and the objects below it.
    /// </summary>
    internal bool Sweep(Vector3 a0, Vector3 a1, float r, Vector3 dir, float maxDist, int layerMask, bool triggers, float skin,
        bool ignoreStartOverlap, Collider? self, out RaycastHit hit)
    {
        hit = default;
        EnsureSynced();
        if (!hasWorld) return false;
        var lo = Vector3.Min(a0, a1) - new Vector3(r + skin);
        var hi = Vector3.Max(a0, a1) + new Vector3(r + skin);
        float reach = maxDist;
        if (!float.IsFinite(reach))
        {
            var pad = new Vector3(r + skin + 0.01f);
            var mid = (a0 + a1) * 0.5f;
            // An endless sweep would give Gather an infinite box, so the reach is cut to where the
            // path leaves the world, grown by the shape's own size. A path that misses that box
            // hits nothing.
            if (!Geometry.ClipRay(mid, dir, worldMin - pad - (hi - lo), worldMax + pad + (hi - lo), 1e9f, out _, out reach)) return false;
        }
        var end = dir * reach;
        // The box spans the start and end poses. For a long diagonal sweep it covers much empty
        // ground, which the exact test sorts out.
        Gather(Vector3.Min(lo, lo + end), Vector3.Max(hi, hi + end));
        float bestT = float.PositiveInfinity;
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (!Passes(c, layerMask, triggers)) continue;
            if (self is not null && IsOwnPart(self, c)) continue;
            // The limit shrinks with each nearer hit; on equal distances the first one found
            // stays.
            if (!Geometry.Sweep(a0, a1, r, dir, MathF.Min(maxDist, bestT), c.shape, skin, ignoreStartOverlap, out float t, out var n, out var p)) continue;
            if (t < bestT)
            {
                bestT = t;
                hit = new RaycastHit { collider = c, distance = t, normal = n, point = p };
            }
        }
        return bestT < float.PositiveInfinity;
    }

    static bool IsOwnPart(Collider self, Collider c) =>
        c == self || c.gameObject == self.gameObject || (self.body is not null && c.body == self.body) || c.transform.IsChildOf(self.transform);

    /// <summary>Colliders touching a round shape that block <paramref name="self"/> (solid, not its own parts, layers that collide).</summary>
    internal void Blockers(in WorldShape probe, Collider self, List<Collider> results)
    {
        EnsureSynced();
        results.Clear();
        Gather(probe.Min, probe.Max);
        int layer = self.gameObject.layer;
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (!c.Solid || !c.HasShape || IsOwnPart(self, c) || !Layers.Collide(layer, c.gameObject.layer)) continue;
            // Only the bounding boxes are compared here, so a listed collider need not truly touch
            // the probe; the caller has to run the exact test.
            if (c.shape.Overlaps(probe.Min, probe.Max)) results.Add(c);
        }
    }

    /// <summary>A downward look for ground among solid colliders that do not move (for baking).</summary>
    internal bool CastStatic(Vector3 origin, Vector3 dir, float maxDist, int layerMask, out RaycastHit hit) =>
        CastRay(origin, dir, maxDist, layerMask, QueryTriggerInteraction.Ignore, out hit, null, staticOnly: true);

    /// <summary>Whether a solid collider that does not move touches the shape (for baking).</summary>
    internal bool StaticBlocks(in WorldShape probe, int layerMask) =>
        AnyOverlap(probe, layerMask, QueryTriggerInteraction.Ignore, staticOnly: true);

    internal int CollisionMask(int layer)
    {
        // Builds the mask in the form Passes reads: a layer that collides with layers 0 and 3
        // gives 1 | 8 = 9.
        int mask = 0;
        for (int i = 0; i < LayerTable.Count; i++) if (Layers.Collide(layer, i)) mask |= 1 << i;
        return mask;
    }
}
