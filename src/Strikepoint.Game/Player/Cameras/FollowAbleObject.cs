/// <summary>One waypoint of a cut-scene camera path.</summary>
public sealed class FollowAbleObject
{
    public Transform? followObject;
    public Vector3 Offset;
    public float waitAtPoint = 1f;
    public float moveSpeed = 1f;
    public float rotateSpeed = 1f;
    public float minDistance = 1f;
    public bool isEndPoint;
}
