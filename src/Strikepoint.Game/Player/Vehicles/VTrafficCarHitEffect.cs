/// <summary>
/// On each traffic car: extra health each time the car is enabled, and operations for the
/// scene's events: a blast that removes the car, and a floating damage number with an alert.
/// </summary>
public class VTrafficCarHitEffect : Behaviour
{
    public const float EnableHealth = 10f;
    public const float BlastLifetime = 3f;

    protected override void OnEnable()
    {
        var health = GetComponent<Health>();
        if (health is null)
        {
            Log.Error($"VTrafficCarHitEffect on '{name}': no health component to add to");
            return;
        }
        health.AddHealth(EnableHealth);
    }

    public void DestroyCarEffect(Prefab blastEffect)
    {
        GameObject? blast = blastEffect is null ? null : Instantiate(blastEffect, transform.position, transform.rotation);
        var tc = TransformationController.instance;
        tc?.TPSToCarBtnEnable(false);
        Log.Info((tc?.TPSToCarBtn.IsAlive() == true && tc.TPSToCarBtn.activeSelf).ToString());
        gameObject.SetActive(false);
        if (blast is not null) Destroy(blast, BlastLifetime);
    }

    public void DisableCar(GameObject blastEffect)
    {
        if (blastEffect.IsAlive()) blastEffect.SetActive(false);
        TriggerFloatingDamage(blastEffect);
        TransformationController.instance?.TPSToCarBtnEnable(false);
    }

    public void TriggerFloatingDamage(GameObject target)
    {
        int n = RollDamage();
        if (target.IsAlive()) FloatingText.Show(n, target.transform, FloatingTextStyle.Critical);
        SoundManager.instance.PlayAlertSound(true);
    }

    public int RollDamage() => Random.Range(20, 100);
}
