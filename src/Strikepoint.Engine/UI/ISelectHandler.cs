namespace Strikepoint.Engine;

/// <summary>Called by the event system when this object got keyboard focus.</summary>
public interface ISelectHandler
{
    void OnSelect(BaseEventData eventData);
}
