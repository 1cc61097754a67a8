/// <summary>The kinds of ground and wall a world is drawn with.</summary>
public enum SurfaceTexture
{
    Asphalt,
    Paving,
    Sand,
    Grass,
    Concrete,
    Facade,
}
