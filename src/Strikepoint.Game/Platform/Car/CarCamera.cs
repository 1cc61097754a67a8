/// <summary>
/// The car package's follow camera: trails the car of its <see cref="TargetCar"/> setting and
/// widens its view with speed. Reversing does not swing it round to the front.
/// </summary>
public class CarCamera : ChaseCamera
{
    CarController? targetCar;

    /// <summary>The car to follow; setting it points the camera at that car.</summary>
    public CarController? TargetCar
    {
        get => targetCar;
        set
        {
            targetCar = value;
            target = value.IsAlive() ? value.transform : null;
        }
    }

    protected override float FieldOfView() =>
        targetCar.IsAlive() ? fieldOfView + Mathf.Clamp01(targetCar.kmh / 90f) * 12f : fieldOfView;
}
