/// <summary>The axis a drag turns a showcase object about.</summary>
public enum DirectionType
{
    None = 0,
    /// <summary>Free turning: side drags about the vertical axis, up-down drags about the sideways axis.</summary>
    All = 1,
    Up = 2,
    Down = 3,
    Left = 4,
    Right = 5,
}
