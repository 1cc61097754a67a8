/*
 * Builds the gameplay scene in a GamePlayWorld for a chosen mode, environment and level, then
 * plays it by advancing simulated time and checks what a player would see. A test reaches into the
 * scene by object name, presses buttons through their onClick events and reads panels, banners,
 * the guide line and the cameras. The tests share no world: each creates its own with "using", so
 * the scene is torn down even when an assertion fails. Most tests that need a running mission call
 * Start first, while the cut scene tests go through the briefing's own Start Button. Many end by
 * asserting that the world collected no errors.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>The level scripting as the gameplay scene places it, for every mode's ten levels.</summary>
public class LevelScenesTests
{
    static GameManager Gm => GameManager.Instance;

    /// <summary>
    /// Puts the ten separate fields in level order, so index i holds level i + 1 and the tests can
    /// check them in one pass.
    /// </summary>
    static LevelsStruct[] Records(LevelHandler h) => [h.level1, h.level2, h.level3, h.level4, h.level5, h.level6, h.level7, h.level8, h.level9, h.level10];

    /// <summary>
    /// Takes the modes by their numeric range, so a mode added between Campaign and Zombie joins
    /// the theory without a change here.
    /// </summary>
    public static TheoryData<ModeType> Modes => new(Enum.GetValues<ModeType>().Where(m => m is >= ModeType.Campaign and <= ModeType.Zombie));

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_mode_has_ten_level_records_and_only_the_current_level_shows(ModeType mode)
    {
        // Level 4 is in the middle of the range, so a scene that showed just the first or the last
        // level would not pass by luck.
        using var w = new GamePlayWorld(mode, EnvironmentType.City, 4);
        var h = LevelHandler.Instance!;
        var records = Records(h);
        Assert.All(records, r =>
        {
            Assert.NotNull(r.LevelPlayerPos);
            Assert.NotNull(r.LevelCamelPlayerPos);
            Assert.NotNull(r.LevelParentObect);
            Assert.NotEmpty(r.LevelObjects);
            Assert.All(r.LevelObjects, o => Assert.NotNull(o));
        });
        // Level 4 sits at index 3, so that is the one true among the ten. A second content root
        // left active would put two levels' objects in play together.
        Assert.Equal([false, false, false, true, false, false, false, false, false, false], records.Select(r => r.LevelParentObect!.activeSelf).ToArray());
        // No frame has run yet, so the player still stands exactly on the level's start point and
        // the positions can be compared without a tolerance.
        Assert.Equal(records[3].LevelPlayerPos!.transform.position, w.Player.transform.position);
        Assert.Empty(w.Errors);
    }

    [Theory]
    [InlineData(ModeType.Campaign, 1)]
    [InlineData(ModeType.Zombie, 1)]
    [InlineData(ModeType.Sniper_Mode, 1)]
    public void Level_1_starts_with_a_cut_scene_then_its_briefing_and_the_mission_point(ModeType mode, int level)
    {
        using var w = new GamePlayWorld(mode, EnvironmentType.City, level, testMode: true);
        // One frame lets the scene begin the cut scene. From then on the briefing is hidden, the
        // skip button shows and the follow camera is off, since another view has the screen.
        w.rt.Tick(GamePlayWorld.Frame);
        var briefing = GamePlayWorld.Object("Objective Panel");
        Assert.False(briefing.activeInHierarchy);
        Assert.True(GamePlayWorld.Object("Skip Cut Scene").activeSelf);
        Assert.False(w.Player.transform.parent!.Find("TPSCamera")!.GetComponent<Camera>()!.enabled);

        // Waiting half a second past the longest allowed cut scene makes it end by itself, without
        // the skip button.
        w.Advance(GamePlayCutScene.MaxSeconds + 0.5f);
        Assert.True(briefing.activeInHierarchy);
        Assert.False(GamePlayWorld.Object("Skip Cut Scene").activeSelf);
        // The objective text is typed out over time. Four seconds let it finish, because the
        // comparison with the level plan needs the full sentence and would fail on a partly typed
        // one.
        w.Advance(4f);
        var text = GamePlayWorld.Object<Text>("Objective Text").text;
        Assert.Equal(LevelBook.Plan(mode, level).Objective, text);

        // The mission point and guide line are checked after the briefing is confirmed, with three
        // seconds for the banner text to arrive in full.
        GamePlayWorld.Object<Button>("Start Button").onClick.Invoke();
        w.Advance(3f);
        Assert.Equal("Now ride to the next point for mission\u2019s instructions", GamePlayWorld.Object<Text>("Banner Text").text);
        Assert.True(GamePlayWorld.Object("Mission Point").activeSelf);
        var line = GamePlayWorld.Object<LineRenderer>("Guide Line");
        Assert.True(line.enabled);
        Assert.True(line.positionCount >= 2);
        // The last vertex must be the mission point raised by GamePlayGuide.Lift. Moving the point
        // or changing the lift in just one place breaks this exact match.
        Assert.Equal(GamePlayWorld.Object("Mission Point").transform.position + GamePlayGuide.Lift, line.GetPosition(line.positionCount - 1));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Skipping_with_escape_opens_the_briefing_once_and_the_cut_scene_never_reopens_it()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Jungle, 1, testMode: true);
        // One second in, the cut scene is still running, so Escape really cuts it short.
        w.Advance(1f);
        new TestInput(w.rt).PressKey(KeyCode.Escape);
        // Two frames leave time for the key press to be read and for the briefing to open in
        // response.
        w.rt.Tick(GamePlayWorld.Frame);
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.True(GamePlayWorld.Object("Objective Panel").activeInHierarchy);
        Assert.False(w.Mission.isGameStarted);
        Assert.Null(GameObject.Find("Cut Scene"));
        GamePlayWorld.Object<Button>("Start Button").onClick.Invoke();
        // The wait is longer than a whole cut scene. If skipping had left its timer running, that
        // timer would have fired by now and opened the briefing again over the started mission.
        w.Advance(GamePlayCutScene.MaxSeconds + 1f);
        Assert.False(GamePlayWorld.Object("Objective Panel").activeSelf);
    }

    [Fact]
    public void Reach_level_following_the_line_marker_by_marker_to_the_end_point_completes_the_mission()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 7, testMode: true);
        // The walk to the end is long and enemies are about, so the player must not be able to die
        // on the way and fail the mission for another reason.
        w.PlayerHealth.invulnerable = true;
        w.Start();
        Assert.Equal(MissionSetup.TestEnemies + 1, Gm.totalEnemies);
        var content = GamePlayWorld.Object("Level 7 Content");
        var guide = EngineObject.FindObjectOfType<AutoPathDrawerMD>()!;
        Assert.Equal("Marker 1", guide.destinationPos!.name);

        // The first leg stops as soon as the guide names the extraction point as its destination.
        // By then the passed marker is switched off, and the mission must still be open, because
        // clearing the markers alone does not complete it.
        GuideFollower.Follow(w, () => guide.destinationPos!.name == "Extraction Point");
        Assert.False(content.transform.Find("Marker 1")!.gameObject.activeSelf);
        Assert.Equal("Extraction Point", guide.destinationPos!.name);
        Assert.False(w.Mission.isComleted);

        // The second leg runs until the complete panel appears. The assertion below repeats the
        // condition, so the test does not depend on Follow having met it.
        GuideFollower.Follow(w, () => GamePlayWorld.Object("Level Complete Panel").activeSelf, 90f);
        Assert.True(GamePlayWorld.Object("Level Complete Panel").activeSelf);
        // The clock stops with the completion: running out later fails nothing.
        float left = w.Mission.currentTime;
        w.Advance(2f);
        Assert.Equal(left, w.Mission.currentTime);
        // With a hundredth of a second left, a clock that was still running would reach zero early
        // in the next three seconds and bring up the fail panel.
        w.Mission.currentTime = 0.01f;
        w.Advance(3f);
        Assert.False(GamePlayWorld.Object("Level Fail Panel").activeSelf);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Killing_every_enemy_of_a_reach_level_does_not_end_it()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 7, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        w.KillWaves(MissionSetup.TestEnemies);
        // Completion could come with a delay, so five seconds pass before the test concludes that
        // the kills alone ended nothing. The player has not moved to the extraction point.
        w.Advance(5f);
        Assert.False(w.Mission.isComleted);
        Assert.False(GamePlayWorld.Object("Level Complete Panel").activeSelf);
    }

    [Fact]
    public void Checkpoint_level_each_wave_cleared_moves_the_guide_to_the_next_checkpoint_then_hides_it()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.Moscow, 5, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        var guide = EngineObject.FindObjectOfType<AutoPathDrawerMD>()!;
        var line = GamePlayWorld.Object<LineRenderer>("Guide Line");
        // The guide and the visible checkpoint object must agree at each stage, which is why the
        // test reads both the destination's name and the active flags.
        Assert.Equal("Checkpoint 1", guide.destinationPos!.name);
        Assert.True(GamePlayWorld.Object("Checkpoint 1").activeSelf);

        w.KillWaves(1);
        // The short advance gives the guide some frames to take up the new destination after the
        // kills.
        w.Advance(0.1f);
        Assert.Equal("Checkpoint 2", guide.destinationPos!.name);
        Assert.False(GamePlayWorld.Object("Checkpoint 1").activeSelf);
        Assert.True(GamePlayWorld.Object("Checkpoint 2").activeSelf);
        Assert.True(line.enabled);

        w.KillWaves(2);
        w.Advance(0.1f);
        // With the last wave down there is no next checkpoint, so the line goes off and the
        // mission counts as completed at the same moment.
        Assert.False(line.enabled);
        Assert.True(w.Mission.isComleted);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Hunt_level_the_line_leads_to_the_contact_point_and_hides_once_it_is_reached()
    {
        using var w = new GamePlayWorld(ModeType.Zombie, EnvironmentType.Desert, 2, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        var line = GamePlayWorld.Object<LineRenderer>("Guide Line");
        var point = GamePlayWorld.Object("Contact Point");
        Assert.True(point.activeSelf);
        // Here the line going dark is itself the stop condition. It goes off when the player
        // arrives, together with the marker object checked below.
        GuideFollower.Follow(w, () => !line.enabled, 30f);
        Assert.False(line.enabled);
        Assert.False(point.activeSelf);
        w.Advance(1f);
        Assert.Equal("Contact! Enemies closing in.", GamePlayWorld.Object<Text>("Banner Text").text);
        // The banner stays for BannerSeconds, and the extra second makes sure that time has run
        // out before its object is expected to be hidden.
        w.Advance(LevelScriptDirector.BannerSeconds + 1f);
        Assert.False(GamePlayWorld.Object("Objective Banner").activeSelf);
    }

    [Theory]
    [InlineData(ModeType.Zombie, true)]
    [InlineData(ModeType.Campaign, false)]
    public void Zombie_missions_take_the_night_sky(ModeType mode, bool night)
    {
        using var w = new GamePlayWorld(mode, EnvironmentType.City, 2);
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.Equal(night, RenderSettings.skybox!.name == "night-sky");
        // Counts renderers whose shared material name ends in "-night". A renderer without a
        // material gives null, which compares as not true and is left out. Campaign expects a
        // count of exactly zero, so one stray night material fails that case.
        var ground = EngineObject.FindObjectsOfType<MeshRenderer>().Count(r => r.sharedMaterial?.name.EndsWith("-night", StringComparison.Ordinal) == true);
        Assert.Equal(night, ground > 0);
    }

    [Fact]
    public void A_heavy_hit_shakes_the_follow_camera_and_it_keeps_following()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2, testMode: true);
        w.Start();
        var shake = w.Player.transform.parent!.Find("TPSCamera")!.GetComponent<CameraShake>()!;
        // A hit of 5 leaves the camera still and a hit of 20 shakes it, so the pair pins down that
        // light damage is ignored. Played drops back to false within 1.5 seconds.
        w.PlayerHealth.TakeDamage(5f, w.Player.transform.position + Vector3.UnitX);
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.False(shake.Played);
        w.PlayerHealth.TakeDamage(20f, w.Player.transform.position + Vector3.UnitX);
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.True(shake.Played);
        w.Advance(1.5f);
        Assert.False(shake.Played);
    }

    [Fact]
    public void A_reload_fills_the_bar_under_the_rounds_over_the_reload_time_then_hides_it()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2, testMode: true);
        w.Start();
        var weapon = w.Player.GetComponentInChildren<WeaponController>()!;
        var bar = GamePlayWorld.Object("Reload Bar");
        Assert.False(bar.activeSelf);
        // A round is fired first so that the magazine is not full when the reload is asked for.
        Assert.True(weapon.TryFire());
        weapon.Reload();
        w.rt.Tick(GamePlayWorld.Frame);
        Assert.True(bar.activeSelf);
        w.Advance(weapon.stats.reloadTime * 0.5f);
        // Half the reload time plus one frame has passed, so the fill should be near 0.5. The
        // range of 0.4 to 0.6 absorbs the frame steps, and the second half then carries the reload
        // past its end.
        Assert.InRange(bar.transform.Find("Fill")!.GetComponent<Image>()!.fillAmount, 0.4f, 0.6f);
        w.Advance(weapon.stats.reloadTime * 0.5f);
        Assert.False(bar.activeSelf);
    }

    [Fact]
    public void The_complete_panel_brings_a_camera_round_to_orbit_the_player()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 2, testMode: true);
        w.PlayerHealth.invulnerable = true;
        w.Start();
        var victory = GamePlayWorld.Object("Victory Camera");
        Assert.False(victory.activeSelf);
        // Completing the mission directly skips the fighting, since the camera after the end is
        // all that matters here.
        w.Mission.CallLevelComplete();
        w.Advance(4f);
        Assert.True(victory.activeSelf);
        var player = w.Player.transform.position;
        float d = Vector3.Distance(victory.transform.position, player);
        Assert.InRange(d, 4f, 7f);
        // The dot product of two unit vectors is the cosine of the angle between them. Above 0.95
        // means the player is within about 18 degrees of the centre of the view.
        var looking = Vector3.Dot(victory.transform.forward, Vector3.Normalize(player - victory.transform.position));
        Assert.True(looking > 0.95f, $"the camera looks at the player ({looking:F2})");
        var before = victory.transform.position;
        w.Advance(2f);
        // Moving more than one unit while the distance stays between 4 and 7 shows a path around
        // the player rather than a drift away or a standing camera.
        Assert.True(Vector3.Distance(before, victory.transform.position) > 1f, "it keeps orbiting");
        Assert.InRange(Vector3.Distance(victory.transform.position, player), 4f, 7f);
    }
}
