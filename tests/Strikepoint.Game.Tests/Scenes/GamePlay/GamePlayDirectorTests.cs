/*
 * Plays commando levels 3, 5 and 10 through the real gameplay scene to check planting a charge,
 * letting one blow and defusing one. BombLevel builds and starts a GamePlayWorld, and the tests
 * then kill guards, teleport the player onto the site and advance time in steps that match the
 * stages of the mission. Panels, clock and cameras are found by object name, so renaming one in
 * the scene breaks these tests. The game manager is a shared singleton, read here for the kill
 * target.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>The scene's glue around the commando bomb objectives, played through the scene.</summary>
public class GamePlayDirectorTests
{
    static GameManager Gm => GameManager.Instance;

    /// <summary>A commando bomb level in test mode: two guards, the site close by.</summary>
    static GamePlayWorld BombLevel(int level)
    {
        var w = new GamePlayWorld(ModeType.Commando, EnvironmentType.City, level, testMode: true);
        // Keeps the guards from killing the player, so that only the bomb or its clock can decide
        // how the mission ends.
        w.PlayerHealth.invulnerable = true;
        w.Start();
        return w;
    }

    static GameObject Site => GameObject.Find("Bomb Site")!;

    static void WalkInto(GamePlayWorld w, GameObject target)
    {
        w.Player.GetComponent<ThirdPersonController>()!.Teleport(target.transform.position, Quaternion.Identity);
        // At 60 frames a second this is 12 frames, time for the site to notice the player and for
        // the panel and notice to update.
        w.Advance(0.2f);
    }

    [Fact]
    public void Plant_level_the_charge_is_planted_once_the_guards_are_down_and_its_blast_completes_with_the_bonus()
    {
        using var w = BombLevel(3);
        Assert.Equal(BombObjective.Plant, w.Director.bombObjective);
        // The charge counts as one more target. With two guards the total is 3, so killing both
        // leaves the mission open.
        Assert.Equal(MissionSetup.TestEnemies + 1, Gm.totalEnemies);
        var panel = GamePlayWorld.Object("Bomb Panel");

        WalkInto(w, Site);
        Assert.False(panel.activeSelf);
        Assert.StartsWith("CLEAR THE GUARDS FIRST: 2 LEFT", GamePlayWorld.Object<Text>("Notice").text);

        w.KillWaves(MissionSetup.TestEnemies);
        w.Advance(0.2f);
        Assert.False(w.Mission.isComleted);
        Assert.True(panel.activeSelf);
        Assert.True(GamePlayWorld.Object("Planting").activeSelf);

        // A press of 0.1 s is enough to begin: the button is up again during the 5.2 s in which
        // the planting finishes.
        TouchInput.SetButtonDown("Use");
        w.Advance(0.1f);
        TouchInput.SetButtonUp("Use");
        w.Advance(5.2f);
        Assert.False(panel.activeSelf);
        Assert.True(Site.transform.Find("Charge")!.gameObject.activeSelf);
        Assert.False(Site.transform.Find("Arrow_Green")!.gameObject.activeSelf);
        Assert.True(GamePlayWorld.Object("Bomb Clock").activeSelf);

        // The blast view is up 8.5 s after the planting check, and the bonus panel another 3.5 s
        // later.
        w.Advance(8.5f);
        Assert.True(Site.transform.Find("Blast Camera")!.gameObject.activeSelf);
        w.Advance(3.5f);
        // Commando level 3 offers the gun bonus before the complete panel.
        Assert.True(GamePlayWorld.Object("Level Complete Bonus Panel").activeSelf);
        GamePlayWorld.Object("Level Complete Bonus Panel").transform.Find("Plate")!.Find("Claim")!.GetComponent<Button>()!.onClick.Invoke();
        w.Advance(1f);
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Defuse_level_a_charge_left_ticking_blows_and_fails_the_mission()
    {
        using var w = BombLevel(5);
        var clock = GamePlayWorld.Object<AutoTimerHandlerForBomb>("Bomb Clock");
        Assert.True(clock.isActiveAndEnabled);
        Assert.Equal(150f, clock.maxTime);

        // One second past the 150 s fuse. Nobody goes near the site, so the clock runs out by
        // itself.
        w.Advance(151f);
        Assert.True(Site.transform.Find("Blast Camera")!.gameObject.activeSelf);
        w.Advance(2.5f);
        Assert.True(GamePlayWorld.Object("Level Fail Panel").activeSelf);
        // Searched under the notice because the fail panel has a Reason text of its own, and a
        // lookup by name alone returns whichever comes first.
        Assert.Equal(GamePlayDirector.BlastReason, GamePlayWorld.Object("Fail Notice").transform.Find("Reason")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void Defuse_level_defusing_after_the_guards_stops_the_clock_and_completes()
    {
        using var w = BombLevel(10);
        w.KillWaves(MissionSetup.TestEnemies);
        WalkInto(w, Site);
        Assert.True(GamePlayWorld.Object("Defusing").activeSelf);

        // Starts the defusing through the panel's own button, where the plant test uses the Use
        // touch button.
        GamePlayWorld.Object("Bomb Panel").transform.Find("Action")!.GetComponent<Button>()!.onClick.Invoke();
        w.Advance(5.2f);
        Assert.False(GamePlayWorld.Object("Bomb Clock").activeSelf);
        Assert.True(Site.transform.Find("Charge")!.gameObject.activeSelf);
        // With its collider off the site can no longer register the player walking in, so a
        // finished bomb does not offer its action again.
        Assert.False(Site.GetComponent<Collider>()!.enabled);

        w.Advance(4f);
        // Level 10 asks for a rating (once) instead of the gun bonus.
        Assert.True(GamePlayWorld.Object("Rate Us Panel").activeSelf);
        GamePlayWorld.Object("Rate Us Panel").transform.Find("Plate")!.Find("Later")!.GetComponent<Button>()!.onClick.Invoke();
        w.Advance(2f);
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
        Assert.Empty(w.Errors);
    }
}
