/*
 * Reports one exception 1200 times and then a different one to LoopGuard, and checks through the
 * runtime's log that repeats are thinned out while a new fault still gets through.
 */
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

public class LoopGuardTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Fact]
    public void A_fault_that_repeats_every_frame_is_logged_without_flooding()
    {
        var guard = new LoopGuard();
        for (int i = 0; i < 1200; i++) guard.Report(new InvalidOperationException("mesh gone"), "drawing the scene");
        guard.Report(new InvalidOperationException("other"), "drawing the scene");

        var errors = rt.Logs!.Errors.ToList();
        // The 1200 equal reports leave five entries, and the second exception adds the sixth
        // although its "drawing the scene" text is the same.
        Assert.Equal(3 + 2 + 1, errors.Count);
        Assert.Contains(errors, e => e.Contains("repeated 1200 times"));
        Assert.Contains(errors, e => e.Contains("other"));
    }
}
