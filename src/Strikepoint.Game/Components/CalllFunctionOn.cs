/// <summary>The lifecycle point at which <see cref="AutoScaling"/> acts.</summary>
public enum CalllFunctionOn
{
    None = 0,
    Awake = 1,
    OnEnable = 2,
    Start = 3,
    Update = 4,
    OnDisable = 5,
}
