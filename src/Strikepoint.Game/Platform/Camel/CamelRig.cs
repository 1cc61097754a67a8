/// <summary>
/// What <see cref="CamelPrefab.Build"/> made: the riderless camel standing in the world, the
/// ridden camel (hidden until mounted), its camera, the seat and the camera anchor. A level
/// script places the camel by moving <see cref="root"/> (or <see cref="empty"/>) before a ride.
/// </summary>
public sealed class CamelRig
{
    public GameObject root = null!;
    /// <summary>The riderless camel with its "Camel" trigger volume.</summary>
    public GameObject empty = null!;
    /// <summary>The ridden camel, tagged "Camel".</summary>
    public GameObject ridden = null!;
    public CamelController controller = null!;
    public Animator animator = null!;
    public GameObject camera = null!;
    public Transform seat = null!;
    public Transform cameraAnchor = null!;
    /// <summary>The ridden camel's model, which pops in scale on mounting.</summary>
    public Transform model = null!;

    /// <summary>Puts the riderless camel at <paramref name="position"/> facing <paramref name="yaw"/>, its seat and camera anchor with it.</summary>
    public void Place(Vector3 position, float yaw)
    {
        empty.transform.SetPositionAndRotation(position, Quaternion.Euler(0, yaw, 0));
        CamelPrefab.Seat(this);
    }
}
