namespace Strikepoint.Engine;

/// <summary>The mouse cursor's lock and visibility; the host applies them each frame.</summary>
public static class Cursor
{
    /// <summary>Locked hides the cursor and keeps it at the window centre; mouse deltas keep coming.</summary>
    public static CursorLockMode lockState
    {
        get => InputSystem.Current.cursorLock;
        set => InputSystem.Current.cursorLock = value;
    }

    /// <summary>Whether the host shows the cursor (a locked cursor is hidden whatever this says).</summary>
    public static bool visible
    {
        get => InputSystem.Current.cursorVisible;
        set => InputSystem.Current.cursorVisible = value;
    }
}
