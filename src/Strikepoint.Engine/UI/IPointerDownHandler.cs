namespace Strikepoint.Engine;

/// <summary>Called by the event system when the primary button went down over this object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
