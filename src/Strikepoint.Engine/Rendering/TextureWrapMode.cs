namespace Strikepoint.Engine;

/// <summary>What a texture shows outside coordinates 0..1.</summary>
public enum TextureWrapMode { Repeat, Clamp }
