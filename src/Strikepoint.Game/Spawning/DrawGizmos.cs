/// <summary>
/// Marks a point in the scene editor with a coloured sphere or box. There is no editor view in
/// the game, so in play it does nothing; <see cref="Shape"/> says what an editor would draw.
/// </summary>
public class DrawGizmos : Behaviour
{
    public GizmoType gizmoType = GizmoType.Sphere;
    public Color color = Color.Green;
    public float size = 1f;
    public Vector3 offset = Vector3.Zero;

    /// <summary>The centre, colour and size of the marker an editor draws.</summary>
    public (GizmoType type, Vector3 centre, Color color, float size) Shape => (gizmoType, transform.position + offset, color, size);
}
