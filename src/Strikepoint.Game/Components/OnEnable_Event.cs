/// <summary>Forwards this component's enable and disable moments to events the scene binds.</summary>
public class OnEnable_Event : Behaviour
{
    public GameEvent onEnable = new();
    public GameEvent onDisable = new();

    protected override void OnEnable() => onEnable.Invoke();

    protected override void OnDisable() => onDisable.Invoke();
}
