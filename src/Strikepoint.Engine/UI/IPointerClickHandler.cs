namespace Strikepoint.Engine;

/// <summary>Called by the event system when the button went down and up over this object without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
