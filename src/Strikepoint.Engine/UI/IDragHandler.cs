namespace Strikepoint.Engine;

/// <summary>Called by the event system when the pointer moved during a drag; the delta is this frame's movement.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
