namespace Strikepoint.Engine;

/// <summary>How the host holds the mouse cursor: free, locked to the window centre, or kept inside the window.</summary>
public enum CursorLockMode { None, Locked, Confined }
