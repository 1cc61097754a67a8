/*
 * Creates a uniquely named folder on construction, so tests do not share profiles, and deletes it
 * with its contents on Dispose, where an IOException is swallowed so that a failed clean-up does
 * not fail the test.
 */
namespace Strikepoint.Desktop.Tests.Profile;

/// <summary>A scratch data folder, removed after the test.</summary>
public sealed class ProfileTempDir : IDisposable
{
    public string Dir { get; } = Path.Combine(Path.GetTempPath(), "strikepoint-profile-" + Guid.NewGuid().ToString("N"));
    public string Db => Path.Combine(Dir, "profile.db");

    public ProfileTempDir() => Directory.CreateDirectory(Dir);

    public string[] Files() => Directory.GetFiles(Dir).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    public void Dispose()
    {
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
    }
}
