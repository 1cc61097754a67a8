namespace Strikepoint.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Advances with scaled time: stops while the time scale is 0.</summary>
    Normal = 0,
    /// <summary>Advances with real time, also while the game is paused (menus, pop-ups).</summary>
    UnscaledTime = 2,
}
