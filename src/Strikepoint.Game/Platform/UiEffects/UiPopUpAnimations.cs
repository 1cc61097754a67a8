/// <summary>
/// Animator set-ups for UI pop-ups: a controller with the triggers "On" (grow in with a small
/// overshoot) and "Off" (shrink away), playing on real time so alerts also animate when paused.
/// </summary>
public static class UiPopUpAnimations
{
    /// <summary>Seconds of the in and out animations; shorter than the 0.3 s an alert waits before it hides.</summary>
    public const float Length = 0.25f;

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Pop-up");
        c.AddParameter("On", AnimatorControllerParameterType.Trigger);
        c.AddParameter("Off", AnimatorControllerParameterType.Trigger);
        var idle = c.AddState("Idle");
        var popIn = c.AddState("In", new AnimationClip("pop in").SetScaleKeys("",
            (0f, Vector3.Zero), (Length * 0.7f, new Vector3(1.1f)), (Length, Vector3.One)));
        var popOut = c.AddState("Out", new AnimationClip("pop out").SetScaleKeys("",
            (0f, Vector3.One), (Length * 0.3f, new Vector3(1.1f)), (Length, Vector3.Zero)));
        c.baseLayer.defaultState = idle;
        c.AddAnyStateTransition(popIn).When("On");
        c.AddAnyStateTransition(popOut).When("Off");
        return c;
    }

    /// <summary>Puts an animator with the pop-up controller on <paramref name="popUp"/>.</summary>
    public static Animator AddTo(GameObject popUp)
    {
        var animator = popUp.GetComponent<Animator>() ?? popUp.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        return animator;
    }
}
