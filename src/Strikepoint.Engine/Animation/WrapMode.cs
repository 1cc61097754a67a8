namespace Strikepoint.Engine;

/// <summary>What a clip does after its last key.</summary>
public enum WrapMode
{
    /// <summary>Plays once and holds the last pose.</summary>
    Once = 1,
    /// <summary>Starts again from the beginning.</summary>
    Loop = 2,
    /// <summary>Plays forwards, then backwards, and again.</summary>
    PingPong = 4,
    /// <summary>Same as Once.</summary>
    ClampForever = 8,
}
