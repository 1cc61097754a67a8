/// <summary>
/// What a form-switch trigger volume (at a traffic car or a camel) or a drivable car is: its kind,
/// its traffic-car variant and, on drivable cars, the door, the rider figure and the places the
/// character and the traffic car are put when the player gets in and out. Data only.
/// </summary>
public class VTriggerType : Behaviour
{
    public PlayerType triggerType;
    public TrafficCarType carType;
    public Animator? carDoorAnim;
    public Animator? carPlayerAnim;
    public Transform? carPlayerEntringPos;
    public Transform? carCarPos;
    public GameObject? trafficCarMainGO;
}
