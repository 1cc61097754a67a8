/*
 * Feeds LogText.Line one message at a time: control characters become visible escapes, a line
 * break and the indent after it become " | ", and accented letters pass unchanged.
 */
namespace Strikepoint.Desktop.Tests.Faults;

public class LogTextTests
{
    [Theory]
    [InlineData("plain text, ünïcödé €", "plain text, ünïcödé €")]
    [InlineData("red \u001b[31mALERT\u001b[0m", "red \\x1B[31mALERT\\x1B[0m")]
    [InlineData("bell\u0007 and del\u007f and csi\u009b", "bell\\x07 and del\\x7F and csi\\x9B")]
    [InlineData("a\tb", "a\\tb")]
    [InlineData("line one\r\n  line two\nthree", "line one | line two | three")]
    public void Lines_are_single_and_carry_no_control_bytes(string message, string expected) =>
        Assert.Equal(expected, LogText.Line(message));
}
