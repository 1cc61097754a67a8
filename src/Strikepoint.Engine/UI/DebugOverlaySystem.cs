namespace Strikepoint.Engine;

/// <summary>The labels of <see cref="DebugOverlay"/> for this frame; cleared when the next frame starts.</summary>
public sealed class DebugOverlaySystem : IFrameSystem
{
    readonly List<DebugLabel> labels = new();

    public int Order => -950;
    public IReadOnlyList<DebugLabel> Labels => labels;
    public bool visible { get; set; } = true;
    /// <summary>Text size of the overlay, in screen pixels.</summary>
    public int fontSize { get; set; } = 18;

    internal void Add(DebugLabel label)
    {
        // a label added every frame by a runaway loop must not grow without end
        if (labels.Count < 256) labels.Add(label);
    }

    public void BeginFrame(Runtime rt) => labels.Clear();
}
