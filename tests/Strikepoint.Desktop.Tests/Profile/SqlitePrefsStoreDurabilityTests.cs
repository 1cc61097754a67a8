using System.Diagnostics;
using System.Globalization;
using Strikepoint.Engine;
using Writer = Strikepoint.ProfileWriter.Program;

namespace Strikepoint.Desktop.Tests.Profile;

/// <summary>
/// A child process writes and saves in a tight loop and is killed (SIGKILL) at random moments.
/// After every kill the profile must open, hold a value at least as new as the last one the
/// child reported saved, and never a torn one (the counter, its check and the padding keys are
/// written in one save and must agree).
/// </summary>
public sealed class SqlitePrefsStoreDurabilityTests : IDisposable
{
    const int Rounds = 25;
    readonly ProfileTempDir temp = new();
    readonly Runtime runtime = new();

    public void Dispose()
    {
        runtime.Dispose();
        temp.Dispose();
    }

    static ProcessStartInfo WriterStart(string dbPath)
    {
        var dir = AppContext.BaseDirectory;
        var apphost = Path.Combine(dir, OperatingSystem.IsWindows() ? "Strikepoint.ProfileWriter.exe" : "Strikepoint.ProfileWriter");
        var info = File.Exists(apphost)
            ? new ProcessStartInfo(apphost)
            : new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet") { ArgumentList = { Path.Combine(dir, "Strikepoint.ProfileWriter.dll") } };
        info.ArgumentList.Add(dbPath);
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        info.UseShellExecute = false;
        return info;
    }

    /// <summary>Runs the writer, kills it after delayMs past its start-up and returns the last counter it reported saved (or the one it started from).</summary>
    static int RunAndKill(string dbPath, int delayMs)
    {
        int lastSaved = -1;
        var ready = new ManualResetEventSlim();
        var stderr = new System.Text.StringBuilder();
        using var child = new Process { StartInfo = WriterStart(dbPath) };
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            var text = e.Data.StartsWith("ready ", StringComparison.Ordinal) ? e.Data[6..] : e.Data;
            Volatile.Write(ref lastSaved, int.Parse(text, CultureInfo.InvariantCulture));
            ready.Set();
        };
        child.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        if (!ready.Wait(TimeSpan.FromSeconds(15)))
        {
            child.Kill();
            throw new Xunit.Sdk.XunitException($"the writer did not start: {stderr}");
        }
        if (delayMs > 0) Thread.Sleep(delayMs);
        Assert.False(child.HasExited, $"the writer stopped by itself: {stderr}");
        child.Kill(); // SIGKILL on Unix: no clean-up runs in the child
        child.WaitForExit(); // also drains the output already written
        return Volatile.Read(ref lastSaved);
    }

    [Fact]
    public void Every_reopen_after_a_kill_shows_a_saved_untorn_value()
    {
        var random = new System.Random(20260101);
        int previous = 0;
        for (int round = 0; round < Rounds; round++)
        {
            // Mostly mid-loop kills; now and then one right after start-up, before or at the first save.
            int delay = round % 6 == 0 ? 0 : random.Next(1, 120);
            int reported = RunAndKill(temp.Db, delay);

            using var store = new SqlitePrefsStore(temp.Db);
            int counter = store.TryGetInt("counter", out var c) ? c : 0;
            Assert.True(counter >= reported, $"round {round}: reopened {counter}, but {reported} was reported saved");
            Assert.True(counter >= previous, $"round {round}: reopened {counter}, older than {previous} seen before");
            if (counter > 0)
            {
                Assert.True(store.TryGetString("check", out var check) && check == Writer.Check(counter), $"round {round}: torn check for {counter}: {check}");
                for (int i = 0; i < Writer.PadKeys; i++)
                    Assert.True(store.TryGetString("pad" + i, out var pad) && pad == Writer.Pad(counter, i), $"round {round}: torn padding key {i} for {counter}");
            }
            previous = counter;
        }

        Assert.True(previous > Rounds, $"the writer saved too little to prove anything ({previous})");
        Assert.Empty(runtime.Logs!.Errors);
    }
}
