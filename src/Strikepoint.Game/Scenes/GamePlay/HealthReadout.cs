using System.Globalization;

/// <summary>The player's health on the HUD: a bar that turns red when low, and the number.</summary>
public sealed class HealthReadout : Behaviour
{
    public const float LowShare = 0.3f;

    public Health? health;
    public Image? bar;
    public Text? value;

    int shown = int.MinValue;

    protected override void Update()
    {
        if (!health.IsAlive()) return;
        float share = health.normalizedHealth;
        int points = (int)MathF.Ceiling(health.currentHealth);
        if (points == shown) return;
        shown = points;
        if (bar.IsAlive())
        {
            bar.fillAmount = share;
            bar.color = share <= LowShare ? HudStyle.Danger : HudStyle.Health;
        }
        if (value.IsAlive()) value.text = points.ToString(CultureInfo.InvariantCulture);
    }
}
