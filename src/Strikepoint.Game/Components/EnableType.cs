/// <summary>The lifecycle moment at which <see cref="AutoEnable"/> acts.</summary>
public enum EnableType
{
    None = 0,
    Awake = 1,
    Start = 2,
    OnEnable = 3,
    OnDisable = 4,
}
