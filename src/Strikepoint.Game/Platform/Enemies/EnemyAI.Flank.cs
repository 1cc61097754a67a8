/// <summary>
/// Flanking in pairs: two soldiers fighting the same player team up; one pins the player with
/// quick bursts from where it is while the other, after shouting so the player can react, runs
/// to cover well round the player's side; then both press for a while. One pair per player.
/// </summary>
public partial class EnemyAI
{
    /// <summary>Least angle round the player, from the pair's first line, of a flanker's spot.</summary>
    public const float FlankAngle = 60f;
    /// <summary>How far a flanker will go for its spot, metres.</summary>
    public const float FlankRadius = 24f;
    /// <summary>How long the pair presses once the flanker is in place, seconds.</summary>
    public const float PressTime = 8f;

    public FlankRole flankRole { get; private set; }
    /// <summary>The other of the pair while <see cref="flankRole"/> is not None.</summary>
    public EnemyAI? flankPartner { get; private set; }
    /// <summary>Where the pair stood, seen from the player, when it formed (flat, normalised).</summary>
    public Vector3 flankLine { get; private set; }
    /// <summary>Pairs this enemy went round in, for tests and tuning.</summary>
    public int flanks { get; private set; }

    float nextFlankAt;
    float flankSince;
    float healthAtFlank;

    bool Suppressing => flankRole == FlankRole.Suppressing;

    /// <summary>Multiplies the rests between bursts: short while pinning, shorter than alone while pressing.</summary>
    float PairPace => flankRole switch { FlankRole.Suppressing => 0.5f, FlankRole.Pressing => 0.75f, _ => 1f };

    bool CanPair => skill.flank && !IsMelee && weapon.IsAlive() && state == EnemyState.Attack && flankRole == FlankRole.None && TargetAlive;

    /// <summary>On the thinking beat: keep up a pair, or now and then try to form one.</summary>
    void FlankStep(float now)
    {
        if (flankRole != FlankRole.None)
        {
            KeepPair(now);
            return;
        }
        if (now < nextFlankAt || !CanPair) return;
        nextFlankAt = now + Random.Range(2f, 3.5f);
        if (health.IsAlive() && health.normalizedHealth < 0.7f) return;
        var live = EnemyRegistry.Current.Live;
        EnemyAI? partner = null;
        for (int i = 0; i < live.Count; i++)
        {
            var e = live[i];
            if (e == this || e.target != target) continue;
            // the player already has a pair coming at it
            if (e.flankRole != FlankRole.None) return;
            if (partner is null && e.CanPair && e.canSeeTarget && Vector3.DistanceSquared(e.transform.position, transform.position) < FlankRadius * FlankRadius) partner = e;
        }
        if (partner is not null) TryFlank(partner, now);
    }

    /// <summary>Looks for a spot well round the player from the pair; found, this one goes and <paramref name="partner"/> pins.</summary>
    void TryFlank(EnemyAI partner, float now)
    {
        var player = target!.position;
        var line = ((transform.position + partner.transform.position) * 0.5f - player).Flat;
        if (line.LengthSquared() < 1f) return;
        line = Vector3.Normalize(line);
        takenSpots.Clear();
        otherFighters.Clear();
        var live = EnemyRegistry.Current.Live;
        for (int i = 0; i < live.Count; i++)
            if (live[i] != this && live[i].coverPhase != CoverPhase.None) takenSpots.Add(live[i].coverSpot);
        otherFighters.Add(player + line * 10f);
        float minRange = MathF.Min(6f, profile.attackRange * 0.4f);
        var chest = player + new Vector3(0, 1.2f, 0);
        // round the player's side nearer this soldier first, then the other side, then behind
        var side = new Vector3(line.Z, 0, -line.X);
        if (Vector3.Dot(transform.position - player, side) < 0f) side = -side;
        float reach = MathF.Min(15f, profile.attackRange * 0.6f);
        if (!FlankSpot(player + side * reach, chest, minRange, out var spot) && !FlankSpot(player - side * reach, chest, minRange, out spot)
            && !FlankSpot(player - line * reach, chest, minRange, out spot)) return;

        flankLine = line;
        partner.flankLine = line;
        flankPartner = partner;
        partner.flankPartner = this;
        flankRole = FlankRole.Flanking;
        partner.flankRole = FlankRole.Suppressing;
        flankSince = partner.flankSince = now;
        healthAtFlank = health.IsAlive() ? health.currentHealth : 0f;
        flanks++;
        // fair warning: the player hears and sees who is going round
        Shout("FLANKING!");
        LeaveCover();
        cover = spot;
        peeks = 0;
        EnterCover(CoverPhase.Moving, now);
        MoveTo(cover.hide, run: true, stopShort: 0.2f);
    }

    /// <summary>Cover near <paramref name="around"/>, well round the player from the pair, that this soldier can run to.</summary>
    bool FlankSpot(Vector3 around, Vector3 chest, float minRange, out CoverFinder.Spot spot)
    {
        around.Y = transform.position.Y;
        return CoverFinder.Find(around, chest, FlankRadius * 0.5f, minRange, profile.attackRange, takenSpots, otherFighters, FlankAngle, out spot)
            && Vector3.Distance(spot.hide.Flat, transform.position.Flat) <= FlankRadius * 1.4f;
    }

    void KeepPair(float now)
    {
        var partner = flankPartner;
        bool partnerFights = partner.IsAlive() && partner.isActiveAndEnabled && partner.flankPartner == this && partner.state == EnemyState.Attack;
        bool hurt = flankRole == FlankRole.Flanking && health.IsAlive() && health.currentHealth < healthAtFlank - 0.5f;
        bool stale = flankRole == FlankRole.Flanking && now - flankSince > 15f;
        if (!partnerFights || hurt || stale || state != EnemyState.Attack || !TargetAlive)
        {
            BreakPair(now);
            return;
        }
        if (flankRole == FlankRole.Flanking && coverPhase is CoverPhase.Hiding or CoverPhase.Peeking)
        {
            // in place: both press from their two sides
            flankRole = partner!.flankRole = FlankRole.Pressing;
            flankSince = partner.flankSince = now;
        }
        else if (flankRole == FlankRole.Pressing && now - flankSince > PressTime) BreakPair(now);
    }

    /// <summary>Both go back to fighting on their own, and neither tries again for a while.</summary>
    void BreakPair(float now)
    {
        var partner = flankPartner;
        if (partner.IsAlive() && partner.flankPartner == this) partner.LeavePair(now);
        LeavePair(now);
    }

    void LeavePair(float now)
    {
        // a flanker caught on the way takes whatever cover it can find
        if (flankRole == FlankRole.Flanking && coverPhase == CoverPhase.Moving)
        {
            LeaveCover();
            nextCoverSearchAt = now;
        }
        flankRole = FlankRole.None;
        flankPartner = null;
        nextFlankAt = now + Random.Range(8f, 12f);
    }

    /// <summary>A call-out the player hears, with its words over the head (none for a zombie's growl).</summary>
    void Shout(string? words)
    {
        callOuts++;
        var voice = weapon.IsAlive() ? weapon.audioSource : null;
        if (voice.IsAlive() && voice.isActiveAndEnabled) voice.PlayOneShot(WeaponSoundSynth.CallOut, 0.8f);
        if (words is not null) FloatingText.Show(words, transform, FloatingTextStyle.Critical);
    }
}
