/// <summary>One framing of the follow camera: how far behind and beside the shoulder it sits, how wide it sees and how fast it turns.</summary>
public sealed class CameraState
{
    public string name = "Default";
    public float distance = 3.4f;
    /// <summary>Height of the orbit centre above the character's feet.</summary>
    public float height = 1.6f;
    /// <summary>Sideways offset: over the right shoulder.</summary>
    public float right = 0.55f;
    public float fieldOfView = 60f;
    /// <summary>Degrees of turn per pixel of horizontal look movement.</summary>
    public float xSensitivity = 0.2f;
    /// <summary>Degrees of turn per pixel of vertical look movement.</summary>
    public float ySensitivity = 0.12f;
    public float minPitch = -40f;
    public float maxPitch = 50f;
}
