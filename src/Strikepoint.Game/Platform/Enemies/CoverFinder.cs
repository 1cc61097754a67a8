/// <summary>
/// Finds a place to hide from a threat near an enemy, from whatever solid, still collider
/// stands there (walls, crates, cars, rocks: no tags needed, so new props serve as cover too).
/// A spot counts when a crouching body there cannot be seen from the threat and a standing one,
/// or one stepping aside, can shoot back.
/// </summary>
public static class CoverFinder
{
    /// <summary>Eye height of a crouching and of a standing enemy, metres.</summary>
    public const float CrouchEyes = 1.2f, StandEyes = 1.55f;
    /// <summary>Cover lower than this hides nobody.</summary>
    public const float MinHeight = 1.0f;
    /// <summary>Two enemies do not share a spot closer than this.</summary>
    public const float Spacing = 2.5f;

    static readonly Collider[] nearby = new Collider[48];
    static readonly Vector3[] corners = new Vector3[6];

    /// <summary>One hiding place: where to crouch, where to stand to shoot (the same place behind low cover), and the cover's height.</summary>
    public readonly record struct Spot(Vector3 hide, Vector3 peek, bool low);

    /// <summary>
    /// The best spot within <paramref name="radius"/> of <paramref name="from"/> against a threat whose chest is at
    /// <paramref name="threat"/>: near, at a fighting distance, clear of <paramref name="taken"/>, and with
    /// <paramref name="flankFrom"/> set, on another side of the threat than those positions.
    /// </summary>
    public static bool Find(Vector3 from, Vector3 threat, float radius, float minRange, float maxRange, IReadOnlyList<Vector3> taken, IReadOnlyList<Vector3>? flankFrom, out Spot best) =>
        Find(from, threat, radius, minRange, maxRange, taken, flankFrom, 0f, out best);

    /// <summary>As above, taking only spots at least <paramref name="minSpread"/> degrees round the threat from every one of <paramref name="flankFrom"/>.</summary>
    public static bool Find(Vector3 from, Vector3 threat, float radius, float minRange, float maxRange, IReadOnlyList<Vector3> taken, IReadOnlyList<Vector3>? flankFrom, float minSpread, out Spot best)
    {
        best = default;
        float bestScore = float.PositiveInfinity;
        int n = Physics.OverlapSphereNonAlloc(from, radius, nearby, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < n; i++)
        {
            var c = nearby[i];
            if (c is null || !c.enabled || c.isTrigger) continue;
            if (c.attachedRigidbody is { isKinematic: false }) continue;
            var b = c.bounds;
            if (b.max.Y - from.Y < MinHeight || b.min.Y > from.Y + 0.5f) continue;
            var away = (b.center - threat).Flat;
            if (away.LengthSquared() < 1e-4f) continue;
            away = Vector3.Normalize(away);
            // behind the middle of the cover, and behind the part of it nearest to the enemy
            var ext = b.extents;
            float depth = MathF.Abs(away.X) * ext.X + MathF.Abs(away.Z) * ext.Z;
            var behindMiddle = b.center.Flat + away * (depth + 0.6f);
            var nearest = c.ClosestPoint(new Vector3(from.X, b.center.Y, from.Z)).Flat;
            var behindNearest = nearest + away * 0.7f;
            // and the corners, where a big block (a house, a container) gives cover with a view round the side
            corners[0] = behindMiddle;
            corners[1] = behindNearest;
            corners[2] = new Vector3(b.center.X + ext.X + 0.6f, 0, b.center.Z + ext.Z + 0.6f);
            corners[3] = new Vector3(b.center.X - ext.X - 0.6f, 0, b.center.Z + ext.Z + 0.6f);
            corners[4] = new Vector3(b.center.X + ext.X + 0.6f, 0, b.center.Z - ext.Z - 0.6f);
            corners[5] = new Vector3(b.center.X - ext.X - 0.6f, 0, b.center.Z - ext.Z - 0.6f);
            foreach (var flat in corners)
            {
                var hide = new Vector3(flat.X, from.Y, flat.Z);
                if (!Score(from, threat, hide, b, radius, minRange, maxRange, taken, flankFrom, minSpread, out var spot, out float score)) continue;
                if (score < bestScore)
                {
                    bestScore = score;
                    best = spot;
                }
            }
        }
        // the buffer is static: left filled, it would keep a finished mission's scenery alive
        Array.Clear(nearby, 0, n);
        return bestScore < float.PositiveInfinity;
    }

    static bool Score(Vector3 from, Vector3 threat, Vector3 hide, Bounds b, float radius, float minRange, float maxRange,
        IReadOnlyList<Vector3> taken, IReadOnlyList<Vector3>? flankFrom, float minSpread, out Spot spot, out float score)
    {
        spot = default;
        score = 0f;
        float travel = Vector3.Distance(from.Flat, hide.Flat);
        if (travel > radius) return false;
        float range = Vector3.Distance(threat.Flat, hide.Flat);
        if (range < minRange || range > maxRange) return false;
        // indexed loops: a foreach over the list's interface would make garbage on every search
        for (int i = 0; i < taken.Count; i++) if (Vector3.DistanceSquared(taken[i].Flat, hide.Flat) < Spacing * Spacing) return false;
        float spread = Spread(threat, hide, flankFrom);
        if (spread < minSpread) return false;
        // standing room: the spot itself must not be inside something
        if (Physics.CheckSphere(hide + new Vector3(0, 0.6f, 0), 0.3f, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore)) return false;
        // hidden with some room to spare on either side, so arriving a little off still hides
        var across = (hide - threat).Flat;
        var margin = Vector3.Normalize(new Vector3(across.Z, 0, -across.X)) * 0.45f;
        var eyes = hide + new Vector3(0, CrouchEyes, 0);
        if (!Hidden(threat, eyes) || !Hidden(threat, eyes + margin) || !Hidden(threat, eyes - margin)) return false;

        bool low = !Hidden(threat, hide + new Vector3(0, StandEyes, 0));
        var peek = hide;
        if (!low && !SidePeek(threat, hide, b, out peek)) return false;

        score = travel;
        // the further round the threat from the others, the better: up to nine metres' worth
        if (flankFrom is { Count: > 0 }) score -= MathF.Min(spread, 90f) / 10f;
        spot = new Spot(hide, peek, low);
        return true;
    }

    /// <summary>Degrees round the threat from the nearest of <paramref name="others"/> to the spot; 180 with none.</summary>
    static float Spread(Vector3 threat, Vector3 hide, IReadOnlyList<Vector3>? others)
    {
        float spread = 180f;
        if (others is null) return spread;
        var mine = (hide - threat).Flat;
        for (int i = 0; i < others.Count; i++) spread = MathF.Min(spread, Vector3.Angle(mine, (others[i] - threat).Flat));
        return spread;
    }

    /// <summary>Something of the world lies between the threat's chest and the point.</summary>
    public static bool Hidden(Vector3 threat, Vector3 point) =>
        Physics.Linecast(threat, point, out _, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore);

    /// <summary>A place a step to the side of tall cover from where the threat can be seen.</summary>
    static bool SidePeek(Vector3 threat, Vector3 hide, Bounds b, out Vector3 peek)
    {
        var away = (hide - threat).Flat;
        var side = Vector3.Normalize(new Vector3(away.Z, 0, -away.X));
        float width = MathF.Abs(side.X) * b.extents.X + MathF.Abs(side.Z) * b.extents.Z;
        var centre = new Vector3(b.center.X, hide.Y, b.center.Z);
        float along = Vector3.Dot(hide - centre, side);
        peek = hide;
        float bestStep = float.PositiveInfinity;
        for (float sign = 1f; sign >= -1f; sign -= 2f)
        {
            var p = hide + side * (sign * (width + 0.7f) - along);
            float step = Vector3.Distance(p, hide);
            if (step > 6f || step >= bestStep) continue;
            if (Hidden(threat, p + new Vector3(0, StandEyes, 0))) continue;
            if (Physics.CheckSphere(p + new Vector3(0, 0.6f, 0), 0.3f, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore)) continue;
            bestStep = step;
            peek = p;
        }
        return bestStep < float.PositiveInfinity;
    }
}
