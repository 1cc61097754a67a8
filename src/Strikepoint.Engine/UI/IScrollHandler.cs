namespace Strikepoint.Engine;

/// <summary>Called by the event system when the wheel moved over this object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
