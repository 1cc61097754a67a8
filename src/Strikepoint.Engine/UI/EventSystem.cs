namespace Strikepoint.Engine;

/// <summary>
/// The UI of one runtime. At the start of every frame (after the input snapshot) it lays out
/// every active canvas, hit-tests the pointer front to back and sends pointer events (down, up,
/// click, enter, exit, drag begin/drag/end, scroll) to the handlers on the object hit or its
/// nearest ancestor that has one, then lets the focused widget read the keyboard. The host calls
/// <see cref="UpdateLayout"/> again before drawing and reads <see cref="DrawList"/>.
/// </summary>
public sealed partial class EventSystem : IFrameSystem
{
    /// <summary>The event system of the current runtime.</summary>
    public static EventSystem current => CurrentSystem<EventSystem>.Get();

    public int Order => -900;

    /// <summary>Made by <see cref="Runtime.GetSystem{T}"/>; the input system it reads exists (and runs) before it.</summary>
    public EventSystem()
    {
        if (Runtime.HasCurrent) Runtime.Current.GetSystem<InputSystem>();
    }

    readonly List<Canvas> canvases = new();
    readonly List<Selectable> selectables = new();
    readonly List<Graphic> fading = new();
    int canvasCounter;
    int lastFrame = -1;
    GameObject? selected;

    /// <summary>Measures text for line breaking; the host installs one that knows its font.</summary>
    public ITextMeasurer textMeasurer { get; set; } = ApproximateTextMeasurer.Instance;
    /// <summary>The player's UI scale for canvases that follow it (0.5 to 2; 1 is the designed size).</summary>
    public float uiScale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f;
    }
    float scale = 1f;

    /// <summary>Pixels the pointer must move while pressed before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>The enabled canvases in drawing order (ascending sorting order; ties in the order they were enabled).</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;
    /// <summary>The widgets that are enabled on active objects.</summary>
    public IReadOnlyList<Selectable> Selectables => selectables;

    /// <summary>The object with keyboard focus, if any.</summary>
    public GameObject? currentSelectedGameObject => selected.IsAlive() ? selected : null;

    /// <summary>Moves keyboard focus (null clears it); the old object is told first.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (go == selected) return;
        var old = selected;
        selected = go;
        if (go.IsAlive()) RememberFocus(go);
        if (old.IsAlive()) Execute(old, UiEvent.Deselect);
        if (go.IsAlive() && selected == go) Execute(go, UiEvent.Select);
    }

    internal void RegisterCanvas(Canvas c)
    {
        if (canvases.Contains(c)) return;
        c.registrationOrder = ++canvasCounter;
        canvases.Add(c);
    }

    internal void UnregisterCanvas(Canvas c) => canvases.Remove(c);

    internal void RegisterSelectable(Selectable s)
    {
        if (!selectables.Contains(s)) selectables.Add(s);
        selectablesVersion++;
    }

    internal void UnregisterSelectable(Selectable s)
    {
        selectables.Remove(s);
        selectablesVersion++;
        if (selected is not null && s.HasOwner && s.gameObject == selected) SetSelectedGameObject(null);
    }

    internal void AddFading(Graphic g) => fading.Add(g);

    /// <summary>Frame step 1: layout, pointer events, keyboard focus.</summary>
    public void BeginFrame(Runtime rt)
    {
        // a handler that creates a subsystem shifts the runtime's list and would run this twice
        if (lastFrame == Time.frameCount) return;
        lastFrame = Time.frameCount;
        if (selected is not null && (!selected.IsAlive() || !selected.activeInHierarchy)) SetSelectedGameObject(null);
        UpdateLayout();
        ProcessPointer();
        ProcessNavigation();
        if (selected.IsAlive()) Execute(selected, UiEvent.UpdateSelected);
        RefreshTints(false);
    }

    /// <summary>Frame step 5: cross-fades advance.</summary>
    public void Advance(Runtime rt)
    {
        float dt = Time.deltaTime, udt = Time.unscaledDeltaTime;
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            var g = fading[i];
            if (g.IsDestroyed || !g.AdvanceFade(dt, udt))
            {
                g.fading = false;
                fading[i] = fading[^1];
                fading.RemoveAt(fading.Count - 1);
            }
        }
    }

    public void SceneUnloading(Runtime rt)
    {
        ClearPointer();
        selected = null;
        focusHistory.Clear();
        cancelButtons.Clear();
        focusFrame = null;
    }

    void RefreshTints(bool instant)
    {
        for (int i = 0; i < selectables.Count; i++) selectables[i].RefreshTint(instant);
    }
}
