/*
 * Polls the car that the car camera targets once a frame and rewrites each HUD text only when its
 * whole number has changed, leaving everything as it was while there is no car.
 */
using System.Globalization;

/// <summary>The driving HUD's speed and drift score, for the car the car camera follows.</summary>
public class DrivingReadout : Behaviour
{
    public CarCamera? follow;
    public Text? speed;
    public Text? drift;
    public GameObject? driftPlate;
    int shownSpeed = -1, shownDrift = -1;

    protected override void Update()
    {
        var car = follow.IsAlive() ? follow.TargetCar : null;
        if (!car.IsAlive()) return;
        int kmh = (int)MathF.Round(car.kmh);
        // The shown value is stored only together with a write, so a text assigned later still
        // gets the current speed.
        if (kmh != shownSpeed && speed.IsAlive())
        {
            shownSpeed = kmh;
            speed.text = kmh.ToString(CultureInfo.InvariantCulture);
        }
        if (car.driftCounter != shownDrift && drift.IsAlive())
        {
            shownDrift = car.driftCounter;
            drift.text = "DRIFT  " + shownDrift.ToString(CultureInfo.InvariantCulture);
        }
        if (driftPlate.IsAlive() && driftPlate.activeSelf != (car.driftCounter > 0 || car.isDrifting)) driftPlate.SetActive(car.driftCounter > 0 || car.isDrifting);
    }
}
