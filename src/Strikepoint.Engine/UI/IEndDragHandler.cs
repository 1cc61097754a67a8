namespace Strikepoint.Engine;

/// <summary>Called by the event system when the button went up at the end of a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
