/// <summary>Deactivates an object (its own by default) a few real seconds after being enabled, paused or not.</summary>
public class AutoDisable : Behaviour
{
    public float disableDelay = 3f;
    public GameObject? disablObject;

    // a due time rather than a routine: hit effects enable these every few shots, and a routine per enable is garbage
    float dueAt = float.NaN;

    protected override void OnEnable() => dueAt = Time.realtimeSinceStartup + disableDelay;

    protected override void Update()
    {
        if (float.IsNaN(dueAt) || Time.realtimeSinceStartup < dueAt) return;
        dueAt = float.NaN;
        (disablObject.IsAlive() ? disablObject : gameObject).SetActive(false);
    }
}
