/// <summary>
/// The driving control set's switch: while it is shown the drivable cars take the player's
/// input; hidden, they let go of every pedal.
/// </summary>
public class DrivingControls : Behaviour
{
    public CarController[] cars = [];

    protected override void OnEnable() => Set(true);

    protected override void OnDisable() => Set(false);

    void Set(bool on)
    {
        foreach (var car in cars)
        {
            if (!car.IsAlive()) continue;
            car.inputEnabled = on;
            if (!on) car.ReleaseInput();
        }
    }
}
