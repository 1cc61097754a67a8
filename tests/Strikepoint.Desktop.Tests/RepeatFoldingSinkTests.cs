/*
 * Puts RepeatFoldingSink in front of a list that records each line it lets through as level and
 * text. A repeat is held back as a count, which comes out as a note when a different line arrives
 * or on Flush.
 */
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests;

public class RepeatFoldingSinkTests
{
    sealed class Lines : ILogSink
    {
        public readonly List<string> written = new();
        public void Write(LogLevel level, string message) => written.Add($"{level}: {message}");
    }

    [Theory]
    [InlineData(new[] { "a", "a", "a", "b" }, new[] { "Info: a", "Info: (the line above came 2 more times)", "Info: b" })]
    [InlineData(new[] { "a", "a", "b", "a" }, new[] { "Info: a", "Info: (the line above came 1 more time)", "Info: b", "Info: a" })]
    [InlineData(new[] { "a", "b", "c" }, new[] { "Info: a", "Info: b", "Info: c" })]
    [InlineData(new[] { "a", "a", "a" }, new[] { "Info: a", "Info: (the line above came 2 more times)" })]
    public void A_line_that_repeats_the_one_before_is_counted_not_written(string[] logged, string[] expected)
    {
        var inner = new Lines();
        var sink = new RepeatFoldingSink(inner);
        foreach (var l in logged) sink.Write(LogLevel.Info, l);
        // The case of three a's ends in the middle of a run, so only this call brings out its
        // note.
        sink.Flush();
        Assert.Equal(expected, inner.written);
    }

    [Fact]
    public void The_same_text_at_another_level_is_a_new_line()
    {
        var inner = new Lines();
        var sink = new RepeatFoldingSink(inner);
        sink.Write(LogLevel.Info, "disk");
        sink.Write(LogLevel.Error, "disk");
        // No Flush is needed: with no repeat to count, both lines have already gone through.
        Assert.Equal(["Info: disk", "Error: disk"], inner.written);
    }
}
