namespace Strikepoint.Engine;

/// <summary>Clips everything below to this element's rectangle, for drawing and for the pointer (scroll views).</summary>
public class RectMask2D : Behaviour
{
}
