/// <summary>The lifecycle moment at which <see cref="ButtonPressHelper"/> also runs its delayed action by itself.</summary>
public enum CallEvventOn
{
    None = 0,
    Awak = 1,
    Start = 2,
    OnEnable = 3,
    OnDisable = 4,
}
