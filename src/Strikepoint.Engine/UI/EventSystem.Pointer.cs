/*
 * Turns the frame's mouse state into hover, press, drag, click and scroll events for UI objects.
 * BeginFrame calls ProcessPointer after layout, so the hit test sees current rectangles. One hit
 * per frame feeds the steps in a fixed order: hover, press, drag, release, wheel. Press records
 * the targets that Drag and Release later use, and ClearPress forgets them when the press ends.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class EventSystem
{
    readonly PointerEventData pointer = new();
    readonly List<GameObject> hoverChain = new(), nextChain = new();
    /// <summary>
    /// Click handler found at press time; Release sends a click only if the same object is found
    /// again under the pointer.
    /// </summary>
    GameObject? pressClick;
    bool pressing;
    /// <summary>
    /// Starts well before time zero, so a first click at 0 s is 10 s "later" and counts as a single
    /// click.
    /// </summary>
    float lastClickTime = -10f;
    Vector2 lastClickPosition;

    /// <summary>Whether the pointer is over a UI element that takes it (game code skips world clicks then).</summary>
    public bool IsPointerOverGameObject() => pointer.pointerCurrentRaycast.IsAlive();

    /// <summary>The pointer's current event data (last frame's values until the next frame starts).</summary>
    public PointerEventData PointerData => pointer;

    void ProcessPointer()
    {
        var input = InputSystem.Current;
        var pos = input.mousePosition;
        bool canPoint = input.pointerInWindow && input.cursorLock != CursorLockMode.Locked;
        var hit = canPoint ? Raycast(pos)?.gameObject : null;

        pointer.Reset();
        pointer.position = pos;
        pointer.delta = input.mouseDelta;
        pointer.button = PointerButton.Left;
        pointer.scrollDelta = Vector2.Zero;
        pointer.pointerCurrentRaycast = hit;

        UpdateHover(hit);
        // Press, drag and release run in this order so that a button pressed and let go within one
        // frame still gets its full sequence.
        if (input.GetMouseButtonDown(0)) Press(hit);
        if (pressing) Drag();
        // Tests the held state rather than an up edge, so the press ends in whichever frame the
        // button is first seen up.
        if (pressing && !input.GetMouseButton(0)) Release(hit);

        var wheel = input.mouseScrollDelta;
        if (wheel != Vector2.Zero && hit is not null)
        {
            pointer.scrollDelta = wheel;
            ExecuteHierarchy(hit, UiEvent.Scroll);
            pointer.scrollDelta = Vector2.Zero;
        }
    }

    void UpdateHover(GameObject? hit)
    {
        // The chain runs from the hit object up to its root. Moving from button A to sibling B
        // under panel P compares [A, P] with [B, P]: A gets Exit, B gets Enter, P gets nothing.
        nextChain.Clear();
        for (var t = hit?.transform; t is not null; t = t.parent) nextChain.Add(t.gameObject);
        // leave what is no longer under the pointer (innermost first), then enter what is new (outermost first)
        for (int i = 0; i < hoverChain.Count; i++)
            if (!nextChain.Contains(hoverChain[i]) && hoverChain[i].IsAlive()) Execute(hoverChain[i], UiEvent.Exit);
        for (int i = nextChain.Count - 1; i >= 0; i--)
            if (!hoverChain.Contains(nextChain[i])) Execute(nextChain[i], UiEvent.Enter);
        hoverChain.Clear();
        hoverChain.AddRange(nextChain);
        pointer.pointerEnter = hit;
    }

    void Press(GameObject? hit)
    {
        pressing = true;
        pointer.pressPosition = pointer.position;
        pointer.eligibleForClick = true;
        pointer.dragging = false;

        // A press on empty space or on an object without a widget yields null here, which clears
        // the focus.
        var select = FindSelectable(hit);
        if (select != currentSelectedGameObject) SetSelectedGameObject(select);

        var down = ExecuteHierarchy(hit, UiEvent.Down);
        pressClick = FindHandler(hit, UiEvent.Click);
        // Without a Down handler the click handler stands in, so it still receives Up.
        pointer.pointerPress = down ?? pressClick;
        pointer.pointerDrag = FindHandler(hit, UiEvent.Drag);
    }

    void Drag()
    {
        var dragTarget = pointer.pointerDrag;
        if (!dragTarget.IsAlive()) return;
        // Distance is measured from the press point, not per frame, so slow movement adds up to
        // the threshold.
        if (!pointer.dragging && Vector2.Distance(pointer.position, pointer.pressPosition) >= pixelDragThreshold)
        {
            pointer.dragging = true;
            Execute(dragTarget, UiEvent.BeginDrag);
            // dragging a scroll view that holds a button: the button is let go, and no click follows
            if (pointer.pointerPress != dragTarget)
            {
                Execute(pointer.pointerPress, UiEvent.Up);
                pointer.eligibleForClick = false;
                pointer.pointerPress = null;
                pressClick = null;
            }
        }
        if (pointer.dragging && pointer.delta != Vector2.Zero) Execute(dragTarget, UiEvent.Drag);
    }

    void Release(GameObject? hit)
    {
        Execute(pointer.pointerPress, UiEvent.Up);
        var click = FindHandler(hit, UiEvent.Click);
        if (pressClick is not null && click == pressClick && pointer.eligibleForClick)
        {
            float now = Time.unscaledTime;
            // Clicks at 1.0 s and 1.2 s on nearly the same spot raise the count; another at 1.6 s
            // is 0.4 s later and restarts it at 1.
            pointer.clickCount = now - lastClickTime < 0.35f && Vector2.Distance(lastClickPosition, pointer.position) < pixelDragThreshold ? pointer.clickCount + 1 : 1;
            lastClickTime = now;
            lastClickPosition = pointer.position;
            Execute(click, UiEvent.Click);
        }
        // Must come before ClearPress, which drops the drag target and flag read here.
        if (pointer.dragging) Execute(pointer.pointerDrag, UiEvent.EndDrag);
        ClearPress();
    }

    void ClearPress()
    {
        pressing = false;
        pressClick = null;
        pointer.pointerPress = null;
        pointer.pointerDrag = null;
        pointer.dragging = false;
        pointer.eligibleForClick = false;
    }

    /// <summary>
    /// Used on scene unload: references are dropped without sending Exit, Up or EndDrag.
    /// </summary>
    void ClearPointer()
    {
        ClearPress();
        hoverChain.Clear();
        pointer.pointerEnter = null;
        pointer.pointerCurrentRaycast = null;
    }

    /// <summary>
    /// A disabled widget does not stop the search; an enabled one further up can still take the
    /// focus.
    /// </summary>
    static GameObject? FindSelectable(GameObject? go)
    {
        for (var t = go?.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Selectable>() is { isActiveAndEnabled: true } s) return s.gameObject;
        return null;
    }
}
