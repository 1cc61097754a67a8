/// <summary>
/// Binds the follow camera's shake: heavy hits on the player shake it, and while a shake runs its
/// rest position follows the camera, so the view keeps tracking the player as it trembles.
/// Sits on the camera after the follow camera and before the shake, so it runs between them.
/// </summary>
public sealed class PlayerCameraShake : Behaviour
{
    /// <summary>Health lost in one hit that counts as heavy.</summary>
    public const float HeavyHit = 12f;

    public CameraShake? shake;
    public Health? health;
    float lastHealth = -1f;

    protected override void Start()
    {
        if (health is null) return;
        lastHealth = health.currentHealth;
        health.onHealthChanged.AddListener(OnHealthChanged);
    }

    void OnHealthChanged(float now)
    {
        float lost = lastHealth - now;
        lastHealth = now;
        if (lost >= HeavyHit && shake is not null) shake.ShakeCamera(Math.Clamp(lost / 40f, 0.4f, 1.5f));
    }

    protected override void LateUpdate()
    {
        if (shake is not null && shake.Played) shake.originalPosition = transform.position;
    }
}
