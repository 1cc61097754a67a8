/// <summary>Where floating texts start over this object, relative to its position (default 2 m up).</summary>
public class FloatingTextAnchor : Behaviour
{
    public Vector3 offset = new(0, 2f, 0);
}
