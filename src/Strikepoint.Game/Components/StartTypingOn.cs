/// <summary>The lifecycle point at which <see cref="AutoTyping"/> starts typing by itself.</summary>
public enum StartTypingOn
{
    None = 0,
    Awak = 1,
    Start = 2,
    OnEnable = 3,
}
