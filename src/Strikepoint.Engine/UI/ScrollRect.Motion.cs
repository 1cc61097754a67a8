/*
 * Moves the scroll content from pointer input and, once per frame, from leftover motion. The drag
 * handlers place it relative to where the press began, while LateUpdate samples a velocity during
 * the drag and afterwards uses it to glide, or springs the content back from an overshoot. Drag,
 * wheel and frame updates finish in SyncBars, which pushes the result to the scroll bars and
 * raises onValueChanged. Bar changes come back through the listeners that Bind attaches, and the
 * syncing flag keeps the two directions from feeding each other.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public partial class ScrollRect
{
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !content.IsAlive()) return;
        dragging = true;
        velocity = Vector2.Zero;
        dragStartPointer = eventData.pressPosition; // the content follows the finger from where it went down
        dragStartContent = content.anchoredPosition;
        lastContentPos = dragStartContent;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !content.IsAlive() || !Measure(out _, out _, out var scale)) return;
        // Pointer positions are screen pixels; dividing by scale gives the units of
        // anchoredPosition. At scale 2, a 30 pixel move shifts the content by 15.
        var moved = (eventData.position - dragStartPointer) / scale;
        var p = dragStartContent;
        if (horizontal) p.X += moved.X;
        if (vertical) p.Y += moved.Y;
        // Written before the limits are applied, because Overshoot measures the content where it
        // currently sits.
        content.anchoredPosition = p;
        if (movementType != ScrollMovementType.Unrestricted)
        {
            var over = Overshoot();
            var q = content.anchoredPosition;
            // elastic: past the end the content follows the pointer at a falling rate
            if (movementType == ScrollMovementType.Clamped) q -= over;
            else q -= over - RubberBand(over, View?.rect.size ?? Vector2.One);
            content.anchoredPosition = q;
        }
        SyncBars();
    }

    public virtual void OnEndDrag(PointerEventData eventData) => dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!content.IsAlive()) return;
        var d = eventData.scrollDelta;
        if (!vertical && horizontal && d.X == 0) d = new Vector2(-d.Y, 0); // a wheel pages a horizontal view
        var p = content.anchoredPosition;
        if (horizontal) p.X += d.X * scrollSensitivity;
        // The sign is opposite to X: a positive wheel delta lowers the content, which brings its
        // upper part into view.
        if (vertical) p.Y -= d.Y * scrollSensitivity;
        content.anchoredPosition = p;
        if (movementType == ScrollMovementType.Clamped) content.anchoredPosition -= Overshoot();
        SyncBars();
    }

    static Vector2 RubberBand(Vector2 over, Vector2 viewSize) =>
        new(Band(over.X, viewSize.X), Band(over.Y, viewSize.Y));

    /// <summary>
    /// Grows ever more slowly with the overshoot and stays below size. With over 100 and size 200
    /// the result is about 43; the sign of over is kept.
    /// </summary>
    static float Band(float over, float size) =>
        size <= 0 ? 0 : (1 - 1 / (Math.Abs(over) * 0.55f / size + 1)) * size * Math.Sign(over);

    protected internal override void LateUpdate()
    {
        if (!content.IsAlive()) return;
        float dt = Time.unscaledDeltaTime;
        var pos = content.anchoredPosition;
        if (dragging)
        {
            // Blends towards this frame's speed to smooth out jitter: a dt of 0.02 gives the new
            // sample a weight of 0.2, and from 0.1 up it replaces the old value.
            if (dt > 0 && inertia) velocity = Vector2.Lerp(velocity, (pos - lastContentPos) / dt, Math.Min(1f, dt * 10f));
        }
        else if (dt > 0)
        {
            var over = movementType == ScrollMovementType.Unrestricted ? Vector2.Zero : Overshoot();
            var v = velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                float o = axis == 0 ? over.X : over.Y;
                float p = axis == 0 ? pos.X : pos.Y;
                float vel = axis == 0 ? v.X : v.Y;
                if (movementType == ScrollMovementType.Elastic && o != 0)
                {
                    float sv = axis == 0 ? springVelocity.X : springVelocity.Y;
                    // Subtracting the overshoot gives the nearest allowed position.
                    float target = p - o;
                    p = Mathf.SmoothDamp(p, target, ref sv, Math.Max(0.01f, elasticity), dt);
                    // Smooth damping only creeps towards its target, so the last half unit is
                    // snapped to end the spring.
                    if (Math.Abs(p - target) < 0.5f) { p = target; sv = 0; }
                    if (axis == 0) springVelocity.X = sv; else springVelocity.Y = sv;
                    vel = 0;
                }
                else if (inertia && vel != 0)
                {
                    // Raising to dt makes the decay independent of frame rate: at 0.135, two
                    // half-second steps leave the same share as one full second.
                    vel *= MathF.Pow(decelerationRate, dt);
                    if (Math.Abs(vel) < 1f) vel = 0;
                    p += vel * dt;
                }
                else vel = 0;
                if (movementType == ScrollMovementType.Clamped) p -= o;
                if (axis == 0) { pos.X = p; v.X = vel; } else { pos.Y = p; v.Y = vel; }
            }
            // A disabled axis keeps its position, whatever the loop computed for it.
            if (!horizontal) { v.X = 0; pos.X = content.anchoredPosition.X; }
            if (!vertical) { v.Y = 0; pos.Y = content.anchoredPosition.Y; }
            velocity = v;
            if (pos != content.anchoredPosition) content.anchoredPosition = pos;
        }
        lastContentPos = content.anchoredPosition;
        SyncBars();
    }

    void SyncBars()
    {
        // Setting a bar's value can call the listeners, and SetNormalized calls back here; the
        // flag stops both. The finally clears it even if a handler throws.
        if (syncing || !Measure(out var view, out var cont, out _)) return;
        syncing = true;
        try { SyncBars(view, cont); }
        finally { syncing = false; }
    }

    void SyncBars(Rect view, Rect cont)
    {
        var n = new Vector2(GetNormalized(0), GetNormalized(1));
        if (hBar.IsAlive())
        {
            hBar.size = cont.width <= 0 ? 1f : Math.Clamp(view.width / cont.width, 0f, 1f);
            hBar.value = n.X;
        }
        if (vBar.IsAlive())
        {
            vBar.size = cont.height <= 0 ? 1f : Math.Clamp(view.height / cont.height, 0f, 1f);
            vBar.value = n.Y;
        }
        // The first successful pass only records the position, so no change is raised for the
        // initial layout.
        if (!primed)
        {
            primed = true;
            lastNormalized = n;
        }
        else if (n != lastNormalized)
        {
            lastNormalized = n;
            onValueChanged.Invoke(n);
        }
    }

    void Bind()
    {
        // The scroll bar setters also call this; while disabled nothing is attached, and OnEnable
        // does it later.
        if (!isActiveAndEnabled) return;
        // The delegate is kept in a field so that Unbind removes the same instance that was added.
        hListener ??= v => { if (!dragging && !syncing) SetNormalized(0, v); };
        vListener ??= v => { if (!dragging && !syncing) SetNormalized(1, v); };
        hBar?.onValueChanged.AddListener(hListener);
        vBar?.onValueChanged.AddListener(vListener);
    }

    void Unbind()
    {
        if (hListener is not null) hBar?.onValueChanged.RemoveListener(hListener);
        if (vListener is not null) vBar?.onValueChanged.RemoveListener(vListener);
    }

    protected internal override void OnEnable() => Bind();
    protected internal override void OnDisable()
    {
        Unbind();
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void OnCloned()
    {
        // These lambdas capture the instance that made them, so a clone must build its own or its
        // bars would move the source's content.
        hListener = vListener = null;
        dragging = syncing = primed = false;
    }
}
