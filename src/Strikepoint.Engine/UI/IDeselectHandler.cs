namespace Strikepoint.Engine;

/// <summary>Called by the event system when this object lost keyboard focus.</summary>
public interface IDeselectHandler
{
    void OnDeselect(BaseEventData eventData);
}
