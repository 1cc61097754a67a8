/*
 * Checks two cameras that take over when a mission ends: the one orbiting the player behind the
 * match result and the one craning away after a failure. Each test starts a test-mode mission,
 * brings its end about directly, then samples the camera's position and aim at set times. Looking
 * gives the aim as a number, so the tests can demand a framing without fixing exact coordinates.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>The cameras behind the death match's result panel and the mission's failure notice, in the real mission scene.</summary>
public class ResultCamerasSceneTests
{
    /// <summary>
    /// Returns the cosine of the angle between the view direction and the target: 1 is dead centre,
    /// 0.92 about 23 degrees off and 0.8 about 37.
    /// </summary>
    static float Looking(Transform eye, Vector3 at) => Vector3.Dot(eye.forward, Vector3.Normalize(at - eye.position));

    [Fact]
    public void The_match_result_orbits_the_player_faster_and_zoomed_in_while_dragged_and_hands_back_on_continue()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Death_Match, 1, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        var showcase = GamePlayWorld.Object("Match Showcase Camera");
        // The player's camera hangs beside the player under a common parent, so the search starts
        // from that parent.
        var playerCamera = w.Player.transform.parent!.Find("TPSCamera")!.GetComponent<Camera>()!;
        Assert.False(showcase.activeSelf);
        Assert.Same(playerCamera, Camera.main);

        // Reports one enemy death and then leaves half a second on the clock, so that the match is
        // over well within the 3 s that follow.
        GamePlayHandlerTMD.instance!.TDMEnemyDeath();
        w.Mission.currentTime = 0.5f;
        w.Advance(3f);
        Assert.True(GamePlayWorld.Object("Match Result Panel").activeSelf);
        Assert.True(showcase.activeSelf);
        Assert.Same(showcase.GetComponent<Camera>(), Camera.main);
        var player = w.Player.transform.position;
        Assert.InRange(Vector3.Distance(showcase.transform.position, player), 4f, 6f);
        // the player stands left of the middle, beside the panel, still well in view
        Assert.InRange(Looking(showcase.transform, player + Vector3.UnitY), 0.8f, 0.92f);
        // A negative dot product with the camera's right means that the player is on its left
        // side.
        Assert.True(Vector3.Dot(showcase.transform.right, player - showcase.transform.position) < 0f);

        var before = showcase.transform.position;
        w.Advance(2f);
        // Straight-line distance between two points of the orbit. Together with the range check
        // below it shows movement round the player and not away.
        float idle = Vector3.Distance(before, showcase.transform.position);
        Assert.True(idle > 0.3f, $"it orbits while idle ({idle:F2} m)");
        Assert.InRange(Vector3.Distance(showcase.transform.position, player), 4f, 6f);
        Assert.InRange(Looking(showcase.transform, player + Vector3.UnitY), 0.8f, 0.92f);

        var zoom = showcase.GetComponent<CamRotateandZoom>()!;
        new TestInput(w.rt).Drag(new Vector2(300, 600), new Vector2(1000, 600), 30);
        // Ticks single frames so that the swing and zoom are read straight after the thirtieth,
        // before they have time to settle back.
        for (int i = 0; i < 30; i++) w.rt.Tick(GamePlayWorld.Frame);
        Assert.True(MathF.Abs(zoom.x) > 2f, $"a drag swings it round faster ({zoom.x:F2} degrees a frame)");
        Assert.True(Camera.main!.fieldOfView < 59.8f, $"and zooms in ({Camera.main.fieldOfView:F1})");

        GamePlayWorld.Object<Button>("Continue").onClick.Invoke();
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.False(showcase.activeSelf);
        Assert.Same(playerCamera, Camera.main);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_failed_mission_looks_down_on_the_player_and_cranes_away_until_the_fail_panel_stops_time()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2, testMode: true);
        w.Start();
        var view = GamePlayWorld.Object("Defeat View");
        var lens = view.transform.Find("Defeat Camera")!;
        Assert.False(view.activeSelf);

        // Fails the mission directly, so the player need not be hurt or the clock run down.
        w.Mission.CallFailPanel();
        w.Advance(0.5f);
        Assert.True(view.activeSelf);
        var player = w.Player.transform.position;
        Assert.True(lens.position.Y > player.Y + 3f, "it looks down from above");
        Assert.True(Looking(lens, player) > 0.95f);
        float early = Vector3.Distance(lens.position, player);
        w.Advance(1.2f);
        float late = Vector3.Distance(lens.position, player);
        Assert.True(late > early + 0.2f, $"it cranes away ({early:F2} to {late:F2} m)");
        Assert.True(Looking(lens, player) > 0.8f, "the player stays in view");

        // Brings the time since the failure to 2.7 s, by which the panel has opened and stopped
        // the game clock.
        w.Advance(1f);
        Assert.True(GamePlayWorld.Object("Level Fail Panel").activeSelf);
        var still = lens.position;
        w.Advance(1f);
        // Exact equality is meant: a whole further second passes in the runtime, and with time
        // stopped the camera may not move at all.
        Assert.Equal(still, lens.position);
        Assert.Empty(w.Errors);
    }
}
