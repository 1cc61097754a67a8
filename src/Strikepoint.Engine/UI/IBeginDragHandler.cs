namespace Strikepoint.Engine;

/// <summary>Called by the event system when the pointer moved past the drag threshold while pressed on this object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
