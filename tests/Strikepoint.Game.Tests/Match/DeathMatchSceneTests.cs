/*
 * Plays the team death match in the full mission scene, from the squad's arrival to the result
 * panel. Started builds and starts the world, after which MatchDirector runs the squad,
 * ESpawnerPoints sends the enemy waves and GamePlayHandlerTMD keeps the score. The tests cause
 * deaths through real damage or report them straight to the handler, then advance time and read
 * the HUD. Squad and enemies really fight while time passes, so checks avoid exact numbers of
 * living enemies.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>The team death match as the Death_Match chapter plays it in the real mission scene.</summary>
public class DeathMatchSceneTests
{
    static GameManager Gm => GameManager.Instance;

    static GamePlayWorld Started()
    {
        var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Death_Match, 1, testMode: true);
        w.Start();
        return w;
    }

    /// <summary>
    /// Looks the director up in the current scene on each use, so no reference is carried from one
    /// test's world into another.
    /// </summary>
    static MatchDirector Director => EngineObject.FindObjectOfType<MatchDirector>()!;

    [Fact]
    public void The_match_starts_with_the_squad_and_enemies_from_its_points_instead_of_the_campaign_waves()
    {
        using var w = Started();
        Assert.Contains("Death match started: 3 on the player's side", w.rt.Logs!.Messages);
        Assert.True(GamePlayWorld.Object("Match Score").activeSelf);
        Assert.False(GamePlayWorld.Object("Enemy Count").activeSelf);
        // The campaign spawner exists in the same scene and must be off, or its waves would mix
        // with those of the match.
        Assert.False(CampaignModeSpawner.Instance!.enabled);
        Assert.Equal(3, Director.squad.Count);
        Assert.All(Director.squad, f => Assert.Equal("Friend", f.gameObject.tag));

        w.Advance(3f);
        // the first wave of four is out (the squad may have downed one already)
        Assert.Equal(4, EngineObject.FindObjectOfType<ESpawnerPoints>()!.spawnCounter);
        var enemies = w.LiveEnemies().Where(e => !Director.squad.Contains(e)).ToList();
        Assert.NotEmpty(enemies);
        // everyone fights the nearest of the other side
        Assert.All(Director.squad, f => Assert.Contains(f.target, enemies.Select(e => e.transform)));
        // An enemy may aim at the player or at a squad member, whichever is nearest, so both are
        // accepted.
        Assert.All(enemies, e => Assert.True(e.target == w.Player.transform || Director.squad.Any(f => f.transform == e.target)));
        Assert.Contains("ObjectBacedSpawnerFalse / 4", w.rt.Logs.Messages);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Kills_and_losses_count_in_the_hud_and_the_next_wave_comes_when_the_first_is_down()
    {
        using var w = Started();
        w.PlayerHealth.invulnerable = true;
        w.Advance(3f);
        // The squad is filtered out because LiveEnemies also returns its members. The damage is
        // far above what a fighter can take, so one hit kills.
        foreach (var e in w.LiveEnemies().Where(e => !Director.squad.Contains(e))) e.health!.TakeDamage(100000f, Vector3.Zero);
        Director.squad[0].health!.TakeDamage(100000f, Vector3.Zero);
        // The count is 4 even if the squad shot some of the wave earlier, because those kills were
        // already scored.
        Assert.Equal("4", GamePlayWorld.Object<Text>("Enemies Down").text);
        Assert.Equal("1", GamePlayWorld.Object<Text>("Squad Losses").text);
        Assert.Equal(4, Gm.enemiesDied);
        Assert.False(w.Mission.isComleted);

        // Seven seconds leave time for the next wave. The spawn counter runs on over both waves, 4
        // + 4 = 8, and the squad list still holds three after its loss.
        w.Advance(7f);
        // the second wave is out (the squad may already be shooting it down)
        Assert.Equal(8, EngineObject.FindObjectOfType<ESpawnerPoints>()!.spawnCounter);
        Assert.Equal(3, Director.squad.Count);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_players_death_counts_for_the_squad_and_the_countdown_brings_the_player_back_on_a_respawn_point()
    {
        using var w = Started();
        w.PlayerHealth.TakeDamage(100000f, Vector3.Zero);
        var popUp = GamePlayWorld.Object("Respawn PopUp");
        Assert.True(popUp.activeSelf);
        Assert.Equal("1", GamePlayWorld.Object<Text>("Squad Losses").text);
        // At 1.5 seconds the countdown reads 3, and at 5.2 seconds in total the pop-up is closed
        // and the player is alive again.
        w.Advance(1.5f);
        Assert.Equal("3", GamePlayWorld.Object<Text>("Countdown").text);

        w.Advance(3.7f);
        Assert.False(popUp.activeSelf);
        Assert.False(w.PlayerHealth.isDead);
        var at = w.Player.transform.position;
        // Compares only X and Z, because the player's height may differ from that of the respawn
        // point. Half a unit allows for slight movement after landing.
        Assert.Contains(GamePlayHandlerTMD.instance!.PlayerTransformTDM, t => Vector2.Distance(new Vector2(t!.position.X, t.position.Z), new Vector2(at.X, at.Z)) < 0.5f);
        // A mission failure caused by the death could appear late, so three more seconds pass
        // before the fail panel is ruled out.
        w.Advance(3f);
        Assert.False(GamePlayWorld.Object("Level Fail Panel").activeSelf);
        Assert.False(Gm.GameStoped);
        Assert.Empty(w.Errors);
    }

    [Theory]
    [InlineData(5, 3, "Win Banner")]
    [InlineData(4, 4, "Draw Banner")]
    [InlineData(1, 2, "Lose Banner")]
    public void When_the_clock_runs_out_the_result_panel_shows_instead_of_the_time_over_failure(int kills, int losses, string banner)
    {
        using var w = Started();
        var tmd = GamePlayHandlerTMD.instance!;
        // Deaths are reported directly to the handler, which sets the score without waiting for
        // fights.
        for (int i = 0; i < kills; i++) tmd.TDMEnemyDeath();
        for (int i = 0; i < losses; i++) tmd.TDMFriendDeath();
        // The clock runs out half a second into the four-second wait, leaving the rest for the
        // result panel to open.
        w.Mission.currentTime = 0.5f;
        w.Advance(4f);
        Assert.True(GamePlayWorld.Object("Match Result Panel").activeSelf);
        Assert.True(GamePlayWorld.Object(banner).activeSelf);
        Assert.Equal(kills.ToString(), GamePlayWorld.Object<Text>("Result Enemies").text);
        Assert.False(GamePlayWorld.Object("Level Fail Panel").activeSelf);
        Assert.True(Director.ended);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_win_continues_to_the_complete_panel()
    {
        using var w = Started();
        // One kill against no losses is enough for a win, the outcome from which Continue leads on
        // to the complete panel.
        GamePlayHandlerTMD.instance!.TDMEnemyDeath();
        w.Mission.currentTime = 0.1f;
        w.Advance(1f);
        GamePlayWorld.Object<Button>("Continue").onClick.Invoke();
        w.Advance(1f);
        Assert.False(GamePlayWorld.Object("Match Result Panel").activeSelf);
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
    }
}
