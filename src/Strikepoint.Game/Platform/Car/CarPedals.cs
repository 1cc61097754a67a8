/// <summary>
/// The driving controls' virtual buttons: the on-screen pedals and steering pads, and the
/// hand-brake (Space, or the pad's south button). W/S and A/D drive through the move axes.
/// </summary>
public static class CarPedals
{
    public const string Gas = "CarGas";
    public const string Brake = "CarBrake";
    public const string Left = "CarLeft";
    public const string Right = "CarRight";
    public const string Handbrake = "Handbrake";
}
