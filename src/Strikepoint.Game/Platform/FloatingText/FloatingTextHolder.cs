/// <summary>Keeps the current scene's text layer per runtime.</summary>
public sealed class FloatingTextHolder : IFrameSystem
{
    public FloatingTextLayer? layer;
}
