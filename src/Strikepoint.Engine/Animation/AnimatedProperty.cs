namespace Strikepoint.Engine;

/// <summary>What a clip curve drives on the object at its path.</summary>
public enum AnimatedProperty
{
    LocalPositionX, LocalPositionY, LocalPositionZ,
    /// <summary>Local rotation as Euler angles in degrees (Z, then X, then Y); components without a curve keep the object's rest angle.</summary>
    LocalEulerX, LocalEulerY, LocalEulerZ,
    LocalScaleX, LocalScaleY, LocalScaleZ,
    /// <summary>Colour of the UI graphic on the object, else of its world text, else of its renderer's own material.</summary>
    ColorR, ColorG, ColorB, ColorA,
    /// <summary>The object is active while the value is above 0.5.</summary>
    Active,
    /// <summary>Anchored position of a UI rectangle, in reference pixels.</summary>
    AnchoredPositionX, AnchoredPositionY,
}
