namespace Strikepoint.Desktop;

/// <summary>The profile file cannot be read as a profile (not a database, corrupt pages, another schema).</summary>
public sealed class ProfileDamagedException(string message, Exception? inner = null) : IOException(message, inner)
{
}
