/// <summary>
/// The four form-switch sequences. Every wait is in scaled game time, so a pause stalls a switch
/// half way and it carries on when the game resumes.
/// </summary>
public partial class TransformationController
{
    public const float CarExitDoorDelay = 0.55f;
    public const float CamelDismountDelay = 0.5f;

    /// <summary>The drivable car that replaces a traffic car of <paramref name="type"/>; none for <c>None</c>.</summary>
    public GameObject? CarFor(TrafficCarType type) => type switch
    {
        TrafficCarType.Red => CarRedCar,
        TrafficCarType.Yellow => CarYellowCar,
        TrafficCarType.Blue => CarBlueCar,
        TrafficCarType.Van => CarVan,
        _ => null,
    };

    /// <summary>
    /// Set when a car takes over and cleared once the player is back on foot; CarCaresEnable reads
    /// it to spare this car when its delayed switch-off arrives.
    /// </summary>
    GameObject? carInUse;

    /// <summary>
    /// Both out values may be null despite their types, so callers may use them only after a true
    /// result. A car lacking its VTriggerType counts as missing.
    /// </summary>
    bool HasCar(string sequence, out GameObject car, out VTriggerType trigger)
    {
        car = CarFor(carType)!;
        trigger = car.IsAlive() ? car.GetComponent<VTriggerType>()! : null!;
        if (car.IsAlive() && trigger.IsAlive()) return true;
        Log.Warning($"TransformationController: {sequence} ignored, there is no drivable car for traffic car type {carType}");
        return false;
    }

    IEnumerator RevertingTPSToCar()
    {
        // a trigger of no known variant has no car to swap in: the press is ignored
        if (!HasCar(nameof(RevertingTPSToCar), out var car, out var t)) yield break;
        // Set before the first wait, so the on-foot hook turns false at once and a late
        // CarCaresEnable already recognises the car as in use.
        currentPlayer = PlayerType.Car;
        carInUse = car;
        TPSToCarBtnEnable(false);
        Show(TPSInventry, false);
        Show(camel_TPS_UiControlles, false);
        Show(trafficMainCar, false);

        // The car takes over the trigger's pose before it is reparented; the true passed to
        // SetParent keeps that world pose under the new parent.
        if (triggerType.IsAlive()) car.transform.SetPositionAndRotation(triggerType.transform.position, triggerType.transform.rotation);
        if (CarControlelsParent.IsAlive()) car.transform.SetParent(CarControlelsParent.transform, true);
        car.SetActive(true);
        if (TPSPlayer.IsAlive())
        {
            // The character is hidden and parked at the entry point under that point's parent,
            // until RevertingCarToTPS moves it back under the on-foot parent.
            TPSPlayer.SetActive(false);
            if (t.carPlayerEntringPos.IsAlive())
            {
                TPSPlayer.transform.SetParent(t.carPlayerEntringPos.parent, true);
                TPSPlayer.transform.position = t.carPlayerEntringPos.position;
            }
        }
        if (t.carPlayerAnim.IsAlive())
        {
            // The figure seen getting in is the car's own animated rider, not the character; it is
            // placed and activated before its scaling and trigger start.
            var rider = t.carPlayerAnim.gameObject;
            if (t.carPlayerEntringPos.IsAlive()) rider.transform.SetPositionAndRotation(t.carPlayerEntringPos.position, t.carPlayerEntringPos.rotation);
            rider.SetActive(true);
            rider.GetComponent<AutoScaling>()?.StartScalling(false);
        }
        if (t.carPlayerEntringPos.IsAlive()) t.carPlayerEntringPos.GetComponent<PlayDoubleAudioDelay>()?.PlayDualSound();
        t.carPlayerAnim?.SetTrigger("Open");
        t.carDoorAnim?.SetTrigger("Open");
        yield return new WaitForSeconds(carEnteringDelay);

        Show(TPSCamera, false);
        if (CarCamera.IsAlive())
        {
            // The car camera starts from where the on-foot camera stood, and has its target before
            // it is activated. The on-foot camera then becomes its child and travels with it
            // during the drive.
            if (TPSCamera.IsAlive()) CarCamera.transform.position = TPSCamera.transform.position;
            if (CarControlelsParent.IsAlive()) CarCamera.transform.SetParent(CarControlelsParent.transform, true);
            var follow = CarCamera.GetComponent<CarCamera>();
            if (follow is not null) follow.TargetCar = car.GetComponent<CarController>();
            CarCamera.SetActive(true);
            if (TPSCamera.IsAlive()) TPSCamera.transform.SetParent(CarCamera.transform, true);
        }
        Show(CarCanvas, true);
        onCovertedtoCar.Invoke();
    }

    IEnumerator RevertingCarToTPS()
    {
        // The car is looked up through carType again, not carInUse, so carType must still name the
        // car being driven.
        if (!HasCar(nameof(RevertingCarToTPS), out var car, out var t)) yield break;
        Show(CarCanvas, false);
        TPSToCarBtnEnable(false);
        Show(trafficMainCar, false);
        if (trafficMainCar.IsAlive() && t.carCarPos.IsAlive())
            trafficMainCar.transform.SetPositionAndRotation(t.carCarPos.position, t.carCarPos.rotation);
        var body = car.GetComponent<Rigidbody>();
        // Kinematic keeps physics from moving the car during the two waits; it is undone after the
        // car is hidden, so the next drive starts with a dynamic body.
        if (body is not null) body.isKinematic = true;
        t.carPlayerAnim?.SetTrigger("Close");
        t.carDoorAnim?.SetTrigger("Open");
        if (t.carPlayerAnim.IsAlive()) t.carPlayerAnim.GetComponent<PlayDoubleAudioDelay>()?.PlayDualSound();
        yield return new WaitForSeconds(CarExitDoorDelay);

        if (t.carPlayerAnim.IsAlive()) t.carPlayerAnim.GetComponent<AutoScaling>()?.StartScalling(true);
        // The rider begins to scale after 0.55 s, and with the default entering delay of 3 s the
        // cars are swapped 3.55 s after the press.
        yield return new WaitForSeconds(carEnteringDelay);

        car.SetActive(false);
        if (body is not null) body.isKinematic = false;
        if (trafficMainCar.IsAlive())
        {
            trafficMainCar.SetActive(true);
            var traffic = trafficMainCar.GetComponent<Rigidbody>();
            if (traffic is not null) traffic.constraints = RigidbodyConstraints.None;
        }
        Show(CarCamera, false);
        if (TPSCamera.IsAlive())
        {
            TPSCamera.SetActive(true);
            // Detached from the car camera with its world pose kept, so the on-foot view resumes
            // from where the drive ended.
            if (TPSControlelsParent.IsAlive()) TPSCamera.transform.SetParent(TPSControlelsParent.transform, true);
        }
        Show(camel_TPS_UiControlles, true);
        Show(TPSInventry, true);
        if (TPSPlayer.IsAlive())
        {
            // Position and parent are settled while the character is still hidden, so it appears
            // in its final place.
            if (t.carPlayerEntringPos.IsAlive()) TPSPlayer.transform.position = t.carPlayerEntringPos.position;
            if (TPSControlelsParent.IsAlive()) TPSPlayer.transform.SetParent(TPSControlelsParent.transform, true);
            TPSPlayer.SetActive(true);
        }
        // Listeners run while currentPlayer is still Car; the on-foot hook turns true only after
        // them.
        onCovertedCartoTps.Invoke();
        currentPlayer = PlayerType.Player;
        carInUse = null;
    }

    IEnumerator RevertingTPSToCamel()
    {
        currentPlayer = PlayerType.Camel;
        // This also hides both form-switch buttons, whatever value is passed.
        TPSControlesEnable(false);
        CamelControlesEnable(true);
        Show(camel_TPS_UiControlles, false);
        if (CamelPlayerPos.IsAlive()) CamelPlayerPos.GetComponent<PlayAudioAfterDelay>()?.PlaySoundDelay();
        Show(CamelEmpty, false);
        if (CamelPlayerControler.IsAlive())
        {
            var ridden = CamelPlayerControler.transform;
            if (CamelEmpty.IsAlive())
            {
                // The ridden camel takes the pose of the hidden CamelEmpty, which then becomes its
                // child, so it can reappear wherever the ride ends.
                ridden.SetPositionAndRotation(CamelEmpty.transform.position, CamelEmpty.transform.rotation);
                CamelEmpty.transform.SetParent(ridden, true);
            }
            // the character takes the seat and rides along, in sight
            if (TPSPlayer.IsAlive() && CamelPlayerPos.IsAlive())
            {
                TPSPlayer.transform.SetParent(CamelPlayerPos, false);
                TPSPlayer.transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
            }
            // Attached only after the ridden camel has been moved, so that move does not drag the
            // two markers; from here they follow it, and the character follows with its seat.
            CamelPlayerPos?.SetParent(ridden, true);
            CamelCameraPos?.SetParent(ridden, true);
        }
        RigToScale?.GetComponent<AutoScaling>()?.StartScalling(true);
        yield return new WaitForSeconds(CameltoTPSDelay);

        Show(camel_TPS_UiControlles, true);
        CamelToTPSBtnEnable(true);
        onCovertedtoCamel.Invoke();
    }

    IEnumerator RevertingCamelToTPS()
    {
        CamelAnimator?.SetBool("CamelMount", false);
        if (CamelCameraPos.IsAlive()) CamelCameraPos.GetComponent<PlayAudioAfterDelay>()?.PlaySoundDelay();
        CamelToTPSBtnEnable(false);
        Show(camel_TPS_UiControlles, false);
        yield return new WaitForSeconds(CamelDismountDelay);

        RigToScale?.GetComponent<AutoScaling>()?.StartScalling(false);
        // With the default delay of 1 s the dismount takes 1.5 s in all: 0.5 s before the rig
        // starts scaling and 1 s after.
        yield return new WaitForSeconds(CameltoTPSDelay);

        // The markers go back beside the ridden camel before it is hidden; otherwise the
        // character, a child of CamelPlayerPos, would vanish with it. A null parent puts them at
        // the scene root.
        var p = CamelPlayerControler.IsAlive() ? CamelPlayerControler.transform.parent : null;
        CamelPlayerPos?.SetParent(p, true);
        CamelCameraPos?.SetParent(p, true);
        Show(CamelPlayerControler, false);
        if (CamelEmpty.IsAlive())
        {
            CamelEmpty.SetActive(true);
            // Leaving the hidden parent is what makes CamelEmpty visible, at the world pose it
            // reached during the ride.
            CamelEmpty.transform.SetParent(p, true);
        }
        if (TPSPlayer.IsAlive())
        {
            if (TPSControlelsParent.IsAlive()) TPSPlayer.transform.SetParent(TPSControlelsParent.transform, true);
            if (CamelPlayerPos.IsAlive()) TPSPlayer.transform.SetPositionAndRotation(CamelPlayerPos.position, CamelPlayerPos.rotation);
        }
        // The camera is posed before it is shown, so its first frame is already at the dismount
        // view.
        if (TPSCamera.IsAlive() && CamelCameraPos.IsAlive())
            TPSCamera.transform.SetPositionAndRotation(CamelCameraPos.position, CamelCameraPos.rotation);
        Show(CamelCamera, false);
        Show(TPSCamera, true);
        Show(camel_TPS_UiControlles, true);
        TPSControlesEnable(true);
        onCovertedCameltoTps.Invoke();
        // Last, so the on-foot hook stays false through the whole dismount, the event's listeners
        // included.
        currentPlayer = PlayerType.Player;
    }
}
