namespace Strikepoint.Engine;

/// <summary>How fog thickens with distance from the camera.</summary>
public enum FogMode
{
    /// <summary>From none at <see cref="RenderSettings.fogStartDistance"/> to full at <see cref="RenderSettings.fogEndDistance"/>.</summary>
    Linear = 1,
    /// <summary>1 - e^(-density × distance).</summary>
    Exponential = 2,
    /// <summary>1 - e^(-(density × distance)²): clear nearby, thick far away.</summary>
    ExponentialSquared = 3,
}
