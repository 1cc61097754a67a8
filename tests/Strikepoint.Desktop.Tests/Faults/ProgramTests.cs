/*
 * Calls Program.Run in process with a string writer for errors and a delegate in place of the
 * game, so option parsing and exit codes are checked without a window. The delegate records that
 * it ran, returns its own code or throws, which tells refused options from a result of the game.
 */
namespace Strikepoint.Desktop.Tests.Faults;

public class ProgramTests
{
    /// <summary>
    /// 99999999999 is all digits but exceeds the 32-bit range, and must get the same message as
    /// abc.
    /// </summary>
    [Theory]
    [InlineData("--frames abc", "--frames takes a whole number")]
    [InlineData("--frames 99999999999", "--frames takes a whole number")]
    [InlineData("--frames -1", "--frames takes a whole number")]
    [InlineData("--fixed-step abc", "--fixed-step takes seconds")]
    [InlineData("--fixed-step 0.5", "--fixed-step takes seconds")]
    [InlineData("--seed abc", "--seed takes a whole number")]
    [InlineData("--seed 99999999999", "--seed takes a whole number")]
    [InlineData("--size 10x10", "--size takes WIDTHxHEIGHT")]
    [InlineData("--screenshot-at 0", "--screenshot-at takes frame numbers")]
    [InlineData("--bogus", "Unrecognized command or argument '--bogus'")]
    public void A_bad_option_is_one_line_and_exit_code_1(string args, string message)
    {
        var error = new StringWriter();
        bool ran = false;

        int code = Program.Run(args.Split(' '), error, _ => { ran = true; return 0; });

        Assert.Equal(1, code);
        Assert.False(ran);
        var lines = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith(message, lines[0], StringComparison.Ordinal);
        Assert.Equal("Run with --help to see the options.", lines[1]);
    }

    [Fact]
    public void Good_options_reach_the_game()
    {
        HostOptions? seen = null;

        // Returning 7 shows that the game's own exit code is passed through; the seed -4 shows
        // that a leading minus is read as a value.
        int code = Program.Run(["--frames", "30", "--seed", "-4", "--fixed-step", "0.0166"], new StringWriter(), o => { seen = o; return 7; });

        Assert.Equal(7, code);
        Assert.Equal((30, -4, 0.0166f), (seen!.Frames, seen.Seed, seen.FixedStep));
    }

    [Fact]
    public void An_exception_out_of_the_game_is_one_line_and_exit_code_1()
    {
        var error = new StringWriter();

        // The line break inside the message must come out as " | " to keep the report on one line.
        int code = Program.Run(["--frames", "5"], error, _ => throw new IOException("No space left on device\n(while flushing)"));

        Assert.Equal(1, code);
        Assert.Equal("Strikepoint stopped: IOException: No space left on device | (while flushing)", error.ToString().Trim());
    }
}
