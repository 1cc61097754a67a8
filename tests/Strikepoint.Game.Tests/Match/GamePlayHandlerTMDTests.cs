/*
 * Tests the score keeping, result panel, respawn pop-up and player placement of GamePlayHandlerTMD
 * with plain objects instead of a mission scene. The constructor builds the panels hidden, adds
 * the labels and connects them all to one handler, which every test then drives directly.
 * AudioWorld supplies the runtime and records the sounds that were played.
 */
using System.Numerics;
using Strikepoint.Engine;

public class GamePlayHandlerTMDTests : IDisposable
{
    readonly AudioWorld world = new();
    readonly GamePlayHandlerTMD tmd;
    readonly GameObject result, win, lose, draw, popUp;
    readonly Text enemyText, friendText, finalEnemy, finalFriend;

    public GamePlayHandlerTMDTests()
    {
        world.Manager();
        GameObject Hidden(string name) { var g = new GameObject(name); g.SetActive(false); return g; }
        Text Label(string name) => new GameObject(name).AddComponent<Text>();
        result = Hidden("Result");
        win = Hidden("Win");
        lose = Hidden("Lose");
        draw = Hidden("Draw");
        popUp = Hidden("PopUp");
        // The pop-up carries its own five-second countdown, which is what closes it again in the
        // respawn test.
        popUp.AddComponent<AutoCountDownTime>().counterTime = 5f;
        enemyText = Label("Enemies");
        friendText = Label("Friends");
        finalEnemy = Label("Final enemies");
        finalFriend = Label("Final friends");
        tmd = new GameObject("TDM").AddComponent<GamePlayHandlerTMD>();
        tmd.levelCompleteTDM = result;
        tmd.levelCompleteTDMWin = win;
        tmd.levelCompleteTDMLose = lose;
        tmd.levelCompleteTDMDraw = draw;
        tmd.reSpawningPopUpTMD = popUp;
        tmd.TDMEnemyDeathText = enemyText;
        tmd.TDMFriendDeathText = friendText;
        tmd.levelCompleteTDMEnemyText = finalEnemy;
        tmd.levelCompleteTDMFriendText = finalFriend;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Creating_it_makes_it_the_instance() => Assert.Same(tmd, GamePlayHandlerTMD.instance);

    [Theory]
    [InlineData(4, 4, "draw")]
    [InlineData(5, 3, "win")]
    [InlineData(2, 3, "lose")]
    [InlineData(0, 0, "draw")]
    public void The_result_shows_the_banner_of_the_counts(int enemies, int friends, string banner)
    {
        for (int i = 0; i < enemies; i++) tmd.TDMEnemyDeath();
        for (int i = 0; i < friends; i++) tmd.TDMFriendDeath();
        // The running labels are written only when a death is reported, so a side with none keeps
        // its untouched label. The result panel writes both numbers, including "0".
        Assert.Equal((enemies == 0 ? "" : enemies.ToString(), friends == 0 ? "" : friends.ToString()), (enemyText.text, friendText.text));

        tmd.CallForEmpireFingureRaise();
        Assert.True(result.activeSelf);
        Assert.Equal((enemies.ToString(), friends.ToString()), (finalEnemy.text, finalFriend.text));
        // Single throws when no banner or more than one is active, so this also proves that the
        // three exclude each other.
        Assert.Equal(banner, new[] { ("win", win), ("lose", lose), ("draw", draw) }.Single(b => b.Item2.activeSelf).Item1);
        Assert.Equal(["popup"], world.Heard());
    }

    [Fact]
    public void The_respawn_pop_up_hides_after_its_countdown_in_game_time()
    {
        tmd.CallRespawnPopUp();
        Assert.True(popUp.activeSelf);
        world.rt.Advance(4.9f);
        Assert.True(popUp.activeSelf);
        // With the time scale at zero, two more seconds must not count. Only 4.9 seconds have run
        // before the pause, and the 0.2 after it bring the total to 5.1, just past the five.
        Time.timeScale = 0f;
        world.rt.Advance(2f);
        Assert.True(popUp.activeSelf);
        Time.timeScale = 1f;
        world.rt.Advance(0.2f);
        Assert.False(popUp.activeSelf);
    }

    [Fact]
    public void The_player_respawns_on_one_of_the_points_with_its_rotation()
    {
        var player = new GameObject("Player");
        tmd.Player = player;
        var points = Enumerable.Range(0, 3).Select(i =>
        {
            var t = new GameObject($"P{i}").transform;
            // Each point has its own X and its own turn, so the player's position tells which
            // point was picked and the rotation can be checked against that same point.
            t.SetPositionAndRotation(new Vector3(10 * i, 0, 5), Quaternion.Euler(0, 30 * i, 0));
            return (Transform?)t;
        }).ToArray();
        tmd.PlayerTransformTDM = points;
        var seen = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            tmd.playerspawnposition();
            // Turns the position back into an index: X = 20 gives point 2.
            int k = (int)MathF.Round(player.transform.position.X / 10f);
            Assert.Equal(points[k]!.rotation, player.transform.rotation);
            seen.Add(k);
        }
        // If the points are equally likely, the chance that 40 draws miss one of the three is
        // below one in a million.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void The_match_objects_switch_on_and_off()
    {
        var on = new GameObject("On");
        on.SetActive(false);
        var off = new GameObject("Off");
        // The null entries stand for unassigned slots, which both methods must skip without
        // failing.
        tmd.ObjectToEnableTMD = [on, null];
        tmd.ObjectToDisableTMD = [off, null];
        tmd.EnableTDMObjects();
        tmd.DisableTDMObjects();
        Assert.Equal((true, false), (on.activeSelf, off.activeSelf));
    }
}
