/// <summary>The camel control set's switch: while it is shown the ridden camel takes the player's input.</summary>
public class RidingControls : Behaviour
{
    public CamelController? camel;

    protected override void OnEnable() => Set(true);

    protected override void OnDisable() => Set(false);

    void Set(bool on)
    {
        if (!camel.IsAlive()) return;
        camel.inputEnabled = on;
        if (!on) camel.forwardInput = camel.turnInput = 0f;
    }
}
