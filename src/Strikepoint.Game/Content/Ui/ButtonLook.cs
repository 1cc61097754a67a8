/// <summary>The kinds of button face: the accent for the next step, quieter ones for the rest.</summary>
public enum ButtonLook
{
    Primary,
    Secondary,
    Ghost,
    Danger,
    Success,
}
