namespace Strikepoint.Engine;

/// <summary>
/// A state machine built in code: parameters, and layers of states that play clips and pass to
/// each other on conditions. One controller can drive many animators; each animator keeps its
/// own parameters and current states.
/// <code>
/// var c = new AnimatorController("Door");
/// c.AddParameter("Open", AnimatorControllerParameterType.Trigger);
/// var shut = c.AddState("Shut", shutClip);
/// var open = c.AddState("Open", openClip);
/// shut.AddTransition(open).When("Open");
/// open.AddTransition(shut).AtExitTime(1f);
/// </code>
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorControllerParameter> parameterList = new();
    readonly List<AnimatorControllerLayer> layerList = new();

    public AnimatorController(string name = "controller")
    {
        this.name = name;
    }

    public string name { get; set; }
    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;
    public IReadOnlyList<AnimatorControllerLayer> layers => layerList;

    /// <summary>Adds a parameter; a name that is already taken is logged and the existing one returned.</summary>
    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type)
    {
        foreach (var p in parameterList)
            if (p.name == parameterName)
            {
                Log.Warning($"Animator controller '{name}' already has a parameter '{parameterName}'");
                return p;
            }
        var created = new AnimatorControllerParameter(parameterName, type);
        parameterList.Add(created);
        return created;
    }

    public AnimatorControllerParameter AddParameter(string parameterName, float defaultValue)
    {
        var p = AddParameter(parameterName, AnimatorControllerParameterType.Float);
        p.defaultFloat = defaultValue;
        return p;
    }

    public AnimatorControllerParameter AddParameter(string parameterName, int defaultValue)
    {
        var p = AddParameter(parameterName, AnimatorControllerParameterType.Int);
        p.defaultInt = defaultValue;
        return p;
    }

    public AnimatorControllerParameter AddParameter(string parameterName, bool defaultValue)
    {
        var p = AddParameter(parameterName, AnimatorControllerParameterType.Bool);
        p.defaultBool = defaultValue;
        return p;
    }

    public AnimatorControllerLayer AddLayer(string layerName)
    {
        var l = new AnimatorControllerLayer(layerName);
        layerList.Add(l);
        return l;
    }

    /// <summary>The first layer, made ("Base Layer") when there is none yet.</summary>
    public AnimatorControllerLayer baseLayer => layerList.Count > 0 ? layerList[0] : AddLayer("Base Layer");

    /// <summary>Adds a state to the base layer.</summary>
    public AnimatorState AddState(string stateName, AnimationClip? motion = null) => baseLayer.AddState(stateName, motion);

    /// <summary>Adds a transition from any state of the base layer.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination) => baseLayer.AddAnyStateTransition(destination);

    /// <summary>A controller with one looping state that plays <paramref name="clip"/> (turning signs, idle bobbing).</summary>
    public static AnimatorController Looping(AnimationClip clip, string stateName = "Play")
    {
        clip.wrapMode = clip.wrapMode == WrapMode.PingPong ? WrapMode.PingPong : WrapMode.Loop;
        var c = new AnimatorController(clip.name);
        c.AddState(stateName, clip);
        return c;
    }
}
