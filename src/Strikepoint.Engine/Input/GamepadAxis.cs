namespace Strikepoint.Engine;

/// <summary>Analogue controls of the first gamepad. Sticks read -1..1 with +Y up; triggers 0..1.</summary>
public enum GamepadAxis { LeftStickX, LeftStickY, RightStickX, RightStickY, LeftTrigger, RightTrigger }
