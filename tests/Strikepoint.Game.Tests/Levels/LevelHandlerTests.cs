/*
 * Tests how LevelHandler sets up the level named by GameManager.currentLevelNumber: which content
 * is activated, where the player and camel rider are put, and which scripted objects, destinations
 * and messages belong to it. Build fills ten distinct level records and then activates the
 * handler, which does its setup during that activation. The tests inspect the result directly or
 * go on to call the handler's methods. Several also check the runtime's error log, since a level
 * without data must stay quiet while a bad object index must be reported.
 */
using System.Numerics;
using Strikepoint.Engine;

public class LevelHandlerTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    sealed class Rig
    {
        public LevelHandler Handler = null!;
        public GameObject Player = null!, Camel = null!;
        /// <summary>
        /// Eleven slots let the level number serve as the index; slot 0 stays empty.
        /// </summary>
        public LevelsStruct[] Levels = new LevelsStruct[11];
        public int[] InitCount = new int[11];
    }

    /// <summary>Ten levels, each with its own start points, content and <paramref name="objects"/> scripted objects.</summary>
    static Rig Build(int level, int objects = 3, bool withCamel = true)
    {
        // Must come before the handler is activated, because the level is chosen at that moment.
        GameManager.Instance.currentLevelNumber = level;
        var r = new Rig();
        r.Player = GameObject.CreateInactive("Player");
        r.Player.tag = "Player";
        if (withCamel) r.Camel = new GameObject("Camel Rider") { tag = "Camel" };
        var go = GameObject.CreateInactive("Level Handler");
        var h = r.Handler = go.AddComponent<LevelHandler>();
        h.MainPlayer = r.Player;
        h.camelPlayer = withCamel ? r.Camel : null;
        for (int n = 1; n <= 10; n++)
        {
            // A for loop's variable is shared by the lambdas made in it. Without this copy each
            // listener would see the final value 11 and index past the end of InitCount.
            int index = n;
            // Positions and angles differ by level and by rider: level 5 puts the player at x = 5
            // turned 50 degrees and the camel at z = 5 turned 25. A mixed-up record therefore
            // shows in the assertions.
            var lvl = new LevelsStruct
            {
                LevelPlayerPos = Point($"Player {n}", new Vector3(n, 0, 0), 10f * n),
                LevelCamelPlayerPos = Point($"Camel {n}", new Vector3(0, 0, n), 5f * n),
                LevelParentObect = GameObject.CreateInactive($"Level {n} Content"),
                LevelObjects = Enumerable.Range(0, objects).Select(i => (GameObject?)GameObject.CreateInactive($"Level {n} Object {i}")).ToArray(),
                OnLevelinit = new GameEvent(),
            };
            lvl.OnLevelinit.AddListener(() => r.InitCount[index]++);
            r.Levels[n] = lvl;
        }
        h.level1 = r.Levels[1]; h.level2 = r.Levels[2]; h.level3 = r.Levels[3]; h.level4 = r.Levels[4]; h.level5 = r.Levels[5];
        h.level6 = r.Levels[6]; h.level7 = r.Levels[7]; h.level8 = r.Levels[8]; h.level9 = r.Levels[9]; h.level10 = r.Levels[10];
        // Starts the setup, so the fields above have to be filled by now.
        go.SetActive(true);
        return r;
    }

    static GameObject Point(string name, Vector3 at, float yaw)
    {
        var p = new GameObject(name);
        p.transform.SetPositionAndRotation(at, Quaternion.Euler(0, yaw, 0));
        return p;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(10)]
    public void Each_level_uses_its_own_record_and_its_init_event_fires_twice(int level)
    {
        var r = Build(level);
        Assert.True(r.Levels[level].LevelParentObect!.activeSelf);
        Assert.Equal(1, Enumerable.Range(1, 10).Count(n => r.Levels[n].LevelParentObect!.activeSelf));
        Assert.Equal(new Vector3(level, 0, 0), r.Player.transform.position);
        Assert.Equal(new Vector3(0, 0, level), r.Camel.transform.position);
        Assert.Equal(10f * level, r.Player.transform.eulerAngles.Y, 2);
        Assert.True(r.Player.activeSelf);
        Assert.Equal(2, r.InitCount[level]);
        // The chosen level already accounts for 2, so a total of 2 means that no other level's
        // event fired.
        Assert.Equal(2, r.InitCount.Sum());
    }

    [Fact]
    public void Level_5_enables_its_own_object_2_and_leaves_level_8_alone()
    {
        var r = Build(5);
        // Switched on beforehand so that a disable call landing on level 8 by mistake would be
        // noticed.
        r.Levels[8].LevelObjects[2]!.SetActive(true);
        r.Handler.EnableObect(2);
        Assert.True(r.Levels[5].LevelObjects[2]!.activeSelf);
        Assert.False(r.Levels[5].LevelObjects[1]!.activeSelf);
        Assert.True(r.Levels[8].LevelObjects[2]!.activeSelf);
        r.Handler.DisableObect(2);
        Assert.False(r.Levels[5].LevelObjects[2]!.activeSelf);
        Assert.True(r.Levels[8].LevelObjects[2]!.activeSelf);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(0)]
    public void A_level_beyond_the_table_activates_no_content_fires_nothing_but_shows_the_player(int level)
    {
        var r = Build(level);
        Assert.True(r.Player.activeSelf);
        // With no record there is no start point, so the player is shown where it already was, at
        // the origin.
        Assert.Equal(Vector3.Zero, r.Player.transform.position);
        Assert.All(Enumerable.Range(1, 10), n => Assert.False(r.Levels[n].LevelParentObect!.activeSelf));
        Assert.Equal(0, r.InitCount.Sum());
        // Both calls must do nothing here, without logging an error.
        r.Handler.EnableObect(0);
        r.Handler.Level1ObejctEnableAndObectiveMsg(new GameObject("Objective").AddComponent<ObjectiveHandler>());
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void Without_a_camel_rider_the_level_still_starts()
    {
        var r = Build(3, withCamel: false);
        Assert.True(r.Player.activeSelf);
        // A missing camel rider must not cut the setup short: both init events still fire.
        Assert.Equal(2, r.InitCount[3]);
        Assert.Empty(rt.Logs!.Errors);
    }

    [Fact]
    public void The_test_switch_forces_its_level()
    {
        GameManager.Instance.currentLevelNumber = 9;
        var go = GameObject.CreateInactive("Level Handler");
        var h = go.AddComponent<LevelHandler>();
        h.isGamePlayTest = true;
        h.levelNumber = 4;
        go.SetActive(true);
        // The forced level 4 replaces the 9 in GameManager itself, so other code reading the
        // current level sees it too.
        Assert.Equal(4, GameManager.Instance.currentLevelNumber);
    }

    [Fact]
    public void An_object_index_outside_the_level_is_logged_and_changes_nothing()
    {
        var r = Build(2, objects: 2);
        r.Handler.EnableObect(5);
        r.Handler.EnableObect(-1);
        // With two objects the valid indexes are 0 and 1, so 5 and -1 each log one error.
        Assert.Equal(2, rt.Logs!.Errors.Count());
        Assert.All(r.Levels[2].LevelObjects, o => Assert.False(o!.activeSelf));
    }

    [Fact]
    public void Three_destinations_on_two_objects_lead_to_each_then_hide_the_line()
    {
        var r = Build(4, objects: 2);
        var guide = Guide();
        r.Handler.SetDestinationLevelWise(guide);
        Assert.Same(r.Levels[4].LevelObjects[0]!.transform, guide.destinationPos);
        r.Handler.SetDestinationLevelWise(guide);
        Assert.Same(r.Levels[4].LevelObjects[1]!.transform, guide.destinationPos);
        Assert.True(guide.isDrawing);
        // The counter has passed both objects, so this third call has nothing to point to. It
        // keeps the last destination, stops the drawing and leaves the counter at 2.
        r.Handler.SetDestinationLevelWise(guide);
        Assert.Same(r.Levels[4].LevelObjects[1]!.transform, guide.destinationPos);
        Assert.False(guide.isDrawing);
        Assert.False(guide.lineRenderer!.enabled);
        Assert.Equal(2, r.Handler.counter);
    }

    [Fact]
    public void An_unset_destination_hides_the_line()
    {
        var r = Build(4, objects: 2);
        // An empty slot must hide the line and not throw.
        r.Levels[4].LevelObjects[0] = null;
        var guide = Guide();
        r.Handler.SetDestinationLevelWise(guide);
        Assert.False(guide.lineRenderer!.enabled);
    }

    /// <summary>
    /// Level 1 shows a message and enables its object 0, level 6 only shows a message, and level 3
    /// does neither, so its panel stays closed.
    /// </summary>
    [Theory]
    [InlineData(1, "Now ride to the next point for mission\u2019s instructions", true)]
    [InlineData(6, "Kill enemies", false)]
    [InlineData(3, "", false)]
    public void Level_1_and_level_6_have_their_own_message(int level, string expected, bool objectEnabled)
    {
        var r = Build(level);
        var (objective, text) = ObjectiveHandlerTests.Handler(StartTObjectiveOn.None);
        r.Handler.Level1ObejctEnableAndObectiveMsg(objective);
        rt.Advance(5f);
        Assert.Equal(expected, text.text);
        Assert.Equal(level != 3, objective.objectivePanel!.activeSelf);
        Assert.Equal(objectEnabled, r.Levels[level].LevelObjects[0]!.activeSelf);
    }

    [Fact]
    public void The_instance_is_found_in_the_scene_and_cached()
    {
        var r = Build(2);
        Assert.Same(r.Handler, LevelHandler.Instance);
        // Destroyed at once, not at the end of a frame, so the next line can check that the cached
        // handler is no longer handed out.
        EngineObject.DestroyImmediate(r.Handler.gameObject);
        Assert.Null(LevelHandler.Instance);
    }

    /// <summary>
    /// No player or navigation mesh is set up, since the tests using it run no frames and read only
    /// the destination and the drawing state. The LineRenderer is added before the guide that uses
    /// it.
    /// </summary>
    static AutoPathDrawerMD Guide()
    {
        var go = new GameObject("Guide");
        go.AddComponent<LineRenderer>();
        return go.AddComponent<AutoPathDrawerMD>();
    }
}
