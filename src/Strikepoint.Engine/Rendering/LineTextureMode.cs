namespace Strikepoint.Engine;

/// <summary>How a line or trail lays its texture along its length.</summary>
public enum LineTextureMode
{
    /// <summary>The texture spans the whole line once (before the material's texture scale).</summary>
    Stretch,
    /// <summary>The texture repeats once per world unit of length.</summary>
    Tile,
}
