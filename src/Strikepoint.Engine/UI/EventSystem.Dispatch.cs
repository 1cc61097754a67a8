/*
 * Delivers a UI event to the components of a game object through their handler interfaces.
 * FindHandler climbs to the nearest object with an enabled handler, Execute calls the handlers on
 * one object, and ExecuteHierarchy joins the two. Handles tests the interface and Call makes the
 * matching cast and call. Component lists come from a shared stack, so rentals must be returned in
 * reverse order, which the finally blocks ensure.
 */
namespace Strikepoint.Engine;

public sealed partial class EventSystem
{
    readonly BaseEventData baseData = new();
    // handlers can send events of their own (a click that moves the focus): each depth gets its own list
    readonly List<List<Component>> componentLists = new();
    /// <summary>
    /// Number of lists now on loan, and the index of the next one to lend. If a click handler
    /// running from list 0 moves the focus, the nested Execute works in list 1 and leaves the outer
    /// loop's list untouched.
    /// </summary>
    int listDepth;

    List<Component> RentList()
    {
        // Grows only when nesting goes deeper than before; after that the same lists are reused
        // without allocating.
        if (listDepth == componentLists.Count) componentLists.Add(new List<Component>());
        return componentLists[listDepth++];
    }

    void ReturnList(List<Component> list)
    {
        list.Clear();
        listDepth--;
    }

    /// <summary>
    /// The last arm stands for UpdateSelected, so a new UiEvent value needs its own arm both here
    /// and in Call, or it would be matched against the wrong interface.
    /// </summary>
    static bool Handles(Component c, UiEvent e) => e switch
    {
        UiEvent.Down => c is IPointerDownHandler,
        UiEvent.Up => c is IPointerUpHandler,
        UiEvent.Click => c is IPointerClickHandler,
        UiEvent.Enter => c is IPointerEnterHandler,
        UiEvent.Exit => c is IPointerExitHandler,
        UiEvent.BeginDrag => c is IBeginDragHandler,
        UiEvent.Drag => c is IDragHandler,
        UiEvent.EndDrag => c is IEndDragHandler,
        UiEvent.Scroll => c is IScrollHandler,
        UiEvent.Select => c is ISelectHandler,
        UiEvent.Deselect => c is IDeselectHandler,
        _ => c is IUpdateSelectedHandler,
    };

    /// <summary>Whether an enabled behaviour on <paramref name="go"/> handles the event.</summary>
    bool HasHandler(GameObject go, UiEvent e)
    {
        var list = RentList();
        try
        {
            go.GetComponents(list);
            for (int i = 0; i < list.Count; i++)
                if (list[i] is Behaviour b && b.isActiveAndEnabled && Handles(b, e)) return true;
            return false;
        }
        finally { ReturnList(list); }
    }

    /// <summary>The object itself or its nearest ancestor that handles the event.</summary>
    GameObject? FindHandler(GameObject? go, UiEvent e)
    {
        for (var t = go?.transform; t is not null; t = t.parent)
            if (t.gameObject.activeInHierarchy && HasHandler(t.gameObject, e)) return t.gameObject;
        return null;
    }

    /// <summary>Sends the event to every enabled handler on the object; false when there was none.</summary>
    bool Execute(GameObject? go, UiEvent e)
    {
        if (!go.IsAlive() || !go.activeInHierarchy) return false;
        var list = RentList();
        try
        {
            go.GetComponents(list);
            bool any = false;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                // Checked just before each call, not once up front: a handler that disables a
                // later component on the same object keeps the event from reaching it.
                if (c is not Behaviour b || !b.isActiveAndEnabled || !Handles(c, e)) continue;
                // Set before the call, so a handler that throws still counts as having received
                // the event.
                any = true;
                Call(c, e, go);
            }
            return any;
        }
        finally { ReturnList(list); }
    }

    /// <summary>Sends the event to the nearest object from <paramref name="go"/> upwards that handles it; returns that object.</summary>
    GameObject? ExecuteHierarchy(GameObject? go, UiEvent e)
    {
        var target = FindHandler(go, e);
        if (target is not null) Execute(target, e);
        return target;
    }

    /// <summary>
    /// Relies on Handles having accepted the component, or the cast fails. Exceptions are logged
    /// here, per handler, so that the loop in Execute goes on to the next component.
    /// </summary>
    void Call(Component c, UiEvent e, GameObject go)
    {
        try
        {
            switch (e)
            {
                case UiEvent.Down: ((IPointerDownHandler)c).OnPointerDown(pointer); break;
                case UiEvent.Up: ((IPointerUpHandler)c).OnPointerUp(pointer); break;
                case UiEvent.Click: ((IPointerClickHandler)c).OnPointerClick(pointer); break;
                case UiEvent.Enter: ((IPointerEnterHandler)c).OnPointerEnter(pointer); break;
                case UiEvent.Exit: ((IPointerExitHandler)c).OnPointerExit(pointer); break;
                case UiEvent.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag(pointer); break;
                case UiEvent.Drag: ((IDragHandler)c).OnDrag(pointer); break;
                case UiEvent.EndDrag: ((IEndDragHandler)c).OnEndDrag(pointer); break;
                case UiEvent.Scroll: ((IScrollHandler)c).OnScroll(pointer); break;
                case UiEvent.Select: ((ISelectHandler)c).OnSelect(baseData); break;
                case UiEvent.Deselect: ((IDeselectHandler)c).OnDeselect(baseData); break;
                case UiEvent.UpdateSelected: ((IUpdateSelectedHandler)c).OnUpdateSelected(baseData); break;
            }
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{c.GetType().Name}.{e} on '{go.name}'");
        }
    }
}
