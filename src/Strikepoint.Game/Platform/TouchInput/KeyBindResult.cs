/// <summary>What a rebinding did: <paramref name="conflict"/> names the action that had the key (it now has <paramref name="movedTo"/>, or no key).</summary>
public sealed record KeyBindResult(bool bound, string? conflict, KeyCode? movedTo, string message);
