namespace Strikepoint.Engine;

/// <summary>
/// A named call at a time of a clip. When the playhead passes <see cref="time"/> the animator
/// calls every method named <see cref="functionName"/> on the behaviours of its own object
/// (public or not; with no parameter, or one string, float, int or AnimationEvent parameter).
/// It fires once per pass of the clip.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    public float time { get; }
    public string functionName { get; }
    public string stringParameter { get; set; } = "";
    public float floatParameter { get; set; }
    public int intParameter { get; set; }
}
