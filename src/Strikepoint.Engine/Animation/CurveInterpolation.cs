namespace Strikepoint.Engine;

/// <summary>How an <see cref="AnimationCurve"/> passes between its keys.</summary>
public enum CurveInterpolation
{
    /// <summary>Straight lines between keys.</summary>
    Linear,
    /// <summary>A smooth curve through the keys, flat at the first and last key.</summary>
    Smooth,
    /// <summary>Holds each key's value until the next key (on/off switches).</summary>
    Constant,
}
