namespace Strikepoint.Engine;

/// <summary>Called by the event system when the button went up after going down over this object.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
