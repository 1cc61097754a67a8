/// <summary>
/// Turns an object while its UI area is dragged, and eases it back to its start rotation once
/// released. Rotations are the object's own (local) ones, so a display under a moving camera
/// eases back to its pose on the display rather than to a stale world rotation.
/// </summary>
public class Drage_RotateObj : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler, IPointerUpHandler
{
    public bool isDrag;
    public DragType dragType;
    public DirectionType directionType;
    public Transform? objectToRotate;
    public float rotaTionDivider = 5f;
    public float rotationMultiPlayer = 5f;
    public Quaternion startRotation = Quaternion.Identity;
    /// <summary>The last drag delta in screen pixels.</summary>
    public Vector3 eventData;

    protected override void Start()
    {
        if (objectToRotate.IsAlive()) startRotation = objectToRotate.localRotation;
    }

    public void OnBeginDrag(PointerEventData data) => Dragged(data, true);

    public void OnDrag(PointerEventData data) => Dragged(data, true);

    public void OnEndDrag(PointerEventData data) => Dragged(data, false);

    public void OnPointerDown(PointerEventData data) { }

    public void OnPointerUp(PointerEventData data) { }

    void Dragged(PointerEventData data, bool dragging)
    {
        eventData = new Vector3(data.delta.X, data.delta.Y, 0f);
        isDrag = dragging;
    }

    public static Vector3 Axis(DirectionType type) => type switch
    {
        DirectionType.Up => Vector3.UnitY,
        DirectionType.Down => -Vector3.UnitY,
        DirectionType.Left => -Vector3.UnitX,
        DirectionType.Right => Vector3.UnitX,
        _ => Vector3.Zero,
    };

    protected override void Update()
    {
        if (!objectToRotate.IsAlive()) return;
        float dt = Time.deltaTime;
        if (!isDrag)
        {
            objectToRotate.localRotation = Quaternion.Slerp(objectToRotate.localRotation, startRotation, Math.Clamp(dt / rotaTionDivider, 0f, 1f));
            return;
        }
        float k = rotationMultiPlayer * dt;
        if (directionType == DirectionType.All)
        {
            // Free turning: each drag direction about its own axis.
            if (dragType is DragType.LeftRight or DragType.Both) objectToRotate.Rotate(Vector3.UnitY * (eventData.X * k));
            if (dragType is DragType.UpDown or DragType.Both) objectToRotate.Rotate(Vector3.UnitX * (eventData.Y * k));
            return;
        }
        var a = Axis(directionType);
        switch (dragType)
        {
            case DragType.LeftRight:
                objectToRotate.Rotate(a * (eventData.X * k));
                break;
            case DragType.UpDown:
                objectToRotate.Rotate(a * (eventData.Y * k));
                break;
            case DragType.Both:
                objectToRotate.Rotate(a * (eventData.X * k));
                objectToRotate.Rotate(-a * (eventData.Y * k));
                break;
        }
    }
}
