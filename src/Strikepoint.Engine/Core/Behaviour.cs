using System.Collections;

namespace Strikepoint.Engine;

/// <summary>
/// A component with a lifecycle. The engine calls, in order: <see cref="Awake"/> once when the
/// component first sits on an object active in the hierarchy; <see cref="OnEnable"/> each time it
/// becomes enabled while active; <see cref="Start"/> once before its first Update; then
/// FixedUpdate, Update and LateUpdate while enabled and active; <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/> on the way out. An exception in any of them is logged and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabledFlag = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal List<Coroutine>? routines;
    internal readonly BehaviourKind Kind;

    protected Behaviour() => Kind = BehaviourKind.Of(GetType());

    /// <summary>Enabled behaviours receive updates. Changing it on an active object runs OnEnable/OnDisable inside the setter.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (IsDestroyed || !HasOwner || !awoken || !gameObject.activeInHierarchy) return;
            if (value) Runtime.Current.CallEnable(this);
            else Runtime.Current.CallDisable(this);
        }
    }

    public bool isActiveAndEnabled => enabledFlag && !IsDestroyed && HasOwner && gameObject.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Trigger notice: another collider entered one of this object's triggers, or this object entered a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Starts a routine; its first step runs at once. Logs an error and starts nothing on an inactive object.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Current.StartRoutine(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    public void StopCoroutine(IEnumerator routine)
    {
        if (routines is null) return;
        foreach (var r in routines.ToArray())
            if (r.Root == routine) r.Stop();
    }

    public void StopAllCoroutines()
    {
        if (routines is null) return;
        var list = routines;
        routines = null;
        foreach (var r in list) r.Stop();
    }

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> scaled seconds; keyed by the method's name.</summary>
    public void Invoke(Action method, float delay) => Runtime.Current.Invokes.Add(this, method, delay, -1f);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/>, then every <paramref name="rate"/> scaled seconds.</summary>
    public void InvokeRepeating(Action method, float delay, float rate) => Runtime.Current.Invokes.Add(this, method, delay, rate);

    public void CancelInvoke(Action method) => Runtime.Current.Invokes.Cancel(this, method.Method.Name);
    public void CancelInvoke(string methodName) => Runtime.Current.Invokes.Cancel(this, methodName);
    public void CancelInvoke() => Runtime.Current.Invokes.Cancel(this, null);
    public bool IsInvoking(Action method) => Runtime.Current.Invokes.IsPending(this, method.Method.Name);
    public bool IsInvoking(string methodName) => Runtime.Current.Invokes.IsPending(this, methodName);
    public bool IsInvoking() => Runtime.Current.Invokes.IsPending(this, null);
}
