/// <summary>The shape <see cref="DrawGizmos"/> draws.</summary>
public enum GizmoType
{
    Sphere = 0,
    Box = 1,
}
