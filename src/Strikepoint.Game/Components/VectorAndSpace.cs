/// <summary>A rate per second about or along each axis, and the space it applies in.</summary>
public struct VectorAndSpace
{
    public Vector3 value;
    public Space space;
}
