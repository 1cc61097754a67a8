namespace Strikepoint.Desktop;

/// <summary>Another running copy of the game holds the profile.</summary>
public sealed class ProfileInUseException(string path)
    : IOException($"the profile {path} is in use by another running copy of the game")
{
}
