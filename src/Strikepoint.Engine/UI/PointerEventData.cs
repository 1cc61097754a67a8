using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// What a pointer event handler is told: positions and deltas in screen pixels from the
/// bottom-left corner. The event system reuses one instance; copy what you keep.
/// </summary>
public sealed partial class PointerEventData : BaseEventData
{
    public Vector2 position { get; set; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 delta { get; set; }
    /// <summary>Where the button went down.</summary>
    public Vector2 pressPosition { get; set; }
    public int pointerId { get; set; }
    public PointerButton button { get; set; }
    /// <summary>Wheel movement this frame (scroll events).</summary>
    public Vector2 scrollDelta { get; set; }
    /// <summary>Whether a drag has begun since the press.</summary>
    public bool dragging { get; set; }
    /// <summary>Whether releasing now would be a click.</summary>
    public bool eligibleForClick { get; set; }
    public int clickCount { get; set; }
    /// <summary>The object under the pointer that was hit.</summary>
    public GameObject? pointerCurrentRaycast { get; set; }
    /// <summary>The object that received the press.</summary>
    public GameObject? pointerPress { get; set; }
    /// <summary>The object being dragged.</summary>
    public GameObject? pointerDrag { get; set; }
    /// <summary>The object the pointer is over (the one that received pointer-enter).</summary>
    public GameObject? pointerEnter { get; set; }
}
