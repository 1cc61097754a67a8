/// <summary>What <see cref="AutoTyping"/> does with its message: type it in, delete it, or both for ever.</summary>
public enum TypingTextType
{
    None = 0,
    Forward = 1,
    Backward = 2,
    Loop = 3,
}
