/*
 * Runs two soldiers behind a low wall against a player at the origin and watches them split into a
 * flanker and a partner who keeps firing. Yard lays out the ground and bakes the navigation mesh,
 * Soldier then spawns enemies on it, and the tests tick the runtime until the roles in flankRole
 * change. One test follows a flank through to the end, one breaks it off halfway, and one checks
 * the conditions under which it never starts.
 */
using System.Numerics;
using Strikepoint.Engine;

public class EnemyFlankTests
{
    static EnemyAI Soldier(Vector3 at, int level) =>
        EngineObject.Instantiate(EnemyPrefabs.Create(EnemyKind.Soldier, e => e.skill = EnemySkill.ForLevel(level)), at, Quaternion.Euler(0, 180, 0)).GetComponent<EnemyAI>()!;

    /// <summary>The player at the origin, a low wall between it and the soldiers, and a crate far round its right side.</summary>
    static void Yard()
    {
        // The obstacles have to stand before the bake, since the mesh is built from what is in the
        // scene at that moment.
        ArenaFixture.Floor();
        ArenaFixture.Wall(new Vector3(0, 0.7f, 14), new Vector3(7, 1.4f, 0.4f));
        ArenaFixture.Wall(new Vector3(15, 0.7f, 4), new Vector3(0.4f, 1.4f, 3f));
        NavMeshBuilder.Bake(new Bounds(new Vector3(0, 1, 0), new Vector3(60, 6, 60)), 0.5f, 0.5f);
        // The player must outlive up to 30 seconds of fire, so it takes no damage.
        ArenaFixture.Player(Vector3.Zero).health.invulnerable = true;
    }

    /// <summary>
    /// With the player at the origin, a soldier's flat position is also its direction from the
    /// player, so this is the angle it has moved round from its first line.
    /// </summary>
    static float OffLine(EnemyAI e) => Vector3.Angle(e.flankLine, e.transform.position.Flat);

    [Fact]
    public void Two_soldiers_pair_up_one_pins_the_player_while_the_other_goes_round_then_both_press()
    {
        using var rt = new Runtime();
        Yard();
        var a = Soldier(new Vector3(-1.5f, 0, 17), 5);
        var b = Soldier(new Vector3(1.5f, 0, 17), 5);

        EnemyAI? flanker = null, pinner = null;
        int pinShotsAtStart = 0, pinShots = 0;
        bool pressed = false;
        for (int f = 0; f < 60 * 30 && !pressed; f++)
        {
            rt.Tick(1f / 60);
            if (flanker is null && (a.flankRole == FlankRole.Flanking || b.flankRole == FlankRole.Flanking))
            {
                (flanker, pinner) = a.flankRole == FlankRole.Flanking ? (a, b) : (b, a);
                // Shots fired before the pair formed are subtracted, so only covering fire counts.
                pinShotsAtStart = pinner.weapon!.shotsFired;
            }
            // Stops updating once the flanker presses, which leaves the count from the move alone.
            if (flanker is not null && flanker.flankRole == FlankRole.Flanking) pinShots = pinner!.weapon!.shotsFired - pinShotsAtStart;
            pressed = flanker is not null && flanker.flankRole == FlankRole.Pressing;
        }

        Assert.True(flanker is not null, $"no pair: {a.state} {a.coverPhase} / {b.state} {b.coverPhase}");
        Assert.True(pressed, $"the flanker never got there: {flanker!.coverPhase} at {flanker.transform.position}");
        Assert.Equal(FlankRole.Pressing, pinner!.flankRole);
        Assert.Same(pinner, flanker.flankPartner);
        Assert.True(pinShots > 0, "the partner did not fire while the flanker moved");
        Assert.True(flanker.callOuts >= 2, "the flanker went round without a word");
        Assert.True(OffLine(flanker) >= EnemyAI.FlankAngle - 5f, $"only {OffLine(flanker)}° off the first line, at {flanker.transform.position}");
        Assert.True(CoverFinder.Hidden(new Vector3(0, 1.2f, 0), flanker.coverSpot + new Vector3(0, CoverFinder.CrouchEyes, 0)));
        // One manoeuvre by the pair adds one to the sum, not one for each soldier.
        Assert.Equal(1, a.flanks + b.flanks);
    }

    [Theory]
    [InlineData(false)] // hit on the way
    [InlineData(true)] // its partner killed
    public void A_flanker_that_is_hurt_or_loses_its_partner_falls_back_to_fighting_alone(bool partnerDies)
    {
        using var rt = new Runtime();
        Yard();
        var a = Soldier(new Vector3(-1.5f, 0, 17), 5);
        var b = Soldier(new Vector3(1.5f, 0, 17), 5);
        for (int f = 0; f < 60 * 20 && a.flankRole != FlankRole.Flanking && b.flankRole != FlankRole.Flanking; f++) rt.Tick(1f / 60);
        var (flanker, pinner) = a.flankRole == FlankRole.Flanking ? (a, b) : (b, a);
        // If neither soldier flanked within 20 seconds, the pick above falls to b and this fails.
        Assert.Equal(FlankRole.Flanking, flanker.flankRole);
        if (partnerDies) pinner.health!.TakeDamage(1000f, Vector3.Zero);
        else flanker.health!.TakeDamage(10f, Vector3.Zero);
        rt.Advance(0.5f);
        Assert.Equal(FlankRole.None, flanker.flankRole);
        Assert.Null(flanker.flankPartner);
        if (!partnerDies) Assert.Equal(FlankRole.None, pinner.flankRole);
        // and no new pair at once
        rt.Advance(3f);
        Assert.Equal(FlankRole.None, flanker.flankRole);
    }

    [Theory]
    [InlineData(1, 5)] // a lone soldier, however sharp
    [InlineData(2, 1)] // a pair on the first level
    public void No_flank_without_a_partner_or_below_the_level_that_allows_it(int soldiers, int level)
    {
        using var rt = new Runtime();
        Yard();
        var squad = new List<EnemyAI> { Soldier(new Vector3(-1.5f, 0, 17), level) };
        if (soldiers > 1) squad.Add(Soldier(new Vector3(1.5f, 0, 17), level));
        rt.Advance(25f);
        Assert.All(squad, e => Assert.Equal(0, e.flanks));
        // Shows that the soldiers did engage, so zero flanks is not just a squad standing idle.
        Assert.All(squad, e => Assert.Equal(EnemyState.Attack, e.state));
    }
}
