/*
 * Flies a CameraAnimation along a waypoint path built in code and checks where it starts, where it
 * stops and how often its end event fires. A second test checks that Skip reopens the objective
 * panel of a mission rig. Both run on a runtime of their own, stepped at 60 frames a second.
 */
using System.Numerics;
using Strikepoint.Engine;

public class CameraAnimationTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    static FollowAbleObject Point(Vector3 at, bool end = false) => new()
    {
        followObject = new GameObject("Waypoint") { transform = { position = at } }.transform,
        moveSpeed = 2f,
        waitAtPoint = 1f,
        minDistance = 0.5f,
        isEndPoint = end,
    };

    [Fact]
    public void The_camera_flies_the_level_path_and_raises_its_end_event_once_after_the_last_wait()
    {
        GameManager.Instance.currentLevelNumber = 2;
        var go = GameObject.CreateInactive("Cut Scene Camera");
        var anim = go.AddComponent<CameraAnimation>();
        anim.isEndFunction = true;
        // The level number picks the path by index, so level 2 needs two empty entries before it.
        // Only the last point carries the end flag.
        var path = new CutSceneObjects { obj = [Point(new Vector3(0, 10, 0)), Point(new Vector3(20, 10, 0)), Point(new Vector3(20, 10, 20), end: true)] };
        anim.followObjects = [new CutSceneObjects(), new CutSceneObjects(), path];
        int ends = 0;
        anim.onEndSccen.AddListener(() => ends++);
        go.SetActive(true);
        rt.Tick(1 / 60f);
        Assert.Equal(new Vector3(0, 10, 0), go.transform.position);
        Assert.Contains("2 / 0", rt.Logs!.Lines.Select(l => l.Message));

        // Minus one means the last point has not been reached yet, so only the first frame of
        // arrival is recorded.
        float reached = -1f;
        for (float t = 0; t < 30f && ends == 0; t += 1 / 60f)
        {
            rt.Tick(1 / 60f);
            if (reached < 0 && anim.currentPoint == 2 && anim.isReached) reached = t;
        }
        Assert.Equal(1, ends);
        Assert.True(reached > 0);
        // Time.time also counts the tick before the loop and the current frame, so the difference
        // runs about two frames over the one second wait. The upper bound of 1.1 leaves room for
        // that.
        Assert.InRange(Time.time - reached, 0.95f, 1.1f);
        // Five more seconds at the end point would show an event that is raised again.
        rt.Advance(5f);
        Assert.Equal(1, ends);
        Assert.Equal(2, anim.currentPoint);
        Assert.True(Vector3.Distance(go.transform.position, new Vector3(20, 10, 20)) <= 0.5f);
    }

    [Fact]
    public void Skip_opens_the_objective_panel()
    {
        var rig = MissionRig.Build(1, objectivePanel: true);
        rt.Tick(1 / 60f);
        // Closed first, so that finding it open afterwards can only be the work of Skip.
        rig.Objective.SetActive(false);
        new GameObject("Cut Scene Camera").AddComponent<CameraAnimation>().Skip();
        Assert.True(rig.Objective.activeSelf);
    }
}
