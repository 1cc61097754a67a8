/// <summary>
/// One of the mission's play controls: while it is shown the player can move, look and shoot,
/// and hidden (before the start, during the end panels) the character stands still.
/// </summary>
public sealed class PlayerControlsSwitch : Behaviour
{
    public PlayerRig? rig;

    protected override void OnEnable() => rig?.SetControls(true);

    protected override void OnDisable() => rig?.SetControls(false);
}
