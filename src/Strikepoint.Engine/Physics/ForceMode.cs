namespace Strikepoint.Engine;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> treats its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, spread over the next physics step.</summary>
    Force,
    /// <summary>An acceleration (mass ignored), spread over the next physics step.</summary>
    Acceleration,
    /// <summary>A momentary push in newton-seconds: the velocity changes at once by vector / mass.</summary>
    Impulse,
    /// <summary>The velocity changes at once by the vector (mass ignored).</summary>
    VelocityChange,
}
