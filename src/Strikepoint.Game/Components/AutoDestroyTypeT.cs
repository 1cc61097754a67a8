/// <summary>Destroys any engine object a number of real seconds after being enabled, then itself.</summary>
public class AutoDestroyTypeT : Behaviour
{
    public EngineObject? TypeT;
    public float delay;
    public bool destroyThis = true;

    protected override void OnEnable() => StartCoroutine(DestroyLater());

    IEnumerator DestroyLater()
    {
        yield return new WaitForSecondsRealtime(delay);
        Destroy(TypeT);
        if (destroyThis) Destroy(this);
    }
}
