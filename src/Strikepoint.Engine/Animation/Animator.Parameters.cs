/*
 * Keeps the animator's own parameter values, apart from the controller that defines them, so
 * animators sharing a controller do not share values. Setters go through Writable and getters
 * through Readable; both use Find, then Compatible to keep numbers and bools apart. Transition
 * conditions call Find directly and so may read a value across that divide. Assigning a controller
 * rebuilds the values through ResetParameters, and cloning copies them through CloneParameters.
 */
namespace Strikepoint.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// The type decides which of the three fields holds the value. Instances are changed in place.
    /// </summary>
    sealed class Param
    {
        public AnimatorControllerParameterType type;
        public float f;
        public int i;
        public bool b;

        /// <summary>
        /// The number cases serve transition conditions: GetBool never reaches them, because
        /// Compatible turns numeric parameters away first.
        /// </summary>
        public bool AsBool => type switch
        {
            AnimatorControllerParameterType.Float => f != 0f,
            AnimatorControllerParameterType.Int => i != 0,
            _ => b,
        };

        public float AsFloat => type switch
        {
            AnimatorControllerParameterType.Float => f,
            AnimatorControllerParameterType.Int => i,
            _ => b ? 1f : 0f,
        };

        /// <summary>
        /// A shallow copy is enough, as the fields are all plain values.
        /// </summary>
        public Param Copy() => (Param)MemberwiseClone();
    }

    Dictionary<string, Param> parameterValues = new(StringComparer.Ordinal);

    /// <summary>
    /// Also counts names created by a Set call, so it can exceed the length of the parameters
    /// array.
    /// </summary>
    public int parameterCount => parameterValues.Count;

    /// <summary>The controller's parameters (empty without a controller).</summary>
    public AnimatorControllerParameter[] parameters => controller is null ? Array.Empty<AnimatorControllerParameter>() : controller.parameters.ToArray();

    public void SetBool(string name, bool value)
    {
        if (Writable(name, AnimatorControllerParameterType.Bool) is { } p) p.b = value;
    }

    public bool GetBool(string name) => Readable(name, AnimatorControllerParameterType.Bool)?.AsBool ?? false;

    public void SetFloat(string name, float value)
    {
        if (Writable(name, AnimatorControllerParameterType.Float) is not { } p) return;
        // A float written to an Int is cut towards zero: 2.9 becomes 2 and -2.9 becomes -2.
        if (p.type == AnimatorControllerParameterType.Int) p.i = (int)value; else p.f = value;
    }

    /// <summary>Moves the float towards <paramref name="value"/>: value × (1 - e^(-deltaTime / dampTime)) of the way (smooth blend parameters).</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        float current = GetFloat(name);
        // With dampTime and deltaTime both 0.1, k is 1 - e^-1, about 0.63, so 0 moves to about 6.3
        // on the way to 10. The exponential makes two half steps cover the same distance as one
        // whole step. A dampTime of 0 or less jumps straight to the value.
        float k = dampTime <= 0f ? 1f : 1f - MathF.Exp(-deltaTime / dampTime);
        SetFloat(name, current + (value - current) * k);
    }

    public float GetFloat(string name) => Readable(name, AnimatorControllerParameterType.Float)?.AsFloat ?? 0f;

    public void SetInteger(string name, int value)
    {
        if (Writable(name, AnimatorControllerParameterType.Int) is not { } p) return;
        if (p.type == AnimatorControllerParameterType.Float) p.f = value; else p.i = value;
    }

    /// <summary>
    /// A Float parameter is cut towards zero, so 1.9 reads as 1.
    /// </summary>
    public int GetInteger(string name) => Readable(name, AnimatorControllerParameterType.Int) is { } p ? (int)p.AsFloat : 0;

    /// <summary>Sets a trigger: it stays set until a transition that tests it is taken, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name)
    {
        if (Writable(name, AnimatorControllerParameterType.Trigger) is { } p) p.b = true;
    }

    public void ResetTrigger(string name)
    {
        if (Writable(name, AnimatorControllerParameterType.Trigger) is { } p) p.b = false;
    }

    /// <summary>True when the controller (or an earlier Set call) has a parameter of this name.</summary>
    public bool HasParameter(string name) => Find(name) is not null;

    Param? Find(string name)
    {
        if (name is null) return null;
        if (parameterValues.TryGetValue(name, out var p)) return p;
        // A definition added to the controller after it was assigned has no entry yet; it is
        // created here from its defaults at the first lookup.
        if (controller is null) return null;
        var defs = controller.parameters;
        for (int i = 0; i < defs.Count; i++)
            if (defs[i].name == name) return parameterValues[name] = FromDefinition(defs[i]);
        return null;
    }

    /// <summary>
    /// The parameter to write. An unknown name is logged once and created, so later reads see the
    /// value; a bool written as a number (or the other way) is logged once and ignored.
    /// </summary>
    Param? Writable(string name, AnimatorControllerParameterType wanted)
    {
        if (name is null) return null;
        var p = Find(name);
        if (p is null)
        {
            Warn("param:" + name, $"Animator on '{gameObject.name}': parameter '{name}' does not exist");
            // The first write fixes the type: after SetBool creates a name, SetFloat on it is
            // logged and ignored.
            return parameterValues[name] = new Param { type = wanted };
        }
        return Compatible(p, wanted, name) ? p : null;
    }

    Param? Readable(string name, AnimatorControllerParameterType wanted)
    {
        var p = Find(name);
        if (p is null)
        {
            if (name is not null) Warn("param:" + name, $"Animator on '{gameObject.name}': parameter '{name}' does not exist");
            return null;
        }
        return Compatible(p, wanted, name!) ? p : null;
    }

    bool Compatible(Param p, AnimatorControllerParameterType wanted, string name)
    {
        // Bool and Trigger form one family, Float and Int the other. SetBool can therefore set a
        // Trigger, which a transition then clears, and SetTrigger can set a Bool, which stays set.
        bool pBool = p.type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger;
        bool wBool = wanted is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger;
        if (pBool == wBool) return true;
        Warn("type:" + name, $"Animator on '{gameObject.name}': parameter '{name}' is a {p.type}, not a {wanted}");
        return false;
    }

    /// <summary>
    /// Only a Bool takes defaultBool, so a Trigger starts unset whatever its definition holds.
    /// </summary>
    static Param FromDefinition(AnimatorControllerParameter def) =>
        new() { type = def.type, f = def.defaultFloat, i = def.defaultInt, b = def.type == AnimatorControllerParameterType.Bool && def.defaultBool };

    void ResetParameters()
    {
        // Names created by earlier Set calls are dropped as well.
        parameterValues = new(StringComparer.Ordinal);
        if (controller is null) return;
        foreach (var def in controller.parameters) parameterValues[def.name] = FromDefinition(def);
    }

    void CloneParameters()
    {
        var copy = new Dictionary<string, Param>(StringComparer.Ordinal);
        // The Param objects must be copied too: setters change them in place, so a new dictionary
        // alone would leave both animators writing the same values.
        foreach (var (k, v) in parameterValues) copy[k] = v.Copy();
        parameterValues = copy;
    }
}
