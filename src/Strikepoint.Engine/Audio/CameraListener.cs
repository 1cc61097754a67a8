namespace Strikepoint.Engine;

/// <summary>
/// Puts the <see cref="AudioListener"/> on the camera the player looks through, every frame
/// after the cameras have moved: the enabled camera tagged "MainCamera" (the deepest of them),
/// else the deepest enabled camera. So when a car's or a camel's camera takes over, the ears go
/// with it. A scene with a camera and 3D sounds places one.
/// </summary>
public sealed class CameraListener : Behaviour
{
    /// <summary>The camera heard from now; null while the scene has none.</summary>
    public Camera? current { get; private set; }

    protected internal override void OnEnable() => Follow();

    protected internal override void LateUpdate() => Follow();

    protected internal override void OnDisable()
    {
        if (current.IsAlive() && AudioListener.listenerTransform == current.transform) AudioListener.listenerTransform = null;
        current = null;
    }

    void Follow()
    {
        current = Pick(Runtime.Current.GetSystem<RenderWorld>().enabledCameras);
        var t = current.IsAlive() ? current.transform : null;
        if (AudioListener.listenerTransform != t) AudioListener.listenerTransform = t;
    }

    static Camera? Pick(IReadOnlyList<Camera> cameras)
    {
        Camera? best = null;
        bool bestMain = false;
        for (int i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (!c.isActiveAndEnabled) continue;
            bool main = c.CompareTag("MainCamera");
            if (best is null || (main && !bestMain) || (main == bestMain && c.depth > best.depth))
            {
                best = c;
                bestMain = main;
            }
        }
        return best;
    }
}
