/// <summary>Orbits an object around a centre about the world up axis at a fixed rate.</summary>
public class cameraRotate : Behaviour
{
    public GameObject? roteAround;
    /// <summary>Degrees per second.</summary>
    public float angle = 90f;

    protected override void Update()
    {
        if (roteAround.IsAlive()) transform.RotateAround(roteAround.transform.position, Vector3.UnitY, angle * Time.deltaTime);
    }
}
