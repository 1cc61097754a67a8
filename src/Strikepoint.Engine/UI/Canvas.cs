using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Marks the root of a UI tree drawn over the 3D view. Its children are laid out in reference
/// pixels (1920x1080 by default) and scaled to the window: the scale blends between matching the
/// width and matching the height (in log space) by <see cref="matchWidthOrHeight"/>. Canvases
/// draw in ascending <see cref="sortingOrder"/>; a higher order is on top and gets the pointer first.
/// </summary>
public partial class Canvas : Behaviour
{
    internal int registrationOrder;

    public int sortingOrder { get; set; }
    public Vector2 referenceResolution { get; set; } = new(1920, 1080);
    /// <summary>0 scales with the window width, 1 with its height; 0.5 halfway (in log space).</summary>
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Whether the keyboard and pad focus may land on this canvas's widgets; a play HUD of touch buttons turns it off.</summary>
    public bool navigable { get; set; } = true;

    /// <summary>Whether the player's UI scale (<see cref="EventSystem.uiScale"/>) applies to this canvas; layouts that fill the screen leave it off.</summary>
    public bool followsUiScale { get; set; }

    /// <summary>Screen pixels per reference pixel for the current window size.</summary>
    public float scaleFactor => ScaleFor(Screen.width, Screen.height);

    /// <summary>The scale factor for a window of the given size.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        var reference = referenceResolution;
        if (reference.X <= 0 || reference.Y <= 0 || screenWidth <= 0 || screenHeight <= 0) return 1f;
        float logW = MathF.Log2(screenWidth / reference.X);
        float logH = MathF.Log2(screenHeight / reference.Y);
        float scale = MathF.Pow(2f, logW + (logH - logW) * Math.Clamp(matchWidthOrHeight, 0f, 1f));
        return followsUiScale && Runtime.HasCurrent ? scale * EventSystem.current.uiScale : scale;
    }

    /// <summary>The size of the canvas in reference pixels (the window divided by the scale factor).</summary>
    public Vector2 size
    {
        get
        {
            float s = scaleFactor;
            return new Vector2(Screen.width / s, Screen.height / s);
        }
    }

    /// <summary>True unless another canvas sits above this one (nested canvases are drawn as part of their parent).</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { enabled: true }) return false;
            return true;
        }
    }

    protected internal override void OnEnable() => EventSystem.current.RegisterCanvas(this);
    protected internal override void OnDisable() => EventSystem.current.UnregisterCanvas(this);
}
