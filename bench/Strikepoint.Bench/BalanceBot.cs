using System.Numerics;
using Strikepoint.Engine;
using Random = Strikepoint.Engine.Random;

namespace Strikepoint.Bench;

/// <summary>
/// A player with human limits, driving the game through its own input (stick, look pad and
/// buttons): it sees only enemies in view with a clear line, reacts after 250-400 ms, turns at
/// a human speed with an aim error, fires when the crosshair is near the target, falls back to
/// cover when hurt and waits for its health to come back, and walks towards enemies it knows of.
/// </summary>
public sealed class BalanceBot
{
    /// <summary>How the bot plays: the newcomer fires from the hip with a loose aim, the careful one aims down the sights.</summary>
    public enum Style { Newcomer, Careful }

    readonly PlayerRig rig;
    readonly Style style;
    readonly NavMeshPath path = new();
    readonly Vector3[] corners = new Vector3[64];

    EnemyAI? target;
    float targetSince, reactAt, lastSeenTarget;
    Vector3 aimOffset;
    float nextOffsetAt, nextStrafeAt, strafe = 1f, nextPathAt;
    int corner, cornerCount;
    Vector3? coverSpot;
    float lastHealth = float.NaN, lastHurtAt = float.NegativeInfinity;
    bool crouched, firing, aiming;
    float nextClickAt;
    bool running;

    public BalanceBot(PlayerRig rig, Style style)
    {
        this.rig = rig;
        this.style = style;
    }

    public string Trace => $"coins={EngineObject.FindObjectsOfType<CoinPickup>().Length} have={GameManager.Instance.GetCoins()} corner={corner}/{cornerCount} target={(target is null ? "-" : target.name)} err={CrosshairError():F1} cover={coverSpot} yaw={rig.followCamera.yaw:F0}";

    /// <summary>The mission is won by picking up coins: with no one in sight the bot goes for the nearest.</summary>
    public bool coinMission;
    readonly HashSet<CoinPickup> skipped = new();
    CoinPickup? chasedCoin;
    float chasedSince;

    bool Careful => style == Style.Careful;
    float Reaction => Careful ? Random.Range(0.25f, 0.35f) : Random.Range(0.3f, 0.45f);
    float TurnSpeed => Careful ? 260f : 200f;
    float AimError => Careful ? 0.15f : 0.4f;
    float FireCone => Careful ? 1.2f : 3.5f;

    Vector3 Feet => rig.player.transform.position;
    Vector3 Eye => Feet + new Vector3(0, 1.5f, 0);

    /// <summary>One frame of play: look, decide, then set the stick and buttons for the coming frame.</summary>
    public void Step(float dt)
    {
        float now = Time.time;
        var h = rig.health;
        if (float.IsNaN(lastHealth)) lastHealth = h.currentHealth;
        if (h.currentHealth < lastHealth - 0.01f) lastHurtAt = now;
        lastHealth = h.currentHealth;

        PickTarget(now);
        Look(now, dt);
        Move(now);
        Buttons(now);
    }

    static Vector3 Chest(EnemyAI e) => e.transform.position + new Vector3(0, e.isCrouched ? 1.0f : 1.25f, 0);

    bool Visible(EnemyAI e)
    {
        var to = Chest(e) - Eye;
        if (to.Length() > 70f) return false;
        var fwd = rig.cameraObject.transform.forward;
        if (Vector3.Angle(fwd, to) > 55f) return false;
        return !Physics.Linecast(Eye, Chest(e), out _, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore);
    }

    void PickTarget(float now)
    {
        if (target is not null && (target.IsDestroyed || target.state == EnemyState.Dead)) target = null;
        if (target is not null && Visible(target)) lastSeenTarget = now;
        if (target is not null && now - lastSeenTarget > 1.2f) target = null;
        if (target is not null) return;
        EnemyAI? best = null;
        float bestD = float.PositiveInfinity;
        foreach (var e in EnemyRegistry.Current.Live)
        {
            if (e.state == EnemyState.Dead || !Visible(e)) continue;
            float d = Vector3.Distance(e.transform.position, Feet);
            if (d < bestD) { bestD = d; best = e; }
        }
        if (best is null) return;
        target = best;
        targetSince = lastSeenTarget = now;
        reactAt = now + Reaction;
    }

    void Look(float now, float dt)
    {
        Vector3? want = null;
        if (target is not null && now >= reactAt - 0.1f)
        {
            if (now >= nextOffsetAt)
            {
                nextOffsetAt = now + Random.Range(0.4f, 0.8f);
                aimOffset = new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f)) * AimError;
            }
            want = Chest(target) + aimOffset;
        }
        else if (now - lastHurtAt < 2f && (rig.health.lastAttackerPosition - Feet).Flat.LengthSquared() > 1f)
            want = rig.health.lastAttackerPosition + new Vector3(0, 1.2f, 0); // the damage arc shows where
        else if (cornerCount > 0 && corner < cornerCount)
            want = corners[corner] + new Vector3(0, 1.5f, 0);
        if (want is not { } point) return;

        var cam = rig.followCamera;
        var from = rig.cameraObject.transform.position;
        var to = point - from;
        float yaw = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;
        float pitch = -MathF.Asin(Math.Clamp(to.Y / MathF.Max(0.01f, to.Length()), -1f, 1f)) * Mathf.Rad2Deg;
        float dy = Mathf.DeltaAngle(cam.yaw, yaw), dp = pitch - cam.pitch;
        // a hand moves fast over large angles and slows to settle on the point
        float limit = TurnSpeed * dt;
        float k = MathF.Min(1f, 10f * dt);
        dy = Math.Clamp(dy * k, -limit, limit);
        dp = Math.Clamp(dp * k, -limit, limit);
        float scale = cam.isAiming ? cam.aimSensitivityScale : 1f;
        TouchInput.AddLookDelta("Mouse X", dy / MathF.Max(1e-4f, cam.state.xSensitivity * scale));
        TouchInput.AddLookDelta("Mouse Y", -dp / MathF.Max(1e-4f, cam.state.ySensitivity * scale));
    }

    float CrosshairError()
    {
        if (target is null) return 180f;
        var cam = rig.cameraObject.transform;
        return Vector3.Angle(cam.forward, Chest(target) - cam.position);
    }

    void Move(float now)
    {
        var h = rig.health;
        bool hurt = h.normalizedHealth < 0.4f;
        Vector3 wish = Vector3.Zero;

        // hurt: back to cover until the health has come back
        if (hurt && coverSpot is null && now - lastHurtAt < 3f)
        {
            var threat = target is not null ? Chest(target) : rig.health.lastAttackerPosition + new Vector3(0, 1.2f, 0);
            if (CoverFinder.Find(Feet, threat, 12f, 0f, 80f, [], null, out var spot)) coverSpot = spot.hide;
        }
        if (coverSpot is { } c)
        {
            var to = (c - Feet).Flat;
            if (to.Length() > 0.6f) wish = Vector3.Normalize(to);
            if (h.normalizedHealth > 0.85f || (now - lastHurtAt > 12f && h.normalizedHealth > 0.6f)) coverSpot = null;
        }
        else if (target is not null && now >= reactAt)
        {
            // strafe while shooting, as players do
            if (now >= nextStrafeAt)
            {
                nextStrafeAt = now + Random.Range(0.8f, 2f);
                strafe = Random.value < 0.5f ? -1f : 1f;
            }
            var fwd = rig.cameraObject.transform.forward.Flat;
            var right = Vector3.Normalize(new Vector3(fwd.Z, 0, -fwd.X));
            wish = right * strafe * (Careful ? 0.5f : 1f);
            float d = Vector3.Distance(target.transform.position, Feet);
            if (d > 22f) wish += Vector3.Normalize(fwd) * 0.8f;
            // back away from what bites
            if (target.kind == EnemyKind.Zombie && d < 7f) wish = right * strafe * 0.4f - Vector3.Normalize(fwd);
        }
        else wish = Hunt(now);

        SetCrouch(coverSpot is not null && (coverSpot.Value - Feet).Flat.Length() < 0.8f);
        var cam = rig.cameraObject.transform.forward.Flat;
        if (cam.LengthSquared() < 1e-6f) cam = Vector3.UnitZ;
        cam = Vector3.Normalize(cam);
        var side = new Vector3(cam.Z, 0, -cam.X);
        TouchInput.SetAxis("Vertical", Vector3.Dot(wish, cam));
        TouchInput.SetAxis("Horizontal", Vector3.Dot(wish, side));
    }

    /// <summary>Walks the navigation mesh towards the nearest enemy still alive (the shots and the count tell a player there are more).</summary>
    Vector3 Hunt(float now)
    {
        if (now >= nextPathAt)
        {
            nextPathAt = now + 1f;
            cornerCount = 0;
            corner = 0;
            Vector3? goal = null;
            float best = float.PositiveInfinity;
            foreach (var e in EnemyRegistry.Current.Live)
            {
                float d = Vector3.DistanceSquared(e.transform.position, Feet);
                if (e.state != EnemyState.Dead && d < best) { best = d; goal = e.transform.position; }
            }
            if (coinMission)
            {
                best = float.PositiveInfinity;
                CoinPickup? chosen = null;
                foreach (var coin in EngineObject.FindObjectsOfType<CoinPickup>())
                {
                    float d = Vector3.DistanceSquared(coin.transform.position, Feet);
                    if (d < best && !skipped.Contains(coin)) { best = d; goal = coin.transform.position; chosen = coin; }
                }
                // a coin it cannot get to after a while is left for later, as a player would
                if (chosen != chasedCoin) { chasedCoin = chosen; chasedSince = now; }
                else if (chosen is not null && now - chasedSince > 12f) { skipped.Add(chosen); chasedCoin = null; }
            }
            if (goal is { } g && NavMesh.CalculatePath(Feet, g, NavMesh.AllAreas, path) && path.cornerCount > 0)
                cornerCount = path.GetCornersNonAlloc(corners);
            else if (goal is { } straight)
            {
                corners[0] = straight;
                cornerCount = 1;
            }
        }
        while (corner < cornerCount && (corners[corner] - Feet).Flat.Length() < (corner == cornerCount - 1 ? 0.3f : 1.2f)) corner++;
        if (corner >= cornerCount) return Vector3.Zero;
        var to = (corners[corner] - Feet).Flat;
        // stop short of a fight it has not seen yet
        return to.LengthSquared() < 1e-4f ? Vector3.Zero : Vector3.Normalize(to) * 0.7f;
    }

    void SetCrouch(bool want)
    {
        if (want == rig.controller.isCrouching) { crouched = want; return; }
        if (crouched == want) return;
        crouched = want;
        Press("Crouch");
    }

    void Buttons(float now)
    {
        bool inCover = coverSpot is not null;
        // close up, anything on the body will do
        float cone = target is null ? FireCone : MathF.Max(FireCone, MathF.Atan2(0.3f, MathF.Max(0.5f, Vector3.Distance(target.transform.position, Feet))) * Mathf.Rad2Deg);
        bool fire = target is not null && now >= reactAt && !inCover && CrosshairError() < cone;
        bool aim = Careful && target is not null && !inCover && Vector3.Distance(target.transform.position, Feet) > 8f;
        bool clicks = !rig.weapon.stats.automatic && !GameManager.Instance.autoFire;
        if (!clicks) Hold("Fire1", fire, ref firing);
        else if (fire && now >= nextClickAt)
        {
            // a finger clicks four or five times a second at most
            nextClickAt = now + Random.Range(0.2f, 0.32f);
            Press("Fire1");
        }
        Hold("Aim", aim, ref aiming);
        Hold("Run", target is null && coverSpot is null && rig.health.normalizedHealth > 0.5f, ref running);
    }

    static void Hold(string button, bool want, ref bool held)
    {
        if (want == held) return;
        held = want;
        if (want) TouchInput.SetButtonDown(button);
        else TouchInput.SetButtonUp(button);
    }

    static void Press(string button)
    {
        TouchInput.SetButtonDown(button);
        TouchInput.SetButtonUp(button);
    }
}
