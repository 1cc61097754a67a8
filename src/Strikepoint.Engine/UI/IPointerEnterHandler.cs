namespace Strikepoint.Engine;

/// <summary>Called by the event system when the pointer moved onto this object or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
