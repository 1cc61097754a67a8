/// <summary>
/// Level 9 of the campaign in the city worlds is the drift mission: take a car from the traffic
/// and drift; the drift target's 120 points complete it (the guards still come, and clearing
/// them completes it too).
/// </summary>
public static class DriftMission
{
    public const string Objective = "Drift mission: take a car from the traffic (E) and drift with the hand-brake (SPACE). Score 120 drift points.";

    public static bool Applies(ModeType mode, int level, EnvironmentType world) =>
        mode == ModeType.Campaign && level == CarController.DriftLevel && TrafficRoads.HasTraffic(world);

    public static LevelPlan Adjust(ModeType mode, int level, EnvironmentType world, LevelPlan plan) =>
        Applies(mode, level, world) ? plan with { Objective = Objective } : plan;
}
