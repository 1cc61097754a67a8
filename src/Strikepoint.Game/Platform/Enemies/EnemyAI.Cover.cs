public partial class EnemyAI
{
    /// <summary>How far an enemy runs for cover, metres.</summary>
    public const float CoverRadius = 12f;

    /// <summary>
    /// Shared scratch for every enemy, filled here and in TryFlank. Clear both lists before filling
    /// them; their contents hold only for the search that follows.
    /// </summary>
    static readonly List<Vector3> takenSpots = new();
    static readonly List<Vector3> otherFighters = new();

    CapsuleCollider? capsule;
    /// <summary>
    /// Keeps its old value after LeaveCover, so read it only while coverPhase is not None.
    /// </summary>
    CoverFinder.Spot cover;
    /// <summary>
    /// EnterCover stamps phaseSince for the time limits; phaseUntil is the earliest moment to peek
    /// while hiding, or to fire while peeking.
    /// </summary>
    float phaseSince, phaseUntil;
    float nextCoverSearchAt;
    /// <summary>
    /// Peeks finished at this spot. The limit is redrawn as 3 or 4 after each one, so a soldier
    /// that isn't suppressing moves on after the third or the fourth.
    /// </summary>
    int peeks;

    public CoverPhase coverPhase { get; private set; }
    /// <summary>Where it hides while <see cref="coverPhase"/> is not None.</summary>
    public Vector3 coverSpot => cover.hide;
    public bool isCrouched { get; private set; }

    /// <summary>After a burst in the open, looks for somewhere to fight from.</summary>
    void ConsiderCover(float now)
    {
        if (!skill.useCover || now < nextCoverSearchAt || !TargetAlive || IsMelee) return;
        // Set before the search, so a failed one also waits its 2.5 to 4 seconds.
        nextCoverSearchAt = now + Random.Range(2.5f, 4f);
        var chest = target!.position + new Vector3(0, 1.2f, 0);
        takenSpots.Clear();
        otherFighters.Clear();
        var live = EnemyRegistry.Current.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var e = live[i];
            if (e == this) continue;
            if (e.coverPhase != CoverPhase.None) takenSpots.Add(e.coverSpot);
            // One in cover counts at its hiding spot, even if it is still running there.
            if (e.state == EnemyState.Attack) otherFighters.Add(e.coverPhase != CoverPhase.None ? e.coverSpot : e.transform.position);
        }
        // An attack range of 10 gives a minimum of 4 metres; from 15 upwards it stays at 6.
        float minRange = MathF.Min(6f, profile.attackRange * 0.4f);
        if (!CoverFinder.Find(transform.position, chest, CoverRadius, minRange, profile.attackRange, takenSpots, skill.flank ? otherFighters : null, out var spot)) return;
        cover = spot;
        peeks = 0;
        EnterCover(CoverPhase.Moving, now);
        MoveTo(cover.hide, run: true, stopShort: 0.2f);
    }

    /// <summary>
    /// Restarts the phase clock and crouches for Hiding alone, so it runs and peeks upright.
    /// </summary>
    void EnterCover(CoverPhase phase, float now)
    {
        coverPhase = phase;
        phaseSince = now;
        SetCrouch(phase == CoverPhase.Hiding);
    }

    /// <summary>
    /// Leaves nextCoverSearchAt as it was; callers that want another spot at once set it to now.
    /// </summary>
    void LeaveCover()
    {
        if (coverPhase == CoverPhase.None) return;
        coverPhase = CoverPhase.None;
        SetCrouch(false);
    }

    void ActInCover(float now)
    {
        var chest = target!.position + new Vector3(0, 1.2f, 0);
        switch (coverPhase)
        {
            case CoverPhase.Moving:
                // Without the mesh no agent moves the body, so each frame has to step it.
                if (!OnMesh) Step(Time.deltaTime);
                if (Arrived() || Vector3.Distance(transform.position.Flat, cover.hide.Flat) < 0.5f)
                {
                    HoldPosition();
                    Hide(now);
                }
                else if (now - phaseSince > (flankRole == FlankRole.Flanking ? 15f : 6f)) LeaveCover();
                break;
            case CoverPhase.Hiding:
                HoldPosition();
                // flanked: the hiding place no longer hides
                if (!CoverFinder.Hidden(chest, transform.position + new Vector3(0, CoverFinder.CrouchEyes, 0)))
                {
                    LeaveCover();
                    nextCoverSearchAt = now;
                    break;
                }
                // With a magazine of 30 this reloads at 11 rounds or fewer. The next line keeps it
                // hidden until the reload ends, even past phaseUntil.
                if (weapon.IsAlive() && weapon.ammo < weapon.stats.magazine * 0.4f) weapon.Reload();
                if (now >= phaseUntil && !(weapon.IsAlive() && weapon.isReloading)) Peek(now);
                break;
            case CoverPhase.Peeking:
                if (!cover.low && !OnMesh) Step(Time.deltaTime);
                // Behind low cover standing up is the whole peek, so it is in place at once;
                // otherwise it must first walk out to cover.peek.
                bool there = cover.low || Arrived() || Vector3.Distance(transform.position.Flat, cover.peek.Flat) < 0.5f;
                if (there) HoldPosition();
                if (there && canSeeTarget && now >= phaseUntil) Shoot(now);
                // back down after the burst, or when the peek shows nothing
                if ((burstLeft <= 0 && now > phaseUntil + 0.1f && shotsFiredInPeek > 0) || now - phaseSince > 3.5f)
                {
                    // a soldier pinning the player for its partner stays put
                    if (++peeks >= Random.Range(3, 5) && !Suppressing)
                    {
                        // move on: another spot, maybe round the side
                        LeaveCover();
                        nextCoverSearchAt = now;
                        break;
                    }
                    if (!cover.low) MoveTo(cover.hide, run: true, stopShort: 0.2f);
                    Hide(now);
                }
                break;
        }
    }

    /// <summary>
    /// Shots since Peek noted the weapon's running count. With no weapon it stays 0, and only the
    /// 3.5 second limit ends a peek.
    /// </summary>
    int shotsFiredInPeek => weapon.IsAlive() ? weapon.shotsFired - peekShotsStart : 0;
    int peekShotsStart;

    /// <summary>
    /// The pause shrinks with the pair's pace: at a burstPause of 1, a suppressing soldier (0.5)
    /// hides for 0.45 to 0.9 seconds.
    /// </summary>
    void Hide(float now)
    {
        EnterCover(CoverPhase.Hiding, now);
        phaseUntil = now + Random.Range(0.9f, 1.8f) * skill.burstPause * PairPace;
    }

    void Peek(float now)
    {
        EnterCover(CoverPhase.Peeking, now);
        if (!cover.low) MoveTo(cover.peek, run: false, stopShort: 0.15f);
        // a moment to bring the gun up before the burst
        phaseUntil = now + 0.35f * skill.reaction;
        // Random.Range leaves out an integer upper bound, so the + 1 lets burstMax be drawn.
        burstLeft = Random.Range(profile.burstMin, profile.burstMax + 1);
        peekShotsStart = weapon.IsAlive() ? weapon.shotsFired : 0;
    }

    /// <summary>Crouching lowers the body and its hit capsule, so low cover really covers it.</summary>
    void SetCrouch(bool on)
    {
        if (isCrouched == on) return;
        isCrouched = on;
        if (!capsule.IsAlive()) capsule = GetComponent<CapsuleCollider>();
        if (capsule.IsAlive())
        {
            capsule.height = on ? 1.05f : 1.55f;
            // Half the height keeps the capsule's bottom at the feet: 0.525 crouched, 0.775
            // standing.
            capsule.center = new Vector3(0, capsule.height * 0.5f, 0);
        }
        if (body.IsAlive()) body.state.isCrouching = on;
    }
}
