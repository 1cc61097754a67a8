namespace Strikepoint.Engine;

public partial class Slider
{
    /// <summary>Left and right move a focused slider by a twentieth of its range (one step for whole numbers).</summary>
    protected internal override bool OnSideKey(int direction)
    {
        if (!IsInteractable()) return false;
        float step = wholeNumbers ? 1f : (maxValue - minValue) / 20f;
        bool reversed = this.direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        value += (reversed ? -direction : direction) * step;
        return true;
    }
}
