using Strikepoint.Engine;

namespace Strikepoint.Desktop;

public static class Program
{
    /// <summary>Parses the command line and runs the game; the exit code is 0 after a clean exit.</summary>
    public static int Main(string[] args)
    {
        var cli = new HostCommandLine();
        cli.Root.SetAction(parsed => GameHost.Run(cli.Read(parsed)));
        try
        {
            return cli.Root.Parse(args).Invoke();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "host");
            Console.Error.WriteLine($"Strikepoint stopped: {ex}");
            return 1;
        }
    }
}
