/// <summary>
/// Runs the UI layout the moment its panel is shown, so that components enabled with it (placed
/// after this one) read the real screen positions of the panel's widgets, not last frame's.
/// </summary>
public class LayoutNow : Behaviour
{
    protected override void OnEnable() => EventSystem.current.UpdateLayout();
}
