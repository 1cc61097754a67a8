/// <summary>Destroys an object (its own by default) a few seconds after being enabled.</summary>
public class AutoDestroy : Behaviour
{
    public float disableDelay = 3f;
    public GameObject? disablObject;

    protected override void OnEnable() => Destroy(disablObject.IsAlive() ? disablObject : gameObject, disableDelay);
}
