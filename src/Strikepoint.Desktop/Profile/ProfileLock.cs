namespace Strikepoint.Desktop;

/// <summary>
/// An exclusive lock on a file beside the profile, held while the game runs so that a second
/// running copy cannot write the same profile. The operating system drops it when the process
/// ends, however it ends. The file itself is never deleted: removing it while another process
/// waits on it would let two processes hold "the" lock.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    readonly FileStream stream;

    ProfileLock(FileStream stream) => this.stream = stream;

    public string Path => stream.Name;

    /// <summary>Takes the lock, or returns null when another process (or another store in this one) holds it.</summary>
    public static ProfileLock? TryAcquire(string lockPath)
    {
        try
        {
            // FileShare.None is an exclusive advisory lock on Unix and a sharing lock on Windows.
            var fs = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new ProfileLock(fs);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
