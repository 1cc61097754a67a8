/*
 * Checks that script text becomes input on the right frames of a headless Runtime. Load parses the
 * lines and schedules each step on the InputSystem, and the tests then tick frame by frame and
 * read the static Input class. Steps must be scheduled before the tick of their frame, and Input
 * has to be read between ticks because down and up states belong to a single frame.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

public class InputScriptTests : IDisposable
{
    readonly Runtime rt = new(new RuntimeOptions { ScreenWidth = 1280, ScreenHeight = 720 });
    public void Dispose() => rt.Dispose();

    /// <summary>Schedules the script on the test runtime as the poller does, for a 720-pixel-high window.</summary>
    void Load(params string[] lines)
    {
        var input = rt.GetSystem<InputSystem>();
        // The step gets the window height because scripts count y from the top, while Input counts
        // it from the bottom.
        foreach (var (frame, step) in InputScript.Parse(lines, "test.txt")) input.ScheduleAt(frame, s => step(s, 720));
    }

    [Fact]
    public void Keys_clicks_moves_and_typing_land_on_their_frames()
    {
        // The comment and the blank line are skipped, and frame 5 stands before frame 4 to show
        // that line order does not matter.
        Load("# a comment", "", "2 key Escape", "3 keydown W", "5 keyup w", "4 click 100 20", "6 type hé", "7 mousedown 3", "8 scroll -2");
        var seen = new List<string>();
        for (int f = 1; f <= 8; f++)
        {
            rt.Tick(1 / 60f);
            if (Input.GetKeyDown(KeyCode.Escape)) seen.Add($"{f} escape down");
            if (Input.GetKeyUp(KeyCode.Escape)) seen.Add($"{f} escape up");
            if (Input.GetKeyDown(KeyCode.W)) seen.Add($"{f} w down");
            if (Input.GetKeyUp(KeyCode.W)) seen.Add($"{f} w up");
            if (Input.GetMouseButtonDown(0)) seen.Add($"{f} click at {Input.mousePosition.X},{Input.mousePosition.Y}");
            if (Input.GetMouseButtonUp(0)) seen.Add($"{f} release");
            if (Input.inputString.Length > 0) seen.Add($"{f} typed {Input.inputString}");
            if (Input.GetMouseButtonDown(1)) seen.Add($"{f} secondary down");
            if (Input.mouseScrollDelta != Vector2.Zero) seen.Add($"{f} wheel {Input.mouseScrollDelta.Y}");
        }

        // Key and click each release one frame after the press. The click's y is 720 - 20 = 700,
        // and script button 3 is Input's button 1. Within a frame the entries follow the order of
        // the checks above, so "5 w up" precedes "5 release".
        Assert.Equal([
            "2 escape down", "3 escape up", "3 w down", "4 click at 100,700", "5 w up", "5 release",
            "6 typed hé", "7 secondary down", "8 wheel -2"], seen);
        Assert.Empty(rt.Logs!.Errors);
    }

    /// <summary>
    /// 1e999 is written as a number but is too large for a floating-point value, so it is refused
    /// like a missing coordinate.
    /// </summary>
    [Theory]
    [InlineData("key Escape", "expected a frame number")]
    [InlineData("-4 key A", "expected a frame number")]
    [InlineData("10 key Hyperspace", "unknown key 'Hyperspace'")]
    [InlineData("10 click 100", "expected two pixel coordinates")]
    [InlineData("10 move 1e999 5", "expected two pixel coordinates")]
    [InlineData("10 mousedown 7", "expected a mouse button")]
    [InlineData("10 jump", "unknown command 'jump'")]
    [InlineData("10", "expected a frame number and a command")]
    public void A_bad_line_is_a_logged_error_with_its_number_and_the_rest_still_plays(string bad, string problem)
    {
        Load("1 keydown Space", bad, "2 keyup Space");
        rt.Tick(1 / 60f);
        // Read before the next tick, which releases the key.
        bool held = Input.GetKey(KeyCode.Space);
        rt.Tick(1 / 60f);

        Assert.True(held);
        Assert.True(Input.GetKeyUp(KeyCode.Space));
        var error = Assert.Single(rt.Logs!.Errors);
        Assert.Contains("line 2", error);
        Assert.Contains(problem, error);
    }
}
