using System.Numerics;
using Strikepoint.Engine;

/// <summary>
/// The gameplay scene in test mode with the mission started and the drivable cars' first
/// switch-off behind, and steps a player takes: walk up to a traffic car or the camel, press E.
/// </summary>
sealed class FormsWorld : IDisposable
{
    public readonly GamePlayWorld w;
    public readonly TestInput input;

    public FormsWorld(EnvironmentType world, int level = 1, bool start = true)
    {
        w = new GamePlayWorld(ModeType.Campaign, world, level, testMode: true);
        input = new TestInput(w.rt);
        Player = Tc.TPSPlayer!;
        if (!start) return;
        w.Start();
        w.Advance(TransformationController.CarsOffDelay + 0.5f);
    }

    public void Dispose() => w.Dispose();

    public static TransformationController Tc => TransformationController.instance!;
    /// <summary>The on-foot character, also while it is hidden in a car.</summary>
    public readonly GameObject Player;
    public ThirdPersonController Walker => Player.GetComponent<ThirdPersonController>()!;

    public TrafficCar Traffic(TrafficCarType type) =>
        EngineObject.FindObjectsOfType<TrafficCar>().First(c => c.GetComponentInChildren<VTriggerType>()!.carType == type);

    /// <summary>Puts the player beside the traffic car's door, inside its trigger volume, and lets physics see it.</summary>
    public void StandBeside(Transform car)
    {
        Walker.Teleport(car.TransformPoint(new Vector3(-2.1f, 0.05f, 0f)), car.rotation);
        w.Advance(0.1f);
    }

    public void PressUse()
    {
        input.PressKey(KeyCode.E);
        w.rt.Tick(GamePlayWorld.Frame);
    }

    /// <summary>Ticks until <paramref name="done"/> holds or <paramref name="seconds"/> pass; returns the seconds taken.</summary>
    public float Until(Func<bool> done, float seconds)
    {
        float t = 0f;
        while (!done() && t < seconds)
        {
            w.rt.Tick(GamePlayWorld.Frame);
            t += GamePlayWorld.Frame;
        }
        return t;
    }
}
