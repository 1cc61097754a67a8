/*
 * Fixes a parameter's name and type but leaves its defaults settable; animators copy them into
 * their own values, so later changes miss entries already created.
 */
namespace Strikepoint.Engine;

/// <summary>A parameter of a controller with its starting value.</summary>
public sealed class AnimatorControllerParameter
{
    public AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
    {
        this.name = name;
        this.type = type;
    }

    public string name { get; }
    public AnimatorControllerParameterType type { get; }
    public float defaultFloat { get; set; }
    public int defaultInt { get; set; }
    public bool defaultBool { get; set; }
}
