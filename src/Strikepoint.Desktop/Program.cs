using System.CommandLine;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

public static class Program
{
    /// <summary>Parses the command line and runs the game; the exit code is 0 after a clean exit.</summary>
    public static int Main(string[] args) => Run(args, Console.Error, GameHost.Run);

    /// <summary>
    /// A bad option is one line on <paramref name="error"/> and exit code 1. Any exception that
    /// escapes the game run ends here too (never in the command-line library's own handler,
    /// which prints stack traces): one line, exit code 1.
    /// </summary>
    internal static int Run(string[] args, TextWriter error, Func<HostOptions, int> game)
    {
        var cli = new HostCommandLine();
        cli.Root.SetAction(parsed => game(cli.Read(parsed)));
        try
        {
            var parsed = cli.Root.Parse(args);
            if (parsed.Errors.Count > 0)
            {
                foreach (var e in parsed.Errors) error.WriteLine(LogText.Escape(e.Message));
                error.WriteLine("Run with --help to see the options.");
                return 1;
            }
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "host");
            error.WriteLine($"Strikepoint stopped: {ex.GetType().Name}: {LogText.Line(ex.Message)}");
            return 1;
        }
    }
}
