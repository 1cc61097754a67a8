/// <summary>One wheel of a car: where its suspension hangs, what it stands on this step, and its model.</summary>
public sealed class CarWheel
{
    /// <summary>The suspension's top, in the car's space.</summary>
    public Vector3 anchor;
    public bool front;
    public Transform? model;

    public bool grounded;
    /// <summary>How far the spring is pressed in, metres.</summary>
    public float compression;
    public Vector3 groundNormal = Vector3.UnitY;
    /// <summary>Turns of the wheel, radians, for its model.</summary>
    public float spin;
}
