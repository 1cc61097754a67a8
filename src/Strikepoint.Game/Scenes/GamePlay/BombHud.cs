/// <summary>The bomb objective's screen parts: the action with its panel, and the charge's clock.</summary>
public sealed class BombHud
{
    public BombHandler action = null!;
    public AutoTimerHandlerForBomb clock = null!;
    public Text clockCaption = null!;
}
