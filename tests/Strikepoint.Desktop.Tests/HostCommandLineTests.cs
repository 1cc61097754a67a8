/*
 * Checks how the host's command line turns text into settings, without starting the host. The
 * theories call the two parsers directly, where null means refused; the last test sends a whole
 * argument list through cli.Root and cli.Read, then an empty one to pin the defaults.
 */
namespace Strikepoint.Desktop.Tests;

public class HostCommandLineTests
{
    /// <summary>
    /// Surrounding spaces and a capital X are accepted.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData(" 800X600 ", 800, 600)]
    [InlineData("1920x1080", 1920, 1080)]
    public void A_window_size_is_width_x_height(string text, int w, int h) =>
        Assert.Equal((w, h), HostCommandLine.ParseSize(text));

    /// <summary>
    /// The last three are not all malformed: 100x100 and 99999x720 read well but are out of range,
    /// while 12.5 is not a whole number.
    /// </summary>
    [Theory]
    [InlineData("1280")]
    [InlineData("1280x")]
    [InlineData("x720")]
    [InlineData("-5x720")]
    [InlineData("100x100")]
    [InlineData("99999x720")]
    [InlineData("12.5x720")]
    public void Malformed_or_unusable_sizes_are_refused(string text) => Assert.Null(HostCommandLine.ParseSize(text));

    /// <summary>
    /// Empty text gives an empty list, which differs from the null of a refused one.
    /// </summary>
    [Theory]
    [InlineData("60", new[] { 60 })]
    [InlineData("120, 60,60", new[] { 60, 120 })]
    [InlineData("", new int[0])]
    public void Screenshot_frames_are_sorted_without_repeats(string text, int[] expected) =>
        Assert.Equal(expected, HostCommandLine.ParseFrames(text));

    /// <summary>
    /// One bad entry refuses the whole list: 10 is fine, but "10,-1" still gives null.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("10,-1")]
    [InlineData("ten")]
    public void Screenshot_frames_count_from_one(string text) => Assert.Null(HostCommandLine.ParseFrames(text));

    [Fact]
    public void Options_are_read_into_the_host_settings()
    {
        var cli = new HostCommandLine();
        var parsed = cli.Root.Parse(["--frames", "30", "--screenshot-at", "5,10", "--seed", "42", "--mute", "--size", "640x480", "--data-dir", "somewhere"]);

        Assert.Empty(parsed.Errors);
        var o = cli.Read(parsed);
        Assert.Equal(30, o.Frames);
        Assert.Equal(new[] { 5, 10 }, o.ScreenshotFrames);
        Assert.Equal(42, o.Seed);
        Assert.True(o.Mute);
        // No option of this name is passed: it follows from the others, and is false when there
        // are none.
        Assert.True(o.Unattended);
        Assert.Equal((640, 480), (o.Width, o.Height));
        Assert.Equal("somewhere", o.DataDir);

        var defaults = cli.Read(cli.Root.Parse(Array.Empty<string>()));
        Assert.Equal((1280, 720, 0, false), (defaults.Width, defaults.Height, defaults.Frames, defaults.Unattended));
        // Null tells "no seed given" apart from any number, zero included.
        Assert.Null(defaults.Seed);
    }
}
