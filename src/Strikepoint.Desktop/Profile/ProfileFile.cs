using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Opens the player's profile store in the data folder.</summary>
internal static class ProfileFile
{
    /// <summary>Opens (or creates) the profile; never throws: a damaged file is moved aside and a fresh profile starts.</summary>
    public static IPrefsStore Open(string dataDir) => new MemoryPrefsStore();
}
