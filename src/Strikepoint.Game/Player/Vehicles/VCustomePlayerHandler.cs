/// <summary>
/// On the on-foot character: walking into a form-switch trigger volume tells the form switcher
/// which traffic car or camel is at hand and shows its button; walking out of any volume hides
/// both buttons.
/// </summary>
public class VCustomePlayerHandler : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var v = other.GetComponent<VTriggerType>();
        if (v is null) return;
        var tc = TransformationController.instance;
        if (tc is null) return;
        tc.triggerType = v;
        tc.trafficMainCar = v.trafficCarMainGO;
        tc.carType = v.carType;
        if (v.triggerType == PlayerType.TrafficCar) tc.TPSToCarBtnEnable(true);
        else if (v.triggerType == PlayerType.Camel) tc.TPSToCamelBtnEnable(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var tc = TransformationController.instance;
        if (tc is null) return;
        tc.TPSToCarBtnEnable(false);
        tc.TPSToCamelBtnEnable(false);
        if (other.GetComponent<VTriggerType>() is null) return;
        tc.carType = TrafficCarType.None;
        tc.triggerType = null;
    }

    /// <summary>A listener for the scene: on-foot controls off, driving controls on.</summary>
    public void EnableCar()
    {
        var tc = TransformationController.instance;
        if (tc is null) return;
        tc.TPSControlesEnable(false);
        tc.CarControlesEnable(true);
    }
}
