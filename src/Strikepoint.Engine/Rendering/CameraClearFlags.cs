namespace Strikepoint.Engine;

/// <summary>What a camera paints before it draws the scene.</summary>
public enum CameraClearFlags
{
    /// <summary>The skybox of <see cref="RenderSettings.skybox"/>; the background colour when there is none.</summary>
    Skybox = 1,
    /// <summary>The camera's <see cref="Camera.backgroundColor"/>.</summary>
    SolidColor = 2,
    /// <summary>Nothing but depth: the camera draws over the cameras below it.</summary>
    Depth = 3,
    /// <summary>Nothing at all.</summary>
    Nothing = 4,
}
