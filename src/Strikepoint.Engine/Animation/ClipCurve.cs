namespace Strikepoint.Engine;

/// <summary>One curve of a clip: what it drives and where ("" is the animator's own object, "Arm/Hand" a descendant).</summary>
internal sealed class ClipCurve
{
    public ClipCurve(string path, AnimatedProperty property, AnimationCurve curve, Action<GameObject, float>? custom)
    {
        this.path = path;
        this.property = property;
        this.curve = curve;
        this.custom = custom;
    }

    public readonly string path;
    public readonly AnimatedProperty property;
    public readonly AnimationCurve curve;
    public readonly Action<GameObject, float>? custom;
}
