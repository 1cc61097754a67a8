namespace Strikepoint.Engine;

/// <summary>Fades a UI subtree and switches its interaction off as a whole.</summary>
public class CanvasGroup : Behaviour
{
    float alphaValue = 1f;

    /// <summary>Multiplies the drawn alpha of everything below.</summary>
    public float alpha { get => alphaValue; set => alphaValue = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f; }
    /// <summary>When false, widgets below ignore the pointer and the keyboard.</summary>
    public bool interactable { get; set; } = true;
    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool blocksRaycasts { get; set; } = true;
    /// <summary>Starts afresh instead of combining with groups above.</summary>
    public bool ignoreParentGroups { get; set; }
}
