/*
 * Checks the drift score: how fast it grows, when it ends the mission and how it restarts. The car
 * is held still and its drifting flag set by hand, so only the counting loop changes the score.
 */
using System.Numerics;
using Strikepoint.Engine;

public class DriftTargetTests
{
    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void Drifting_scores_two_every_fifth_of_a_second_and_120_completes_level_9_only(int level, bool completes)
    {
        using var f = new FormsWorld(EnvironmentType.City, level);
        var car = FormsWorld.Tc.CarRedCar!.GetComponent<CarController>()!;
        car.gameObject.SetActive(true);
        // parked: physics leaves the flag as set
        car.body!.isKinematic = true;
        car.isDrifting = true;
        f.w.Advance(3f);
        // Three seconds hold 15 fifths, at two points each 30 at most; the lower bound allows for
        // a late start.
        Assert.InRange(car.driftCounter, 24, 30);
        Assert.True(FloatingTextLayer.Current.LiveCount > 0);

        // Fifteen seconds in total would give about 150, past the goal of 120.
        f.w.Advance(12f);
        if (completes)
        {
            Assert.Equal(0, car.driftCounter);
            Assert.False(car.isDrifting);
            Assert.False(car.enabled);
            Assert.True(GameManager.Instance.GameStoped);
        }
        else
        {
            // Beyond the goal on another level, the count simply goes on.
            Assert.True(car.driftCounter > CarController.DriftGoal);
            Assert.True(car.enabled);
            Assert.False(f.w.Mission.isComleted);
        }
    }

    [Fact]
    public void Re_enabling_the_controller_restarts_the_count_with_one_loop()
    {
        using var rt = new Runtime();
        CarFixture.Floor();
        var car = CarFixture.Car(new Vector3(0, 0.1f, 0));
        car.body!.isKinematic = true;
        car.isDrifting = true;
        rt.Advance(1.1f);
        Assert.True(car.driftCounter >= 8);
        car.enabled = false;
        car.enabled = true;
        Assert.Equal(0, car.driftCounter);
        // Set again so that counting resumes whatever the restart did to the flag.
        car.isDrifting = true;
        rt.Advance(1.1f);
        // Five fifths fit into 1.1 s, giving 10. A loop left over from before would double that to
        // about 20.
        Assert.InRange(car.driftCounter, 8, 10);
    }

    [Fact]
    public void Level_9_in_the_city_worlds_is_the_drift_mission()
    {
        Assert.Equal(DriftMission.Objective, new MissionSetup(ModeType.Campaign, EnvironmentType.Moscow, 9, false).Plan.Objective);
        Assert.NotEqual(DriftMission.Objective, new MissionSetup(ModeType.Campaign, EnvironmentType.Desert, 9, false).Plan.Objective);
        Assert.NotEqual(DriftMission.Objective, new MissionSetup(ModeType.Campaign, EnvironmentType.City, 8, false).Plan.Objective);
    }
}
