namespace Strikepoint.Engine;

/// <summary>Called by the event system when once a frame while this object has keyboard focus.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
