/// <summary>Each time it is enabled, stops the shine sweep and plays the transition in its place.</summary>
public class ShineEffectEnabler : Behaviour
{
    public UiShineEffect? ShineEffect;
    public UiTransitionEffect? TransitionEffect;

    protected override void OnEnable()
    {
        if (!ShineEffect.IsAlive()) ShineEffect = GetComponent<UiShineEffect>();
        if (!TransitionEffect.IsAlive()) TransitionEffect = GetComponent<UiTransitionEffect>();
        if (ShineEffect.IsAlive()) ShineEffect.enabled = false;
        if (TransitionEffect.IsAlive()) TransitionEffect.enabled = true;
    }
}
