/// <summary>Deactivates an object (its own by default) a few real seconds after being enabled, paused or not.</summary>
public class AutoDisable : Behaviour
{
    public float disableDelay = 3f;
    public GameObject? disablObject;

    protected override void OnEnable() => StartCoroutine(DisableLater());

    IEnumerator DisableLater()
    {
        yield return new WaitForSecondsRealtime(disableDelay);
        (disablObject.IsAlive() ? disablObject : gameObject).SetActive(false);
    }
}
