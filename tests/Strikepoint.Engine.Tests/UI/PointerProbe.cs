/*
 * Records the pointer events that reach its object, in order of arrival, so that tests can compare
 * whole sequences, and lets a test run code or fail in the middle of a press.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

/// <summary>Writes every pointer event it gets, with the drag deltas.</summary>
public class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public readonly List<string> Events = new();
    /// <summary>
    /// Filled by begin as well as by drag, so the first entry belongs to the begin event.
    /// </summary>
    public readonly List<Vector2> DragDeltas = new();
    public bool ThrowOnDown;
    public Action? OnDown;

    public void OnPointerDown(PointerEventData e)
    {
        Events.Add("down");
        // The event is recorded first and the hook runs second, so both have happened even when
        // the throw below ends the handler.
        OnDown?.Invoke();
        if (ThrowOnDown) throw new InvalidOperationException("broken handler");
    }

    public void OnPointerUp(PointerEventData e) => Events.Add("up");
    public void OnPointerClick(PointerEventData e) => Events.Add("click");
    public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
    public void OnPointerExit(PointerEventData e) => Events.Add("exit");
    public void OnBeginDrag(PointerEventData e) { Events.Add("begin"); DragDeltas.Add(e.delta); }
    public void OnDrag(PointerEventData e) { Events.Add("drag"); DragDeltas.Add(e.delta); }
    public void OnEndDrag(PointerEventData e) => Events.Add("end");
}
