namespace Strikepoint.Engine;

/// <summary>
/// An engine subsystem (input, physics, animation, navigation, audio) that takes part in the
/// frame. Systems are created on first use with <see cref="Runtime.GetSystem{T}"/> and run in
/// ascending <see cref="Order"/>.
/// </summary>
public interface IFrameSystem
{
    int Order => 0;
    /// <summary>Frame step 1, before anything else: take the input snapshot.</summary>
    void BeginFrame(Runtime rt) { }
    /// <summary>Frame step 2, after FixedUpdate of each physics step.</summary>
    void FixedStep(Runtime rt) { }
    /// <summary>Frame step 5, before LateUpdate: animation and navigation agents.</summary>
    void Advance(Runtime rt) { }
    /// <summary>Frame step 6, after end-of-frame routines and deferred destructions.</summary>
    void EndFrame(Runtime rt) { }
    /// <summary>Right before the objects of the outgoing scene are destroyed.</summary>
    void SceneUnloading(Runtime rt) { }
}
