namespace Strikepoint.Engine;

/// <summary>Which way a line's ribbon faces.</summary>
public enum LineAlignment
{
    /// <summary>Turned towards the camera at every point.</summary>
    View,
    /// <summary>Facing along its object's forward (Z) axis: a line on the ground faces up when its object looks up.</summary>
    TransformZ,
}
