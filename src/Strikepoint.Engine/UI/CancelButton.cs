namespace Strikepoint.Engine;

/// <summary>
/// Marks the back or close button of a screen or dialog: Escape (or the pad's B) presses the
/// front-most marked button that the player can reach, so a dialog closes before the screen
/// under it goes back. Put it on an object with a <see cref="Button"/>.
/// </summary>
public class CancelButton : Behaviour
{
    protected internal override void OnEnable() => EventSystem.current.RegisterCancel(this);
    protected internal override void OnDisable() => EventSystem.current.UnregisterCancel(this);
}
