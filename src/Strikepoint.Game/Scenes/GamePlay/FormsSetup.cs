/// <summary>What <see cref="GamePlayForms.Build"/> made: the form switcher and the vehicles a level script can place.</summary>
public sealed class FormsSetup
{
    public TransformationController controller = null!;
    /// <summary>The four drivable cars by variant (Red, Yellow, Blue, Van).</summary>
    public readonly Dictionary<TrafficCarType, CarRig> cars = new();
    public readonly List<TrafficCarRig> traffic = new();
    /// <summary>The camel rig in the open worlds; null elsewhere.</summary>
    public CamelRig? camel;
    public GameObject enterCarButton = null!, leaveCarButton = null!, mountButton = null!, dismountButton = null!;
}
