using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A perspective view of the scene. The host draws every enabled camera in ascending
/// <see cref="depth"/>; screen coordinates are pixels from the bottom-left corner of the window.
/// </summary>
public sealed partial class Camera : Behaviour
{
    float fov = 60f;
    float near = 0.3f;
    float far = 1000f;

    /// <summary>Vertical field of view in degrees, kept within [1, 179].</summary>
    public float fieldOfView { get => fov; set => fov = Math.Clamp(value, 1f, 179f); }

    /// <summary>Distance of the near clip plane; at least 0.01.</summary>
    public float nearClipPlane { get => near; set => near = Math.Max(0.01f, value); }

    /// <summary>Distance of the far clip plane; always beyond the near plane.</summary>
    public float farClipPlane { get => far; set => far = Math.Max(value, near + 0.01f); }

    /// <summary>Drawing order: higher depth draws later, over lower ones.</summary>
    public float depth { get; set; }

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;
    public Color backgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;

    /// <summary>Width over height of the screen.</summary>
    public float aspect => pixelHeight <= 0 ? 1f : (float)pixelWidth / pixelHeight;

    /// <summary>
    /// The first enabled camera tagged "MainCamera", else the first enabled camera; null when
    /// none is enabled.
    /// </summary>
    public static Camera? main => Runtime.Current.GetSystem<RenderWorld>().MainCamera;

    /// <summary>Every enabled camera on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> allCameras => Runtime.Current.GetSystem<RenderWorld>().cameras;

    public static int allCamerasCount => allCameras.Count;

    protected internal override void OnEnable() => Runtime.Current.GetSystem<RenderWorld>().AddCamera(this);
    protected internal override void OnDisable() => Runtime.Current.GetSystem<RenderWorld>().RemoveCamera(this);
}
